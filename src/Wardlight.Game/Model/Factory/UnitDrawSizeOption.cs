namespace Wardlight.Game.Model;

/// <summary>How far a screen lets a unit's draw size show in the size of its figure.</summary>
public readonly record struct UnitDrawSizeOption(
    float MaxUnitDrawSize,
    bool ShrinkEnabled,
    bool ExpandEnabled,
    float DefaultUnitDrawSize = 100
)
{
    public float GetScale(float drawSize)
    {
        var scale = MathF.Min(drawSize, MaxUnitDrawSize) / DefaultUnitDrawSize;
        return (scale < 1 ? ShrinkEnabled : ExpandEnabled) ? scale : 1;
    }
}
