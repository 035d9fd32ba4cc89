/*
 * Writes the value of one curve at a given time into one property of one scene object. Apply
 * evaluates the curve, then picks what holds the property: the rectangle or transform, a canvas
 * group, a tinted component or an image. Colour, size and fill values are dropped silently when
 * the object has no such component.
 */
namespace Wardlight.Engine;

/// <summary>What a <see cref="Motion"/> can key on a scene object.</summary>
public enum Animated
{
    /// <summary>The anchored position of an interface object, the local position of any other.</summary>
    X,
    Y,

    /// <summary>Both axes at once.</summary>
    Scale,
    ScaleX,
    ScaleY,
    Angle,

    /// <summary>Of the object and everything below it: on a canvas through a group, in the world colour by colour.</summary>
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>Active from 0.5 upward.</summary>
    Active,
    Width,
    Height,

    /// <summary>Of a filled image.</summary>
    Fill,
}

/// <summary>One property of one object, over time.</summary>
internal sealed class PropertyCurve
{
    public required SceneObject Target { get; init; }
    public required Animated Property { get; init; }
    public required Curve Curve { get; set; }

    /// <summary>
    /// X and Y are keyed by separate curves, so each case in Apply reads the pair and replaces its
    /// own half. Writing to an object without a rectangle keeps its Z, so its depth is not
    /// disturbed.
    /// </summary>
    private Vector2 Position
    {
        get => Target.Rect?.AnchoredPosition ?? new Vector2(Target.LocalPosition.X, Target.LocalPosition.Y);
        set
        {
            if (Target.Rect is { } rect)
                rect.AnchoredPosition = value;
            else
                Target.LocalPosition = new Vector3(value, Target.LocalPosition.Z);
        }
    }

    public void Apply(float time)
    {
        // A motion can outlast its target; the curve then does nothing.
        if (!Target.IsAlive())
            return;
        var value = Curve.Evaluate(time);
        switch (Property)
        {
            case Animated.X:
                Position = Position with { X = value };
                break;
            case Animated.Y:
                Position = Position with { Y = value };
                break;
            case Animated.Scale:
                Target.LocalScale = Target.LocalScale with { X = value, Y = value };
                break;
            case Animated.ScaleX:
                Target.LocalScale = Target.LocalScale with { X = value };
                break;
            case Animated.ScaleY:
                Target.LocalScale = Target.LocalScale with { Y = value };
                break;
            case Animated.Angle:
                Target.LocalRotation = value;
                break;
            // The last test reads as "is (null or Canvas)": an interface object with no drawable,
            // or whose drawable is a canvas, fades through a group, which is added if missing. One
            // with another drawable goes on to the next case.
            case Animated.Alpha when Target.Rect is not null && Target.Get<Drawable>() is null or Canvas:
                Target.GetOrAdd<CanvasGroup>().Alpha = value;
                break;
            case Animated.Alpha:
                Fade(Target, value);
                break;
            case Animated.Red or Animated.Green or Animated.Blue when Target.Get<ITinted>() is { } tinted:
                tinted.Color = WithChannel(tinted.Color, value);
                break;
            case Animated.Fill:
                Target.Get<Image>()?.FillAmount = value;
                break;
            case Animated.Active:
                Target.SetActive(value >= 0.5f);
                break;
            case Animated.Width when Target.Rect is { } rect:
                rect.SizeDelta = rect.SizeDelta with { X = value };
                break;
            case Animated.Height when Target.Rect is { } rect:
                rect.SizeDelta = rect.SizeDelta with { Y = value };
                break;
        }
    }

    /// <summary>
    /// Sets alpha rather than multiplying it: at 0.5, a child that stood at 0.2 also ends at 0.5.
    /// Objects without a tint are passed over, but their children are still visited.
    /// </summary>
    private static void Fade(SceneObject target, float alpha)
    {
        if (target.Get<ITinted>() is { } tinted)
            tinted.Color = tinted.Color.WithAlpha(alpha);
        for (var i = 0; i < target.Children.Count; i++)
            Fade(target.Children[i], alpha);
    }

    /// <summary>
    /// Called for the three colour channels only, so the last arm means blue.
    /// </summary>
    private Color WithChannel(Color color, float value) =>
        Property switch
        {
            Animated.Red => color with { R = value },
            Animated.Green => color with { G = value },
            _ => color with { B = value },
        };
}
