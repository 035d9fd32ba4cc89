namespace Wardlight.Engine;

/// <summary>How a picture is coloured and laid over what is behind it.</summary>
public readonly record struct Brush(Color Tint, bool Greyscale = false, bool Additive = false)
{
    public static readonly Brush Plain = new(Color.White);
}

/// <summary>How a sprite takes up a rectangle.</summary>
public enum SpriteMode
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}

/// <summary>The way in which a filled sprite appears as its amount goes from 0 to 1.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,

    /// <summary>Round the centre, from the top.</summary>
    Anticlockwise,
}
