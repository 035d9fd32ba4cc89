namespace Wardlight.Game.Title;

/// <summary>The state of a tutorial battle: its step, its hold on time, and what it forbids.</summary>
public sealed partial class GameTutorialManager : Singleton<GameTutorialManager>
{
    public enum Step
    {
        None = 0,
        Quest_10001_Move_Can = 1,
        Quest_10001_Move_Active = 2,
        Quest_10005_BomBefore_Can = 3,
        Quest_10005_BomBefore_Active = 4,
        Quest_10005_BomAfter_Can = 5,
        Quest_10005_BomAfter_Active = 6,
        Quest_Tutorial = 7,
    }

    private const int EveryUnit = -1;
    private const int BomLessonQuest = 10005;

    private readonly List<int> m_iconForceReadyIdList = [];
    private Step mStep;
    private int m_timePauseCount;

    public bool IsHideRetireButton { get; set; }
    public bool IsEvacuateBan { get; set; }
    public bool IsMoveBan { get; set; }

    /// <summary>A lesson waits for a unit to be placed, and allows nothing else.</summary>
    public bool IsWaitingForSummon { get; set; }
    public bool IsSetStep => mStep != Step.None;

    /// <summary>Whether battle time may run.</summary>
    public bool TimeUpdateFlag => m_timePauseCount == 0;

    public void SetStep(Step step) => mStep = step;

    public bool IsMatchStep(Step step) => mStep == step;

    public bool IsTutorialBattle() => GameSystem.Instance.QuestID is not 0 and var quest && IsTutorialBattle(quest);

    public bool IsTutorialBattle(int questId) =>
        !TutorialManager.IsEndTutorial || (questId == BomLessonQuest && !QuestDataBase.Instance.GetQuestClear(questId));

    public void IncrementTimePause() => m_timePauseCount++;

    public void DecrementTimePause() => m_timePauseCount = Math.Max(m_timePauseCount - 1, 0);

    /// <param name="cardId">-1 stands for every unit.</param>
    public void AddIconForceReady(int cardId) => m_iconForceReadyIdList.Add(cardId);

    public bool IsIconForceReady(CharacterStandbyData? standby) =>
        standby?.Data is { } unit
        && (m_iconForceReadyIdList.Contains(EveryUnit) || m_iconForceReadyIdList.Contains(unit.Id));

    /// <returns>Whether any icon had been forced.</returns>
    public bool ClearIconForceReady() => m_iconForceReadyIdList.RemoveAll(_ => true) > 0;

    public void OnSummon(CharacterDataBase data)
    {
        if (!data.IsToken && !data.IsBom)
            IsWaitingForSummon = false;
    }
}
