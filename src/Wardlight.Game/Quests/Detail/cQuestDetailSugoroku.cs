namespace Wardlight.Game.Quests;

/// <summary>
/// Makes the quest detail a board game's battle prompt: no story and no delegation, a way to leave an optional battle,
/// a skip for a boss's once the run is cleared, and the dice that winning gives.
/// </summary>
public sealed partial class cQuestDetailSugoroku : cQuestMapDetailExtendBehaviour
{
    public const string TemplatePath = "UI/Quest/QuestDetail_Sugoroku";
    private const int PopupOrder = 1100;

    [Serialized]
    internal Button m_cancelBattleButton = null!;

    [Serialized]
    internal SceneObject m_bossBattle = null!,
        m_rewardItem = null!;

    [Serialized]
    internal Label m_rewardDiceNum = null!;

    [Serialized]
    internal ExpandButton m_skipButton = null!;

    private cQuestMapDetail? m_detail;
    private cSugorokuBattleEvent? m_battleEvent;

    /// <summary>The battle that the page asks about, from the moment that the scene sets the page up.</summary>
    public cSugorokuBattleEvent? Battle => m_battleEvent;

    public Action? OnSkipAction { get; private set; }
    public Action? OnDisableSkipAction { get; private set; }

    public void Setup(cSugorokuBattleEvent battleEvent, Action? onSkip, Action? onDisabledSkip) =>
        (m_battleEvent, OnSkipAction, OnDisableSkipAction) = (battleEvent, onSkip, onDisabledSkip);

    public override bool GetActiveScenarioButton(QuestData quest, bool isActive) => false;

    public override bool GetActiveDelegationButton(QuestData quest, bool isActive) => false;

    public override void ActSetupQuest(cQuestMapDetail detail, QuestData quest)
    {
        m_detail = detail;
        // A board quest is released by no date but by the cell that the piece stands on.
        detail.m_sortieButton.Interactable = true;
        var (isBoss, isForced, isCleared) = m_battleEvent is { } battle
            ? (battle.IsBoss, battle.IsForceBattle, battle.IsClear)
            : (false, false, false);
        m_bossBattle.SetActive(isBoss || isForced);
        m_cancelBattleButton.Object.SetActive(!isBoss && !isForced);
        m_skipButton.Object.SetActive(isBoss);
        m_skipButton.SetGrayout(!(isBoss && isCleared));

        var dice = m_battleEvent is { } fought
            ? SugorokuDataBase.Instance.GetSugorokuQuestData(fought.QuestId)?.dice_add ?? 0
            : 0;
        m_rewardItem.SetActive(dice > 0);
        if (dice > 0)
            m_rewardDiceNum.Text = eMessage.CROSS_COUNT.Text(dice);
    }

    /// <summary>Leaving goes through the dialog's own close, so that its veto and its close actions apply.</summary>
    public void OnCancelButton() =>
        WindowMessagePopupManager.OpenSugorokuBattleCancelPopup(PopupOrder, () => m_detail?.Close(), null);

    public void OnSkipButton()
    {
        if (m_skipButton.IsGrayOut)
        {
            OnDisableSkipAction?.Invoke();
            return;
        }
        WindowMessagePopupManager.OpenSugorokuBattleSkipPopup(
            PopupOrder,
            () =>
            {
                m_detail?.Leave();
                OnSkipAction?.Invoke();
            },
            null
        );
    }
}
