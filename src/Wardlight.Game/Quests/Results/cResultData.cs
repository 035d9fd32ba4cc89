namespace Wardlight.Game.Quests;

/// <summary>The result pages.</summary>
public enum eResultPageTemplateData
{
    None = 0,
    Victory = 2,
    Defeat = 3,
    Delegate = 4,
    Summary = 5,
    EndlessVictory = 6,
    TrainingEventVictory = 7,
    KillEventVictory = 8,
    DungeonAttackVictory = 9,
    DefeatSugoroku = 10,
    Victory_Finish = 11,
    WildHuntVictory = 12,
}

/// <summary>The outcome of a quest, beside the player's state from before it, on its way to the result pages.</summary>
public sealed partial class cResultData(eResultPageTemplateData callType)
{
    public eResultPageTemplateData CallType { get; set; } = callType;
    public FinishQuestResponseBase Res { get; set; } = null!;
    public required ExpModule BeforeExpModule { get; set; }
    public required DeckData Deck { get; set; }

    /// <summary>All the units that were owned before.</summary>
    public required IReadOnlyList<UnitBasisData> ResultAcquired { get; set; }
    public required IReadOnlyList<UnitBasisData> BeforeUnits { get; set; }
    public required int BeforeLevel { get; set; }
    public required Dictionary<string, int[]> PrevWalletList { get; set; }
    public Action? FinishCallback { get; set; }
    public long TryNum { get; set; } = 1;
    public object? AdditionalData { get; set; }
    public int QuestMode { get; set; }
    public string? BattleLogFileName { get; set; }
    public bool IsEndress { get; private set; }
    public int TargetKillCount { get; set; }
    public int TargetMaxKillCount { get; set; }
    public bool IsDungeonAttack { get; set; }
    public bool IsTrainingEvent { get; set; }
    public int TrainingEventRank { get; set; }
    public EventCategory EventCategory { get; set; }
    public bool IsSugoroku { get; set; }
    public eMessage RetireConfirmMessage { get; set; }

    public void SetEndlessData(int count, int max) =>
        (IsEndress, TargetKillCount, TargetMaxKillCount) = (true, count, max);

    public void SetKillEventData(int count, int max) => (TargetKillCount, TargetMaxKillCount) = (count, max);

    public void SetWildHuntData(int count, int max) => SetKillEventData(count, max);

    public void SetDungeonAttackData() => IsDungeonAttack = true;

    public void SetTrainingEventData(int rank, EventCategory category) =>
        (IsTrainingEvent, TrainingEventRank, EventCategory) = (true, rank, category);

    public void SetSugorokuData() => IsSugoroku = true;

    public void SetRetireConfirmMessage(eMessage message) => RetireConfirmMessage = message;
}
