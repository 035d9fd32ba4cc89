namespace Wardlight.Engine;

/// <summary>The picture that the host shows. Positions on it are pixels from the bottom left.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Vector2 Size => World.Current.Local<State>().Size;

    /// <summary>No host has notches, so this is the whole screen.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>For hosts and tests. The game is laid out for its own shape: a window of another gives it <see cref="FitWindow"/>.</summary>
    public static void Resize(int width, int height) =>
        World.Current.Local<State>().Size = new(Math.Max(1, width), Math.Max(1, height));

    /// <summary>
    /// The largest area of the game's shape in the middle of a window, in pixels from its top left. Maps and
    /// backdrops are painted for that shape, so a host leaves the rest of the window black.
    /// </summary>
    public static (int X, int Y, int Width, int Height) PictureIn(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / ReferenceWidth, (float)windowHeight / ReferenceHeight);
        var width = (int)MathF.Round(ReferenceWidth * scale);
        var height = (int)MathF.Round(ReferenceHeight * scale);
        return ((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The picture that a window of this size shows, as a host or a test standing for one sets it.</summary>
    public static void FitWindow(int windowWidth, int windowHeight)
    {
        var picture = PictureIn(windowWidth, windowHeight);
        Resize(picture.Width, picture.Height);
    }

    private sealed class State
    {
        public Vector2 Size = new(ReferenceWidth, ReferenceHeight);
    }
}
