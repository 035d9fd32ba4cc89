namespace Wardlight.Game.State;

/// <summary>The balance of one currency.</summary>
public sealed partial class cWalletData
{
    public string Name { get; init; } = "";
    public bool IsStone { get; init; }
}
