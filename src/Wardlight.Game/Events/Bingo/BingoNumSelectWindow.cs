/*
 * Shows the points held before and after one chosen cell is opened, and runs the caller's action
 * if the player agrees. Open fills the window through Setup before opening it as a page. The
 * balance, the cost and the number all come from the caller, so nothing here reads the player's
 * holdings or sends a request. Cancelling closes the window without a word to the caller.
 */
namespace Wardlight.Game.Events;

/// <summary>Asks whether to spend duplication points on a chosen number. Only the decision calls back.</summary>
public sealed class BingoNumSelectWindow : WindowCreatePage
{
    public const string TemplatePath = "UI/Bingo/BingoNumSelectWindow";
    private const int DefaultOrder = 1052;

    [Serialized]
    internal Label m_numOpenMessage = null!,
        m_beforeDuplicationPointText = null!,
        m_afterDuplicationPointText = null!;

    /// <summary>
    /// For the bingo page this sends the server request for the cell; null is allowed and makes the
    /// decision merely close the window.
    /// </summary>
    private Action? m_onAccept;

    private CanvasOrderController m_canvasOrder => Object.Require<CanvasOrderController>();

    public static Routine? Open(
        long possessionDuplicationPoint,
        int costDuplicationPoint,
        int cellNumber,
        Action? onAccept,
        int orderInLayer
    ) =>
        WindowPageManager.CreateWindowAsync<BingoNumSelectWindow>(
            TemplatePath,
            window =>
            {
                window.Setup(possessionDuplicationPoint, costDuplicationPoint, cellNumber, onAccept, orderInLayer);
                WindowPageManager.Instance.OpenPage(window, WindowPageManager.Adjunct.PanelBackNoTouch);
            }
        );

    public void Setup(
        long possessionDuplicationPoint,
        int costDuplicationPoint,
        int cellNumber,
        Action? onAccept,
        int orderInLayer
    )
    {
        m_onAccept = onAccept;
        SetupCanvasOrder(orderInLayer);
        m_numOpenMessage.Text = eMessage.BINGO_NUM_SELECT_CONFIRM_WINDOW.Text(costDuplicationPoint, cellNumber);
        m_beforeDuplicationPointText.Text = $"{possessionDuplicationPoint}";
        // A plain subtraction with no lower bound: 12 points and a cost of 5 show 7. The caller is
        // therefore expected to open the window only when the points cover the cost.
        m_afterDuplicationPointText.Text = $"{possessionDuplicationPoint - costDuplicationPoint}";
    }

    /// <summary>
    /// Zero and above are used as given; a negative order, such as the -1 that the page passes,
    /// selects the default.
    /// </summary>
    public void SetupCanvasOrder(int orderInLayer) =>
        m_canvasOrder.SetupUICanvas(orderInLayer < 0 ? DefaultOrder : orderInLayer);

    public void OnDecisionButton()
    {
        // Runs before Close, so the action starts while this window is still up.
        m_onAccept?.Invoke();
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<BingoNumSelectWindow>(window =>
            [
                Theme.Heading("マスを開ける"),
                window.m_numOpenMessage = Theme.Body().Align(Anchor.Center),
                Theme.Well(
                    Theme
                        .CostChangeLine(Pictogram.Star, "ダブりポイント")
                        .Set(line =>
                            (window.m_beforeDuplicationPointText, window.m_afterDuplicationPointText) = (
                                line.m_before!,
                                line.m_after!
                            )
                        )
                ),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", window.Close),
                    Theme.MainButton("開ける", window.OnDecisionButton)
                ),
            ]
        );
}
