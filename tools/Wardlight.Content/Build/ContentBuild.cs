using System.Collections.Concurrent;
using System.Diagnostics;

namespace Wardlight.Content;

/// <summary>What a build did. With any problem it has left the output as it was.</summary>
public sealed record BuildReport(
    IReadOnlyList<Problem> Problems,
    int Jobs,
    int JobsRun,
    int FilesWritten,
    TimeSpan Time
)
{
    public string Summary =>
        $"jobs={Jobs} run={JobsRun} written={FilesWritten} seconds={Time.TotalSeconds:F2} problems={Problems.Count}";
}

/// <summary>Runs the jobs of every step whose inputs changed, files the assets into packs, and publishes them.</summary>
public sealed class ContentBuild(ContentFolders folders)
{
    private readonly BuildCache _cache = new(folders.Cache);
    private readonly ConcurrentQueue<Problem> _problems = [];
    private int _jobsRun;

    public bool IgnoresCache { get; init; }

    /// <summary>Runs only the steps whose names ("TableStep.Plan") pass, for tests that need no art.</summary>
    public Predicate<string> StepFilter { get; init; } = _ => true;

    /// <summary>Jobs besides those of the steps, for tests that need particular assets.</summary>
    public IReadOnlyList<BuildJob> ExtraJobs { get; init; } = [];

    internal IReadOnlyList<BuiltAsset> Assets { get; private set; } = [];

    public BuildReport Run()
    {
        using var turn = WaitForOtherBuilds();
        var clock = Stopwatch.StartNew();

        var jobs = PlanJobs();
        Assets = RunJobs(jobs);
        var plan = new PackPlan(Assets);
        // A failed job's assets are missing, which would only add false reports of dangling paths.
        List<Problem> problems =
        [
            .. _problems.IsEmpty
                ? plan.FindProblems()
                : _problems
                    .OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
                    .ThenBy(problem => problem.Place.Line),
        ];

        var written = 0;
        if (problems.Count == 0)
        {
            written = new Publisher(folders, _cache, IgnoresCache).Publish(plan);
            _cache.Sweep();
        }
        return new BuildReport(problems, jobs.Count, _jobsRun, written, clock.Elapsed);
    }

    // Several projects' builds may start this tool at once. The system frees the lock if its holder dies.
    private FileStream WaitForOtherBuilds()
    {
        Directory.CreateDirectory(folders.Cache);
        var path = Path.Combine(folders.Cache, "lock");
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                Thread.Sleep(100);
            }
        }
    }

    private List<PlannedJob> PlanJobs()
    {
        List<PlannedJob> jobs = [.. ExtraJobs.Select(job => new PlannedJob("", new BuildStepAttribute().Place, job))];
        foreach (
            var (step, mark, plan) in Marked.Methods<BuildStepAttribute, Func<ContentFolders, IEnumerable<BuildJob>>>()
        )
        {
            if (StepFilter(step))
                Guard(
                    mark.Place,
                    () => jobs.AddRange(plan(folders).Select(job => new PlannedJob(step, mark.Place, job)))
                );
        }
        return jobs;
    }

    private List<BuiltAsset> RunJobs(List<PlannedJob> jobs)
    {
        var results = new List<BuiltAsset>?[jobs.Count];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, jobs.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            index => Guard(jobs[index].Place, () => results[index] = RunOrRecall(jobs[index]))
        );
        return [.. results.SelectMany(assets => assets ?? [])];
    }

    private List<BuiltAsset> RunOrRecall(PlannedJob planned)
    {
        var key = _cache.KeyOf(planned.Step, Path.GetDirectoryName(planned.StepPlace.File)!, planned.Job);
        if (!IgnoresCache && _cache.FindResult(key) is { } known)
            return known;

        Interlocked.Increment(ref _jobsRun);
        var output = new JobOutput(_cache, planned.Place);
        planned.Job.Run(output);
        output.Problems.ForEach(_problems.Enqueue);
        if (output.Problems.Count == 0)
            _cache.StoreResult(key, output.Assets);
        return output.Assets;
    }

    private void Guard(Place place, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            _problems.Enqueue(error is ContentException known ? known.Problem : new Problem(place, error.ToString()));
        }
    }

    private sealed record PlannedJob(string Step, Place StepPlace, BuildJob Job)
    {
        public Place Place => Job.Files is [var first, ..] ? first.Place : StepPlace;
    }
}
