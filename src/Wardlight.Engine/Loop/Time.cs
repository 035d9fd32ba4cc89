namespace Wardlight.Engine;

/// <summary>The clocks of the current world, in seconds.</summary>
public static class Time
{
    /// <summary>The scaled time that one fixed step stands for.</summary>
    public const float FixedDelta = 1f / World.FrameRate;

    /// <summary>How fast scaled time runs. At 0 no fixed step runs; frames go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The scaled length of this frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static double Now => Clock.Now;
    public static double UnscaledNow => Clock.UnscaledNow;

    /// <summary>All the time since the world began, stalls included.</summary>
    public static double Real => Clock.Real;
    public static int FrameCount => Clock.FrameCount;

    private static State Clock => World.Current.Clock;

    internal sealed class State
    {
        public float Scale { get; set; } = 1f;
        public float Delta { get; set; }
        public double Now { get; set; }
        public float UnscaledDelta { get; private set; }
        public double UnscaledNow { get; private set; }
        public double Real { get; private set; }
        public int FrameCount { get; private set; }

        public void BeginFrame(double realSeconds, double countedSeconds)
        {
            FrameCount++;
            Real += realSeconds;
            UnscaledNow += countedSeconds;
            UnscaledDelta = (float)countedSeconds;
            Delta = UnscaledDelta * Scale;
        }
    }
}
