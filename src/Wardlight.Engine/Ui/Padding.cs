/*
 * Describes four margins, which layout groups take off their rectangle before placing children.
 */
namespace Wardlight.Engine;

/// <summary>Margins inside a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);

    /// <summary>
    /// Y is the lower edge, so Bottom moves the corner while Top only reduces the height.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
