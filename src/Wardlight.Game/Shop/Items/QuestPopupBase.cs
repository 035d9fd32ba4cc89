namespace Wardlight.Game.Shop;

/// <summary>
/// The base of the popups that tell where to get a thing: the quests that give it, each a way to that quest's detail.
/// </summary>
public abstract partial class QuestPopupBase : WindowCreatePage
{
    [Serialized]
    internal QuestViewController m_questViewController = null!;

    [Serialized]
    internal Label m_questNoneText = null!;

    [Serialized]
    internal ToastFastObject m_canNotQuestStartToast = null!;

    [Serialized]
    internal Label m_explanationText = null!;

    [Serialized]
    internal cQuestContent? m_dungeonAttackContentTemplate,
        m_characterEnhanceContentTemplate;

    /// <param name="changeQuestStateAction">Run before leaving for the chosen quest.</param>
    /// <param name="externalToast">The caller's toast for a locked quest, in place of the popup's own.</param>
    public void Setup(
        string explanationText,
        IReadOnlyList<QuestData> quests,
        Action<QuestData>? changeQuestStateAction,
        ToastFastObject? externalToast
    ) => NotBuilt.Reached("item sources");

    /// <summary>The row of the list's own kind for a quest, or null for the default row.</summary>
    protected virtual cQuestContent? GetQuestScrollCustomContent(QuestData quest) => null;

    protected void ChangeQuestState(cQuestContentData data) => NotBuilt.Reached("item sources");
}
