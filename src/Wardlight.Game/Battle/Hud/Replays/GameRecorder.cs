using static Wardlight.Game.Battle.Hud.GameRecorderData;

namespace Wardlight.Game.Battle.Hud;

/// <summary>
/// Keeps what a battle follows from: its set-up, its seed, and the player's commands by frame. In a replay it gives
/// the commands again.
/// </summary>
public sealed class GameRecorder : Singleton<GameRecorder>
{
    private readonly List<GameRecordData> m_recordDataList = [];
    private Queue<GameRecordData> m_reproductionRecordDataList = [];

    // What the document is written from: every record taken down, in order.
    private readonly List<GameRecordData> m_recordLog = [];
    private double m_recordStartTime;
    private Action<string>? m_logCallbackFuncList;
    private Format document = new();
    private Mode m_mode = Mode.None;

    private enum Mode
    {
        None = -1,
        Play,
        Record,
        Pause,
    }

    public bool IsReplay => m_mode == Mode.Play;
    public string? ImportFileName { get; private set; }
    public int QuestMode => document.questMode;
    public int Seed => document.seed;
    public IReadOnlyList<int> TMenus => document.tMenus ?? [];
    public IReadOnlyList<int> EnableGuardianEffectIds => document.enableGuardianBlessingEffectIds ?? [];
    public IReadOnlyList<PossessionUnitData> PossessionUnitData => document.possessionUnitDatas ?? [];
    public IReadOnlyList<SumStarEntry> SumStarEntries => document.sumStarEntries ?? [];

    private PlayerUnit?[] Units => document.team?.units ?? [];
    private int RentedCount => document.team?.rented == true ? 1 : 0;

    public int GetStarCount(int categoryId) =>
        SumStarEntries.FirstOrDefault(entry => entry.categoryId == categoryId).starCount;

    public IEnumerable<UnitBasisData> GetTeamUnitsData() =>
        Units.SkipLast(RentedCount).Select(Owned).OfType<UnitBasisData>();

    public UnitBasisData? GetTeamRentalUnitData() => Units.TakeLast(RentedCount).Select(Owned).FirstOrDefault();

    public IEnumerable<UnitBasisData?> GetTeamBomsData() => (document.team?.boms ?? []).Select(Owned);

    public void GetBomStaticBuffData(out bool enabled, out int possNum, out int lvSum) =>
        (enabled, possNum, lvSum) = document.team?.bomStaticBuff ?? new(false, 0, 0);

    public void Setup(
        int questId,
        int questMode,
        int seed,
        int tMenuRank,
        int[] tMenus,
        int[] enableGuardianBlessingEffectIds,
        SumStarEntry[] sumStarEntries
    ) =>
        document = document with
        {
            questId = questId,
            questMode = questMode,
            seed = seed,
            tMenuRank = tMenuRank,
            tMenus = tMenus,
            enableGuardianBlessingEffectIds = enableGuardianBlessingEffectIds,
            sumStarEntries = sumStarEntries,
        };

    public void ExportOrganization(
        IEnumerable<UnitBasisData> units,
        UnitBasisData? rentalUnit,
        IEnumerable<UnitBasisData?> boms,
        BomStaticBuff bomStaticBuff
    ) =>
        document = document with
        {
            team = new(
                [.. units.Append(rentalUnit).OfType<UnitBasisData>().Select(unit => unit.GetOriginCloneData())],
                [.. boms.Select(bom => bom?.GetOriginCloneData())],
                rentalUnit is not null,
                bomStaticBuff
            ),
        };

    public void ExportPossessionUnitData(IEnumerable<PlayerData> units) =>
        document = document with { possessionUnitDatas = [.. units.Select(unit => new PossessionUnitData(unit.Id))] };

    /// <summary>Tells the listener each record as it is taken down, as a line of text. None is set by the game.</summary>
    public void SetLogCallback(Action<string>? listener) => m_logCallbackFuncList = listener;

    public void Start() => (m_mode, m_recordStartTime) = (Mode.Record, Time.Real);

    /// <summary>Stops taking commands down, while a skill is run on trial.</summary>
    public void Pause() => m_mode = m_mode == Mode.Record ? Mode.Pause : m_mode;

    public void Resume() => m_mode = m_mode == Mode.Pause ? Mode.Record : m_mode;

    public void Add(eUserRecordType type, string[] param)
    {
        if (m_mode != Mode.Record || type.CreateRecordData() is not { } record)
            return;
        // A short record would be written with fewer parameters than a replay needs, so it is not kept.
        if (param.Length < record.UseParamCount)
        {
            Log.Error($"{type} shortage param");
            return;
        }
        var elapsed = TimeSpan.FromSeconds(Time.Real - m_recordStartTime);
        m_recordDataList.Add(record.Setup(GameSystem.Instance.GameTime, elapsed, param, TellListener));
        LogCallbackFunc(record);
    }

    private void LogCallbackFunc(GameRecordData record)
    {
        m_recordLog.Add(record);
        TellListener(record);
    }

    private void TellListener(GameRecordData record) => m_logCallbackFuncList?.Invoke(record.ToLogText());

    /// <returns>The document of the battle so far; an empty text unless one is being recorded.</returns>
    public string Export()
    {
        if (m_mode != Mode.Record)
            return "";
        var complete = document with
        {
            version = ExtraDefine.GetDefineData(ExtraDefine.String.Game_BattleLog_Version),
            battleVersion = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_BattleVersion),
            action =
            [
                .. m_recordLog
                    .Where(record => record is not GameRecordDataSystem)
                    .Select(record => record.CreateAction()),
            ],
        };
        return complete.ToJson();
    }

    /// <summary>Loads a document for the next battle to play.</summary>
    /// <returns>False, with nothing changed, when any of it is unusable.</returns>
    public bool Import(string replay, string? fileName)
    {
        if (Format.Parse(replay) is not { team: not null, action: { } actions } read)
            return false;
        var records = Array.ConvertAll(
            actions,
            action => action?.type.CreateRecordData()?.Setup(action.frame, action.param ?? [])
        );
        if (!records.All(record => record is { IsSound: true }))
            return false;

        m_recordDataList.Clear();
        m_recordDataList.AddRange(records!);
        (document, ImportFileName, m_mode) = (read, fileName, Mode.Play);
        return true;
    }

    public void Reproduction()
    {
        m_reproductionRecordDataList = new(m_recordDataList);
        m_recordDataList.Clear();
        m_recordLog.Clear();
    }

    /// <summary>Gives the commands whose frame has come.</summary>
    /// <returns>Whether one of them has used the step up; the next step is then the same frame again.</returns>
    public bool Action()
    {
        var due = m_reproductionRecordDataList;
        while (IsReplay && due.TryPeek(out var next) && next.Frame <= GameSystem.Instance.GameTime)
        {
            if (due.Dequeue().Action())
                return true;
        }
        return false;
    }

    public void Stop()
    {
        m_mode = Mode.None;
        Reset();
    }

    public void Reset()
    {
        m_recordDataList.Clear();
        m_reproductionRecordDataList.Clear();
        m_recordLog.Clear();
        (document, ImportFileName, m_recordStartTime) = (new(), null, Time.Real);
    }

    private static UnitBasisData? Owned(PlayerUnit? record) => record is null ? null : new(record);
}
