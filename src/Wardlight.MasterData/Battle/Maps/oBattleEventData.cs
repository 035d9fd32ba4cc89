namespace Wardlight.MasterData;

/// <summary>The scripted events of an entry.</summary>
public sealed class oBattleEventData
{
    public List<oBattleEventData1> m_events = [];

    public List<oBattleEventData1> Evts => m_events;
}

/// <summary>An ability that the stage sets off at a given time.</summary>
public sealed class oBattleEventData1
{
    public int m_dataId;

    [RefersTo("battle_event.asset")]
    public int m_eventId;
    public int m_timing;

    /// <summary>Tried at its time only, instead of on every frame until its conditions hold.</summary>
    public bool m_justFlag;

    /// <summary>Skipped unless the battle is still in the wave that it started with.</summary>
    public bool m_requiredStart;

    public int DataId => m_dataId;
    public int EvtId => m_eventId;
    public int Timing => m_timing;
    public bool isJust => m_justFlag;
    public bool isRequiredStart => m_requiredStart;
}
