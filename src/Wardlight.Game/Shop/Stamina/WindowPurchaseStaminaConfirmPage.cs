/*
 * Asks whether to recover stamina and leads on to the list of ways to do so. Setup fills in the
 * texts and keeps the callback and the list's canvas order, which OnOkButton uses when the player
 * agrees. Cancelling only closes the page, without running the callback.
 */
namespace Wardlight.Game.Shop;

/// <summary>Says that stamina is short, and offers to recover it.</summary>
public sealed class WindowPurchaseStaminaConfirmPage : WindowCreatePageAdvance
{
    public const string TemplatePath = "UI/Stamina/StaminaConfirm";
    private const int DefaultOrder = (int)OrderInLayer.EntranceCanvas;

    [Serialized]
    internal Label m_TitleText = null!,
        m_DescriptionText = null!;

    /// <summary>
    /// The order for the list opened next, not for this dialog, which takes orderInLayer in Setup.
    /// </summary>
    private int m_purchaseOrder = DefaultOrder;
    private Action? m_onRecover;

    /// <param name="callback">Told that the player goes on to the list, before anything has been recovered.</param>
    public void Setup(Action? callback, int orderInLayer, int purchaseOrder)
    {
        SetupCanvas(orderInLayer);
        (m_onRecover, m_purchaseOrder) = (callback, purchaseOrder);
        var message = eMessage.PURCHASE_STAMINA.GetMessage();
        (m_TitleText.Text, m_DescriptionText.Text) = (message.title, message.message);
    }

    public void OnOkButton()
    {
        // The callback runs first, while this page is still open; then the page closes and the
        // list opens. A null callback is skipped.
        m_onRecover?.Invoke();
        Close();
        WindowPurchaseStaminaPage.Open(m_purchaseOrder);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowPurchaseStaminaConfirmPage>(page =>
            [
                page.m_TitleText = Theme.Heading(),
                Theme.Icon(Pictogram.Stamina, 80),
                page.m_DescriptionText = Theme.Body().Align(Anchor.Center),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", page.Close),
                    Theme.MainButton("回復する", page.OnOkButton)
                ),
            ]
        );
}
