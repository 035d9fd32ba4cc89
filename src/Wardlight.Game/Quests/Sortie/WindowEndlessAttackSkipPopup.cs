namespace Wardlight.Game.Quests;

/// <summary>Asks where an endless quest shall begin: at its start, or at a check point that the player has passed.</summary>
public sealed class WindowEndlessAttackSkipPopup : WindowCreatePage
{
    private const string TemplatePath = "UI/Quest/Endless_CheckPoint_MessagePopup";

    [Serialized]
    internal Label m_titleText = null!,
        m_messageText = null!;

    [Serialized]
    internal cPoolingScroll m_contentScroll = null!;

    [Serialized]
    internal cTargetCheckPointContent m_contentTemplate = null!;

    public Action<cTargetCheckPointNode>? OnContentsButtonCallback { get; set; }

    /// <summary>The callback opens the popup, and closes it when a row has been chosen.</summary>
    public static Routine? Open(
        int orderInLayer,
        MessageData messageData,
        QuestData questData,
        Action<WindowEndlessAttackSkipPopup> callback
    ) =>
        WindowPageManager.CreateWindowAsync<WindowEndlessAttackSkipPopup>(
            TemplatePath,
            popup =>
            {
                popup.Setup(messageData, questData);
                popup.Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
                callback(popup);
            }
        );

    public void Setup(MessageData messageData, QuestData questData)
    {
        (m_titleText.Text, m_messageText.Text) = (messageData.title, messageData.message);
        SetupRecycleScroll();
        SetupContentData(questData);
    }

    public void OnContentsButton(cTargetCheckPointNode node) => OnContentsButtonCallback?.Invoke(node);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowEndlessAttackSkipPopup>(
            DialogSize.Small,
            popup =>
                [
                    popup.m_titleText = Theme.Heading(),
                    popup.m_messageText = Theme.Body().Align(Anchor.Center),
                    popup.m_contentScroll = Theme.RecyclingList().Height(MostListHeight),
                    popup.m_contentTemplate = cTargetCheckPointContent.Compose(),
                    Theme.CloseButton(popup.Close),
                ]
        );

    private void SetupRecycleScroll() =>
        m_contentScroll.UseRows(
            m_contentTemplate,
            (cTargetCheckPointContent row, cTargetCheckPointNode node) =>
            {
                row.Setup(node);
                row.OnPushButtonCallback = OnContentsButton;
            }
        );

    private void SetupContentData(QuestData questData)
    {
        var counts = questData.GetPassedCheckPointTargetList().OrderDescending().Prepend(0);
        m_contentScroll.Setup(counts.Select(count => new cTargetCheckPointNode(count)));
        // Two or three choices take a dialog no taller than their rows; more scroll.
        m_contentScroll.FitHeightToRows(MostListHeight);
    }

    /// <summary>The list's height when it holds more rows than that shows.</summary>
    private const float MostListHeight = 296;
}
