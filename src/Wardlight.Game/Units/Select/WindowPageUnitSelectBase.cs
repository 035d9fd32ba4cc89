namespace Wardlight.Game.Units;

/// <summary>A grid of units to pick one from, with the picked unit's picture and status.</summary>
public abstract partial class WindowPageUnitSelectBase : WindowCreatePage
{
    /// <summary>Told the card id of the picked unit on decision.</summary>
    public Action<int>? OnDecisionAction { get; set; }
}
