namespace Wardlight.Game.State;

/// <summary>The player's counts in one event in which all players' kills count together.</summary>
public sealed partial class EveryonesKillSessionStateData
{
    public long MaxKillCount { get; set; }
}

public sealed partial class EveryonesKillSessionData
{
    private readonly Dictionary<int, EveryonesKillSessionStateData> m_stateMap = [];

    public EveryonesKillSessionStateData? GetEventStateData(int eventId) => m_stateMap.GetValueOrDefault(eventId);
}
