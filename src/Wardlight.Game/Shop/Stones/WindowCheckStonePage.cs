/*
 * Shows the total, paid and free stones in a small dialog. Template makes the three labels and
 * ties them to the page; Setup has StoneView.Write fill them from the wallets, and SetupCanvas
 * places the page above its caller. The numbers are those of the moment Setup runs, so it must be
 * called again to show a later balance.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

/// <summary>The player's stones, and how many of them were bought and how many earned.</summary>
public sealed class WindowCheckStonePage : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_Confirm_Stone";
    private const int OrderAbove = 50;

    [Serialized]
    internal CanvasOrderController m_baseCanvas = null!;

    [Serialized]
    internal Label m_totalStone = null!,
        m_paidStone = null!,
        m_freeStone = null!;

    public void Setup() => StoneView.Write(m_totalStone, m_paidStone, m_freeStone);

    /// <summary>
    /// Takes the caller's order, not the final one: 1000 puts the page at 1050.
    /// </summary>
    public void SetupCanvas(int sortingOrder) => m_baseCanvas.SetupUICanvas(sortingOrder + OrderAbove);

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Dialog<WindowCheckStonePage>(
            DialogSize.Small,
            page =>
                [
                    Heading("灯晶石の内訳"),
                    Well(
                        Field("灯晶石", page.m_totalStone = Number().Named("TotalStone")),
                        Divider(),
                        Field("有償灯晶石", page.m_paidStone = Number().Named("PaidStone")),
                        Field("無償灯晶石", page.m_freeStone = Number().Named("FreeStone"))
                    ),
                    Caption("無償灯晶石から先に使われます。"),
                    ButtonRow(QuietButton("閉じる", page.Close)),
                    CloseButton(page.Close),
                ]
        );
        // Added once Dialog has returned the root; SetupCanvas needs it, so it must be in place
        // before that call.
        root.Require<WindowCheckStonePage>().m_baseCanvas = root.Add<CanvasOrderController>();
        return root;
    }
}
