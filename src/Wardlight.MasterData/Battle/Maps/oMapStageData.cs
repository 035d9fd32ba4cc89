namespace Wardlight.MasterData;

/// <summary>The record that a quest's map id names: which stage is played on which layout.</summary>
public sealed class oMapStageData
{
    public int m_stageId;
    public int m_layoutId;

    public int StageId => m_stageId;
    public int LayoutId => m_layoutId;
}
