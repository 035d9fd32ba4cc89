namespace Wardlight.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>
/// Something that a routine can yield. It is asked at once and then every frame whether it is over. A routine can
/// also yield null (a frame), another routine, a running routine's handle or a task.
/// </summary>
public abstract class Wait
{
    public static Wait FixedStep { get; } = new PointWait(RoutinePoint.FixedStep);
    public static Wait EndOfFrame { get; } = new PointWait(RoutinePoint.EndOfFrame);

    public abstract bool IsOver { get; }

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    public static Task NextFrameAsync(CancellationToken cancel = default) => ForAsync(null, cancel);

    /// <summary>Lets a task wait for anything that a routine can yield. A routine's exception goes to the task.</summary>
    public static Task ForAsync(object? wait, CancellationToken cancel = default)
    {
        return new Routine(Steps(), World.Current, owner: null).BeginAsTask(cancel);

        IEnumerator Steps()
        {
            yield return wait;
        }
    }

    internal sealed class PointWait(RoutinePoint point) : Wait
    {
        public RoutinePoint Point => point;
        public override bool IsOver => true;
    }

    private sealed class ConditionWait(Func<bool> condition, bool endsOn) : Wait
    {
        public override bool IsOver => condition() == endsOn;
    }
}

/// <summary>A span of time, counted from each yield, so one object serves any number of waits. At least a frame.</summary>
public abstract class TimedWait(float seconds) : Wait
{
    public float Seconds => seconds;
    public sealed override bool IsOver => true;
    internal abstract double Now { get; }
}

public sealed class WaitSeconds(float seconds) : TimedWait(seconds)
{
    internal override double Now => Time.Now;
}

public sealed class WaitRealSeconds(float seconds) : TimedWait(seconds)
{
    internal override double Now => Time.Real;
}
