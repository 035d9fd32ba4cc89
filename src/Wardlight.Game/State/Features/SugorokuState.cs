namespace Wardlight.Game.State;

/// <summary>What outlives a run of the board game: the board being played, and those cleared.</summary>
public sealed partial class SugorokuState
{
    public int PlayId { get; private set; }
    public List<int> ClearStageList { get; private set; } = [];

    public void SetPlayId(int stageId)
    {
        PlayId = stageId;
        if (stageId != 0)
            cSaveUtl.Save(stageId, cSaveUtl.SaveKind.SugorokuLastPlayId);
    }

    public void SetClearStageList(IEnumerable<int> stageIds) => ClearStageList = [.. stageIds];

    public void AddClearStageList(int stageId) => ClearStageList.AddUnique(stageId);
}
