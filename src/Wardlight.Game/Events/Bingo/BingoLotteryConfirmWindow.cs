/*
 * Lets the player pick a number of draws on a slider and hands the answer back to the page's
 * lottery coroutine. Open runs Setup on the new window and only then opens it as a page. Setup
 * reads the ticket holding once, and the slider's callback works out the remaining tickets from
 * that snapshot. The decision stores the slider's count and closes; cancelling just closes, so
 * both answers leave through the same close hook.
 */
namespace Wardlight.Game.Events;

/// <summary>
/// Asks how many draws to make. It offers as many as the tickets pay for, ten at most, and reports once as it closes:
/// the count when it was decided, none otherwise.
/// </summary>
public sealed class BingoLotteryConfirmWindow : WindowCreatePage
{
    public const string TemplatePath = "UI/Bingo/BingoLotteryConfirmWindow";
    private const int DefaultOrder = 1052;

    [Serialized]
    internal ItemInformationView m_itemView = null!;

    [Serialized]
    internal UseCountSliderView m_useCountSlider = null!;

    [Serialized]
    internal CostViewDiv m_heldLine = null!;

    [Serialized]
    internal Label m_beforeText = null!,
        m_afterText = null!;

    [Serialized]
    internal int m_maxUseCount = 10;

    /// <summary>
    /// Stays null unless the decision button is pressed. The lottery coroutine turns a reported
    /// null into 0, because a null of its own means that it is still waiting for an answer.
    /// </summary>
    private int? m_selectedCount;
    private Action<int?>? m_onFinish;
    private long m_owned;
    private int m_price;

    private CanvasOrderController m_canvasOrder => Object.Require<CanvasOrderController>();

    public static Routine? Open(BingoWalletData ticket, Action<int?>? onFinish, int orderInLayer) =>
        WindowPageManager.CreateWindowAsync<BingoLotteryConfirmWindow>(
            TemplatePath,
            window =>
            {
                window.Setup(ticket, onFinish, orderInLayer);
                WindowPageManager.Instance.OpenPage(window, WindowPageManager.Adjunct.PanelBack);
            }
        );

    /// <summary>The most draws that the tickets pay for, and no more than the window allows.</summary>
    public static int UsableCount(long owned, int price, int maxUseCount) =>
        (int)Math.Min(price > 0 ? owned / price : owned, maxUseCount);

    public void Setup(BingoWalletData ticket, Action<int?>? onFinish, int orderInLayer)
    {
        m_onFinish = onFinish;
        // A negative order stands for none given; the page passes -1 when it has no sorting order
        // to build on.
        m_canvasOrder.SetupUICanvas(orderInLayer < 0 ? DefaultOrder : orderInLayer);
        var icon = cWalletManager.Instance.CreateIconData(ticket.Rid);
        (m_owned, m_price) = (icon.GetPossNum(), ticket.Count);
        m_itemView.Setup(icon);
        m_heldLine.SetIcon(icon.IconPath);
        // With 37 tickets at a price of 5 the slider gets 37 / 5 = 7 draws; with 80 tickets the 16
        // are cut to 10. A price of zero or less skips the division and offers the holding itself
        // under the same cap.
        m_useCountSlider.Setup(UsableCount(m_owned, m_price, m_maxUseCount), ShowAfter);
        m_beforeText.Text = $"{m_owned}";
        ShowAfter(1);
    }

    public void OnDecisionButton()
    {
        // Must be stored before Close, since the close hook reads it to report the answer.
        m_selectedCount = m_useCountSlider.UseCount;
        Close();
    }

    protected override void ActStartCloseFunction()
    {
        base.ActStartCloseFunction();
        m_onFinish?.Invoke(m_selectedCount);
    }

    /// <summary>
    /// The cast makes the product 64-bit, so a high price times the draws cannot overflow an int.
    /// </summary>
    private void ShowAfter(int draws) => m_afterText.Text = $"{m_owned - (long)draws * m_price}";

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<BingoLotteryConfirmWindow>(window =>
            [
                Theme.Heading("ビンゴ抽選"),
                window.m_itemView = ItemInformationView.Compose(),
                Theme.Text("何回抽選しますか？"),
                window.m_useCountSlider = UseCountSliderView.Compose(),
                Theme.Well(
                    Theme
                        .CostChangeLine(Pictogram.Ticket, "所持数")
                        .Set(line =>
                            (window.m_heldLine, window.m_beforeText, window.m_afterText) = (
                                line,
                                line.m_before!,
                                line.m_after!
                            )
                        )
                ),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", window.Close),
                    Theme.MainButton("抽選する", window.OnDecisionButton)
                ),
                Theme.CloseButton(window.Close),
            ]
        );
}
