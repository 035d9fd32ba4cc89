namespace Wardlight.Game.Battle.Systems;

/// <summary>The stages that a battle goes through. <see cref="Event"/> is a talk in the middle of it.</summary>
public enum eGamePhase
{
    None = 0,
    Start = 1,
    Main = 2,
    Victory = 3,
    Defeat = 4,
    Result = 5,
    Event = 6,
}
