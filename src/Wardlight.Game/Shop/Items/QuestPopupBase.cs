namespace Wardlight.Game.Shop;

/// <summary>
/// The base of the popups that tell where to get a thing: the quests that give it, each a way to that quest's detail.
/// </summary>
public partial class QuestPopupBase : WindowCreatePage
{
    [Serialized]
    internal QuestViewController m_questViewController = null!;

    [Serialized]
    internal Label? m_questNoneText;

    [Serialized]
    internal ToastFastObject m_canNotQuestStartToast = null!;

    [Serialized]
    internal Label? m_explanationText;

    /// <summary>The line that leads into the list, hidden over an empty one.</summary>
    [Serialized]
    internal Label? m_questLeadText;

    [Serialized]
    internal cQuestContent? m_dungeonAttackContentTemplate,
        m_characterEnhanceContentTemplate;

    private Action<QuestData>? m_changeQuestStateAction;
    private ToastFastObject? m_externalToast;
    private bool m_isFirstSetup = true;

    /// <param name="changeQuestStateAction">Run before leaving for the chosen quest.</param>
    /// <param name="externalToast">The caller's toast for a locked quest, in place of the popup's own.</param>
    public void Setup(
        string explanationText,
        IReadOnlyList<QuestData> quests,
        Action<QuestData>? changeQuestStateAction,
        ToastFastObject? externalToast
    )
    {
        m_changeQuestStateAction = changeQuestStateAction;
        m_externalToast = externalToast;
        if (m_isFirstSetup)
        {
            m_canNotQuestStartToast.Setup(eMessage.SELECT_QUEST_LOCKED.Text(), isUnscaledTime: false);
            m_canNotQuestStartToast.Init();
        }

        m_questViewController.Setup(GetQuestScrollCustomContent);
        m_questViewController.SetData(
            new QuestViewController.AddInfo { QuestDataArray = [.. quests], QuestStartAction = ChangeQuestState }
        );
        m_questViewController.SetAllUnlockedSelected();
        m_questNoneText?.Object.SetActive(quests.Count == 0);
        m_questLeadText?.Object.SetActive(quests.Count > 0);

        m_explanationText?.Text = explanationText;
        m_isFirstSetup = false;
    }

    /// <summary>The row of the list's own kind for a quest, or null for the default row.</summary>
    protected virtual cQuestContent? GetQuestScrollCustomContent(QuestData quest) =>
        quest.IsDungeonAttack ? m_dungeonAttackContentTemplate
        : quest.IsCharacterEnhance ? m_characterEnhanceContentTemplate
        : null;

    protected void ChangeQuestState(cQuestContentData data)
    {
        var quest = data.Data;
        if (!quest.IsUnlocked)
        {
            ShowLocked();
            return;
        }

        m_changeQuestStateAction?.Invoke(quest);
        HomeScene.ChangeHomeState(new QuestStateController.StateCmd(quest.Id) { ShowDetail = true });
    }

    private void ShowLocked()
    {
        if (m_externalToast != null)
        {
            m_externalToast.PlayToast(eMessage.SELECT_QUEST_LOCKED.Text());
            return;
        }
        m_canNotQuestStartToast.Object.SetActive(true);
        m_canNotQuestStartToast.RePlay();
    }
}
