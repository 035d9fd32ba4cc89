namespace Wardlight.Game.State;

/// <summary>The month's rewards of the premium membership.</summary>
public sealed partial record BrisaltState(bool IsObtained, int Year, int Month, List<ItemData> Rewards);
