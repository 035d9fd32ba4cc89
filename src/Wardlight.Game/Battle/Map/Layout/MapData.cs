namespace Wardlight.Game.Battle.Map;

/// <summary>The record that says which stage a quest plays on which layout.</summary>
public sealed class MapData
{
    private oMapStageData mMapStageData = new();

    public int stageId => mMapStageData.StageId;
    public int layoutId => mMapStageData.LayoutId;

    public IEnumerator LoadData(int mapId) =>
        MapManager.LoadStageRecord<oMapStageData>(mapId, MapFiles.StageDataFileName, record => mMapStageData = record);
}
