using System.Diagnostics;

namespace Wardlight.Dev;

/// <param name="Limit">./dev bench fails when the value is above this.</param>
/// <param name="Least">And when it is below this.</param>
public sealed record Figure(string Name, double Value, double Limit = double.PositiveInfinity, double Least = 0);

/// <summary>
/// Measures a few related figures. ./dev bench runs every class derived from this, one at a time. A figure that has
/// a limit and depends on the machine's speed is a ratio to a reference that the same run measures beside it, so that
/// the limit holds on a slow machine and a fast one alike; the times themselves are given too, to be read.
/// </summary>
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

    /// <summary>How long some work took, and the processor time that this thread spent on it, in milliseconds.</summary>
    protected internal readonly record struct Timing(double Wall, double Processor);

    protected static Timing Timed(Action work)
    {
        var (start, processor) = (Stopwatch.GetTimestamp(), ThreadClock.Now());
        work();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Now() - processor);
    }

    /// <summary>
    /// Times the subject and the reference in turns, so that whatever else the machine is doing meanwhile meets both
    /// alike.
    /// </summary>
    protected static InTurnsRound InTurns(int times, Action subject, Action reference)
    {
        var (subjects, references) = (new List<Timing>(times), new List<Timing>(times));
        for (var i = 0; i < times; i++)
        {
            subjects.Add(Timed(subject));
            references.Add(Timed(reference));
        }
        return new(subjects, references);
    }

    /// <summary>The subject's timings and those of the reference, each timed just after the subject's of its place.</summary>
    protected internal sealed record InTurnsRound(List<Timing> Subject, List<Timing> Reference);

    /// <summary>
    /// For each place in rounds that do the same work in the same order, the least processor time there over the
    /// rounds: the subject's, and that of the reference timed just after it. A busy machine only ever adds to a time,
    /// so the least is the nearest to the cost on a machine that nothing else disturbs. Both are the least of as many
    /// timings, taken at the same moments, so the busier the machine, the more both are lifted above their cost, and
    /// alike: the least of all the reference's runs would be the least of many times as many, lifted less, and a
    /// subject over it would read the higher the busier the machine; the least of each place's ratio would pick, at
    /// each place, the round in which the reference happened to be slowed the most, and read the lower.
    /// </summary>
    /// <remarks>The reference after a crowd of 400 runs a third slower than after one of 100, its data pushed out of
    /// the caches, so two subjects are best compared with each other, in turns, without it.</remarks>
    protected internal static (List<double> Subject, List<double> Reference) LeastAtEachPlace(
        IReadOnlyList<InTurnsRound> rounds
    )
    {
        var places = Enumerable.Range(0, rounds.Min(round => round.Subject.Count)).ToList();
        return (
            places.ConvertAll(place => rounds.Min(round => round.Subject[place].Processor)),
            places.ConvertAll(place => rounds.Min(round => round.Reference[place].Processor))
        );
    }

    /// <summary>
    /// For each place in rounds that do the same work in the same order, the least over the rounds of the subject's
    /// processor time over that of the reference timed after it. A slow step pushes the reference's data out of the
    /// caches, and the reference after it is the slower, so this reads each place against the reference that met the
    /// same caches; the least is the round that the rest of the machine disturbed least, at that place.
    /// </summary>
    protected internal static List<double> LeastRatios(IReadOnlyList<InTurnsRound> rounds) =>
        [
            .. Enumerable
                .Range(0, rounds.Min(round => round.Subject.Count))
                .Select(place =>
                    rounds.Min(round => round.Subject[place].Processor / round.Reference[place].Processor)
                ),
        ];

    /// <summary>
    /// How much slower than itself <see cref="Slowed"/> makes the work that a benchmark measures, as a share of its
    /// own processor time: 0.25 adds a quarter. It shows that the limits catch such a slowdown.
    /// </summary>
    public static double Slowdown { get; set; }

    /// <summary>The work, followed by a busy wait of <see cref="Slowdown"/> times the processor time that it took.</summary>
    protected static Action Slowed(Action work) => Slowdown <= 0 ? work : Slowed(work, Slowdown, ThreadClock.Now);

    /// <summary>
    /// The thread's processor clock is read by a call into the system: a wait that read it all along, thousands of
    /// times, slowed the reference timed after the work by a few percent, and the slowdown read the smaller. So the
    /// wait spins on the wall clock, which is read without the system, for what is left of it, and reads the thread's
    /// clock only at the end of each stretch, in case the thread waited for a core meanwhile.
    /// </summary>
    internal static Action Slowed(Action work, double slowdown, Func<double> processorNow) =>
        () =>
        {
            var start = processorNow();
            work();
            var now = processorNow();
            var end = now + (now - start) * slowdown;
            for (var left = end - now; left > 0; left = end - processorNow())
            {
                var until = Stopwatch.GetTimestamp() + (long)(left * Stopwatch.Frequency / 1000);
                while (Stopwatch.GetTimestamp() < until) { }
            }
        };

    /// <summary>
    /// The median processor time of the subjects over that of the references timed beside them. A busy machine keeps a
    /// thread waiting for a core, which lengthens its time on the clock, and the more so the more of the work other
    /// threads do; it hardly changes the processor time that the thread itself spends. The median of each stands
    /// steadier than the median of their ratios, each of which takes in the disturbance of two timings.
    /// </summary>
    protected static double ProcessorRatio(IReadOnlyList<Timing> subjects, IReadOnlyList<Timing> references) =>
        Median([.. subjects.Select(subject => subject.Processor)])
        / Median([.. references.Select(reference => reference.Processor)]);

    protected static double Median(IReadOnlyCollection<double> samples) => samples.Order().ElementAt(samples.Count / 2);

    /// <summary>The value below which 99 in 100 of the samples lie.</summary>
    protected static double Percentile99(IReadOnlyCollection<double> samples) =>
        samples.Order().ElementAt(samples.Count * 99 / 100);
}
