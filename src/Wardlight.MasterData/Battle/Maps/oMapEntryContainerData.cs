namespace Wardlight.MasterData;

/// <summary>The enemy schedule of a stage. All times are logic frames.</summary>
public sealed class oMapEntryContainerData
{
    public int m_stageId;
    public List<oMapEntryData> m_entries = [];

    public int StageId
    {
        get => m_stageId;
        set => m_stageId = value;
    }
    public List<oMapEntryData> Entries => m_entries;
}

/// <summary>A group of enemies and events that opens as one: a wave, or what a talent calls in.</summary>
public sealed class oMapEntryData
{
    public int m_entryId;

    /// <summary>The delay from the opening to the start, from which events and deployments count.</summary>
    public int m_startTime;

    /// <summary>Opens with the battle.</summary>
    public bool m_autoBoot;
    public oBattleEventData m_event = new();
    public oMapDeployData m_deploy = new();

    /// <summary>The entry of the next wave; below 1 for none.</summary>
    public int m_nextEntryId;

    /// <summary>How many waves in a row open this entry.</summary>
    public int m_callCount = 1;

    public int EntryId => m_entryId;
    public int StTime => m_startTime;
    public bool AtBoot => m_autoBoot;
    public oBattleEventData BtlEvt => m_event;
    public oMapDeployData Deploy => m_deploy;
    public int NextEntry => m_nextEntryId;
    public int CallCount => m_callCount;
}
