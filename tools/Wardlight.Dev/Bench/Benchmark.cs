using System.Diagnostics;

namespace Wardlight.Dev;

/// <param name="Limit">./dev bench fails when the value is above this.</param>
/// <param name="Least">And when it is below this.</param>
public sealed record Figure(string Name, double Value, double Limit = double.PositiveInfinity, double Least = 0);

/// <summary>Measures a few related figures. ./dev bench runs every class derived from this, one at a time.</summary>
public abstract class Benchmark
{
    public abstract IReadOnlyList<Figure> Measure();

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The processor time that the work took on this thread, in milliseconds.</summary>
    protected static double ProcessorMilliseconds(Action work)
    {
        var start = ThreadClock.Now();
        work();
        return ThreadClock.Now() - start;
    }

    protected static double Median(IReadOnlyCollection<double> samples) => samples.Order().ElementAt(samples.Count / 2);
}
