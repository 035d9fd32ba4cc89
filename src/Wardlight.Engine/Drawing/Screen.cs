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

    /// <summary>For hosts and tests.</summary>
    public static void Resize(int width, int height) =>
        World.Current.Local<State>().Size = new(Math.Max(1, width), Math.Max(1, height));

    private sealed class State
    {
        public Vector2 Size = new(ReferenceWidth, ReferenceHeight);
    }
}
