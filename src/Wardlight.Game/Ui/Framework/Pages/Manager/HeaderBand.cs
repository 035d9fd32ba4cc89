namespace Wardlight.Game.Ui.Framework;

/// <summary>The edges of the screen along which a scene keeps parts that a wide or tall dialog may reach over.</summary>
public enum ScreenEdge
{
    Top,
    Left,
    Right,
    Bottom,
}

/// <summary>
/// A part that stands in a band along the screen's edge. It is not drawn while a dialog in front of it reaches over the
/// band's parts, where the dialog's edges would leave only cut pieces of them beside it, such as a balance's last figure
/// or the first letters of a button's name. The dimmed page shows there instead.
/// </summary>
public abstract class EdgeBand : Component, ICanvasEffect
{
    public bool IsCovered { get; private set; }

    protected abstract ScreenEdge Edge { get; }

    Brush ICanvasEffect.Apply(Brush brush) => IsCovered ? brush with { Tint = brush.Tint.WithAlpha(0) } : brush;

    protected override void OnLateUpdate() =>
        IsCovered =
            WindowPageManager.Exists
            && Canvas.Of(Object) is { } canvas
            && WindowPageManager.Instance.IsEdgeCovered(Edge, canvas.SortingOrder);
}

/// <summary>A part of the header's band at the top of the screen: the scene's balances, a page's way back and its title.</summary>
public sealed class HeaderBand : EdgeBand
{
    protected override ScreenEdge Edge => ScreenEdge.Top;
}

/// <summary>A column of buttons at the screen's left or right, such as home's shortcuts.</summary>
public sealed class SideBand : EdgeBand
{
    [Serialized]
    internal ScreenEdge m_edge = ScreenEdge.Left;

    protected override ScreenEdge Edge => m_edge;
}

/// <summary>A part of the footer's band at the bottom of the screen: home's tabs, one for each of its states.</summary>
public sealed class FooterBand : EdgeBand
{
    protected override ScreenEdge Edge => ScreenEdge.Bottom;
}
