namespace Wardlight.Game.Core;

/// <summary>A layout that a template may give a list. While it is not enabled, the list uses its own defaults.</summary>
public readonly record struct LayoutGroupSetting(
    Padding Padding,
    Vector2 Spacing,
    Anchor Alignment,
    bool Enabled = true
)
{
    public Padding? PaddingOpt => Enabled ? Padding : null;

    public Vector2? SpacingOpt => Enabled ? Spacing : null;

    public Anchor? AlignmentOpt => Enabled ? Alignment : null;
}
