namespace Wardlight.Game.Battle.Map;

/// <summary>The numbered sign over a closed summon point, and over the enemy that holds its key.</summary>
public sealed partial class KeepOutSummonPointIcon : Component
{
    public void Setup(int number, int imgColor, int numColor) => Shell.Fill();

    public void Clear() => Shell.Fill();
}
