namespace Wardlight.Game.Quests;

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

    /// <summary>The quest's after-battle story plays once the result is over.</summary>
    public bool IsStoryAfter { get; set; }

    public bool IsDelegate => CallType == eResultPageTemplateData.Delegate;

    /// <summary>As it stands now, with this run counted.</summary>
    public QuestData Quest => QuestDataBase.Instance.GetDataFromId(Res.quest_id);

    /// <summary>How many of the runs asked for a delegation did not make.</summary>
    public long UnusedRuns => IsDelegate && Res is SkipQuestResponseData skip ? TryNum - skip.num_of_exec : 0;

    /// <summary>The player as they are now. Take it before the request whose answer brings the rewards.</summary>
    public static cResultData Snapshot(eResultPageTemplateData callType, DeckData deck)
    {
        var player = UserData.Instance;
        return new(callType)
        {
            Deck = deck,
            ResultAcquired = [.. player.GetAllPossUnitData()],
            BeforeUnits = [.. player.GetDeckUnits(deck).Select(unit => unit.Clone())],
            BeforeLevel = player.Level,
            BeforeExpModule = player.ExpModule.Clone(),
            PrevWalletList = cWalletManager.Instance.GetWalletNumDictionary(),
        };
    }

    public void ChangeType(eResultPageTemplateData callType) => CallType = callType;

    public void SetEndlessData(int count, int max) =>
        (IsEndress, TargetKillCount, TargetMaxKillCount) = (true, count, max);

    public void SetKillEventData(int count, int max) => (TargetKillCount, TargetMaxKillCount) = (count, max);

    public void SetWildHuntData(int count, int max) => SetKillEventData(count, max);

    public void SetDungeonAttackData() => IsDungeonAttack = true;

    public void SetTrainingEventData(int rank, EventCategory category) =>
        (IsTrainingEvent, TrainingEventRank, EventCategory) = (true, rank, category);

    public void SetSugorokuData()
    {
        IsSugoroku = true;
        CallType = CallType switch
        {
            eResultPageTemplateData.Defeat => eResultPageTemplateData.DefeatSugoroku,
            eResultPageTemplateData.Victory => eResultPageTemplateData.Victory_Finish,
            _ => CallType,
        };
    }

    public void SetRetireConfirmMessage(eMessage message) => RetireConfirmMessage = message;
}
