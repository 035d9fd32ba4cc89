using static Wardlight.Game.Core.cSaveUtl;
using static Wardlight.Game.Events.cSugorokuContext;

namespace Wardlight.Game.State;

/// <summary>What outlives a run of the board game: the board being played, those cleared, and the chosen speed.</summary>
public sealed class SugorokuState
{
    public int PlayId { get; private set; }
    public List<int> ClearStageList { get; private set; } = [];

    public void SetPlayId(int stageId)
    {
        PlayId = stageId;
        if (stageId != 0)
            Save(stageId, SaveKind.SugorokuLastPlayId);
    }

    public int GetLastPlayId() => Load(SaveKind.SugorokuLastPlayId, 0);

    public void SetClearStageList(IEnumerable<int>? stageIds) => ClearStageList = [.. stageIds ?? []];

    public void AddClearStageList(int stageId) => ClearStageList.AddUnique(stageId);

    public bool IsStageCleared(int stageId) => ClearStageList.Contains(stageId);

    public void SavePlaySetting(int eventId, eSpeedLevel speedLevel) =>
        SaveJson(new PlaySetting(eventId, speedLevel), SaveKind.SugorokuPlaySetting);

    /// <summary>A speed holds only for the event in which it was chosen.</summary>
    public bool TryLoadPlaySetting(int eventId, out eSpeedLevel speedLevel)
    {
        var setting = LoadJson<PlaySetting>(SaveKind.SugorokuPlaySetting);
        var isOfEvent = setting?.EventId == eventId;
        speedLevel = isOfEvent ? setting!.SpeedLevel : eSpeedLevel.Level1;
        return isOfEvent;
    }

    public sealed record PlaySetting(int EventId, eSpeedLevel SpeedLevel);
}
