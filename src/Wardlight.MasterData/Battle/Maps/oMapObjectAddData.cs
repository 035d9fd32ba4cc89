namespace Wardlight.MasterData;

/// <summary>A stage's changes to the decorations of its layout.</summary>
public sealed class oMapObjectAddData
{
    public int m_stageId;
    public List<oMapObjectAddData1> m_additions = [];

    public int StageId
    {
        get => m_stageId;
        set => m_stageId = value;
    }
    public List<oMapObjectAddData1> Adds => m_additions;
}

/// <summary>The first state of one decoration.</summary>
public sealed class oMapObjectAddData1
{
    public int m_addId;
    public int m_deployId;
    public bool m_enabled;

    public int DepId => m_deployId;
    public bool Enabled => m_enabled;
}
