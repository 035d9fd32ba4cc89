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

    public const string SummonUnitEvent = "SUMMON_UNIT";

    /// <summary>The player has given a placed unit's skill to be used; it starts once time runs again.</summary>
    public const string UseSkillEvent = "USE_SKILL";

    /// <summary>The player has sent a placed unit to another point; it sets off once time runs again.</summary>
    public const string MoveUnitEvent = "MOVE_UNIT";

    private const int EveryUnit = -1;
    private const int BomLessonQuest = 10005;

    private readonly List<int> m_iconForceReadyIdList = [];
    private Step mStep;
    private int m_timePauseCount;

    public bool IsHideRetireButton { get; set; }
    public bool IsEvacuateBan { get; set; }
    public bool IsMoveBan { get; set; }

    public GameTutorialButtonCover? GameButtonCover { get; private set; }
    public TutorialMessageWindow? MessageWindow { get; private set; }
    public TutorialInstructPlayer? InstructPlayer { get; private set; }

    /// <summary>A lesson waits for a unit to be placed, and allows nothing else.</summary>
    public bool IsWaitingForSummon => MessageWindow.IfAlive()?.IsWaitEvent(SummonUnitEvent) == true;

    /// <summary>A lesson has stopped time until the player places what it points at.</summary>
    public bool TakesPlacementWhileHeld => IsWaitingForSummon || IsMatchStep(Step.Quest_10005_BomAfter_Can);

    public bool IsSetStep => mStep != Step.None;

    public void Setup(TutorialButtonCover cover) => (GameButtonCover ??= new()).Setup(cover);

    public void SetupMessageWindow(TutorialMessageWindow window) => MessageWindow = window;

    public void SetupInstructPlayer(TutorialInstructPlayer player) => InstructPlayer = player;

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
            MessageWindow.IfAlive()?.ReceiveEvent(SummonUnitEvent);
    }

    public void OnSkillGiven() => MessageWindow.IfAlive()?.ReceiveEvent(UseSkillEvent);

    public void OnMoveGiven() => MessageWindow.IfAlive()?.ReceiveEvent(MoveUnitEvent);

    /// <summary>While the guide shows where to drag a unit, its hole in the cover gives way to the dragged icon.</summary>
    public void OnGraspIconStart()
    {
        if (IsShowingDragLesson)
            GameButtonCover?.SetCoverMaskActive(0, false);
        else if (IsMatchStep(Step.Quest_10005_BomAfter_Can))
            GameButtonCover?.SetActive(false);
    }

    public void OnGraspIconEnd()
    {
        if (IsShowingDragLesson && IsWaitingForSummon)
            GameButtonCover?.SetCoverMaskActive(0, true);
        else if (IsMatchStep(Step.Quest_10005_BomAfter_Can))
            GameButtonCover?.SetActive(true);
    }

    private bool IsShowingDragLesson =>
        MessageWindow.IfAlive()?.PlayingMessageType
            is eMessage.GAME_TUTORIAL_10000_SUMMON_ORC_INSTRUCTION
                or eMessage.GAME_TUTORIAL_10000_SUMMON_PEGASUS_INSTRUCTION;

    protected override void ActClear()
    {
        GameButtonCover?.Reset();
        GameButtonCover = null;
    }
}
