namespace Wardlight.Engine;

/// <summary>Where a rectangle gets its width, or its height.</summary>
public enum Sizing
{
    /// <summary>It keeps the size that it has.</summary>
    Fixed,

    /// <summary>It is as large as its text or its laid-out children.</summary>
    Content,

    /// <summary>It takes the room that its layout group has left.</summary>
    Fill,
}

/// <summary>A component that knows how large its object would like to be. Heights are asked after widths are set.</summary>
public interface IContentSize
{
    float Measure(Axis axis);
}

/// <summary>
/// How an object is sized. Outside a layout group it is the size fitter: <see cref="Sizing.Content"/> works there too.
/// In a group, a child without one is sized by its content if it has any, and is fixed otherwise.
/// </summary>
public sealed class LayoutItem : LayoutComponent
{
    [field: Serialized]
    public Sizing Width
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    [field: Serialized]
    public Sizing Height
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Its share of the room among the children that fill.</summary>
    [field: Serialized]
    public float Weight
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = 1;

    [field: Serialized]
    public Vector2 MinSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    [field: Serialized]
    public Vector2 MaxSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>Leaves the object to its own anchors, floating over its parent's layout.</summary>
    [field: Serialized]
    public bool Floats
    {
        get;
        set
        {
            if (SetAndLayOut(ref field, value) && IsRunning && Object.Parent is { } parent)
                Layout.MarkDirty(parent);
        }
    }
}
