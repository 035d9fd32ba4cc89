namespace Wardlight.Game.Battle.Map;

/// <summary>Whether a summon point is highlighted as a possible target.</summary>
public enum eDrawMode
{
    None = 0,
    Off = 1,
    On = 2,
}

/// <summary>The three shows of a treasure box: falling, standing and opening.</summary>
public enum eTreasureBoxState
{
    None = 0,
    Drop = 1,
    App = 2,
    Open = 3,
}
