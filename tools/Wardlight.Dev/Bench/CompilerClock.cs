using System.Globalization;

namespace Wardlight.Dev;

/// <summary>
/// The processor time that the runtime's background compiler spends while it is followed. That thread compiles hot
/// code again, optimised, once it has been called often enough, and how much of that falls into a stretch of time
/// depends on when its timers happen to fire: between one login and the next it took from 0.2 s to 1.8 s. It is to be
/// read every second or so, since the thread ends once it has had nothing to do for a while and takes its time with
/// it. Where the system does not tell a thread's time, it reads nothing.
/// </summary>
internal sealed class CompilerClock
{
    private const string TaskFolder = "/proc/self/task";

    /// <summary>The thread's name as the system keeps it, cut short.</summary>
    private const string NameBeginning = ".NET Tiered";

    private readonly Dictionary<string, (double First, double Last)> _threads = [];
    private readonly HashSet<string> _others = [];

    public CompilerClock() => Read(isFirst: true);

    /// <summary>In milliseconds, since this was made.</summary>
    public double Elapsed => _threads.Values.Sum(thread => thread.Last - thread.First);

    /// <summary>Notes the time of each compiler thread; a thread that begins meanwhile counts from nothing.</summary>
    public void Read() => Read(isFirst: false);

    private void Read(bool isFirst)
    {
        if (!Directory.Exists(TaskFolder))
            return;
        foreach (var folder in Directory.EnumerateDirectories(TaskFolder))
        {
            var thread = Path.GetFileName(folder);
            try
            {
                if (_others.Contains(thread))
                    continue;
                if (!File.ReadAllText(Path.Combine(folder, "comm")).StartsWith(NameBeginning, StringComparison.Ordinal))
                {
                    _others.Add(thread);
                    continue;
                }
                // The first of its figures is the time on a core, in nanoseconds.
                var spent =
                    double.Parse(
                        File.ReadAllText(Path.Combine(folder, "schedstat")).Split(' ')[0],
                        CultureInfo.InvariantCulture
                    ) / 1e6;
                _threads[thread] = _threads.TryGetValue(thread, out var known)
                    ? (known.First, spent)
                    : (isFirst ? spent : 0, spent);
            }
            catch (IOException)
            {
                // It ended between the listing and the reading; its last reading stands.
            }
        }
    }
}
