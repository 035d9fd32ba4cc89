namespace Wardlight.Engine;

/// <summary>Something under a screen point. The default value stands for nothing.</summary>
public readonly record struct PointerHit(SceneObject? Object, Camera? Camera = null);

/// <summary>The pointer as its handlers see it. One instance lives on from event to event.</summary>
public sealed class PointerEvent
{
    /// <summary>The touch's index; the mouse is touch 0.</summary>
    public int PointerId { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 ScrollDelta { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The unscaled time at which the press began.</summary>
    public double PressTime { get; set; }

    public PointerHit Hit { get; set; }
    public PointerHit PressHit { get; set; }

    /// <summary>Who got the press and will get the release.</summary>
    public SceneObject? PressTarget { get; set; }

    /// <summary>Who gets the drag notices. A handler may hand the drag over, or end it with null.</summary>
    public SceneObject? DragTarget { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Whether the release may still count as a click.</summary>
    public bool CanClick { get; set; }

    /// <summary>Cleared in the potential-drag notice by controls that follow the very first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;
}
