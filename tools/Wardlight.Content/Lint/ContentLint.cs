using Wardlight.Game.MasterData;

namespace Wardlight.Content;

/// <summary>Marks <c>static IEnumerable&lt;Problem&gt; Check(LintContext content)</c> as a check of ./dev lint.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentCheckAttribute : Attribute;

/// <summary>Builds the content and, when that succeeds, runs the checks that are too slow or too wide for every build.</summary>
public sealed class ContentLint(ContentFolders folders)
{
    /// <summary>Runs only the checks whose names ("TextChecks.Glyphs") pass.</summary>
    public Predicate<string> CheckFilter { get; init; } = _ => true;

    public ContentBuild Build { get; init; } = new(folders);

    /// <summary>Checks that a test runs besides the tool's own.</summary>
    internal IReadOnlyList<(string Name, Func<LintContext, IEnumerable<Problem>> Call)> ExtraChecks { get; init; } = [];

    public IReadOnlyList<Problem> Run()
    {
        if (Build.Run().Problems is { Count: > 0 } broken)
            return broken;

        var context = new LintContext(folders, Build.Assets);
        var checks = Marked
            .Methods<ContentCheckAttribute, Func<LintContext, IEnumerable<Problem>>>()
            .Select(check => (check.Name, check.Call))
            .Concat(ExtraChecks);
        return
        [
            .. checks
                .Where(check => CheckFilter(check.Name))
                .SelectMany(check => RunCheck(check.Name, check.Call, context))
                .Distinct(),
        ];
    }

    /// <summary>Each check has a world of its own, with the master tables loaded, in which <see cref="LocalAssets.Load"/> gives the built assets.</summary>
    private List<Problem> RunCheck(string name, Func<LintContext, IEnumerable<Problem>> check, LintContext context)
    {
        List<Problem> problems = [];
        using var world = new World(TemplateStep.Game);
        world.Failed += error => problems.Add(Failure(name, error, context));
        LocalAssets.Install(folders.Output);
        var tables = new SceneObject(nameof(DataBaseManager)).Add<DataBaseManager>();
        foreach (var (file, table) in context.Master.Tables)
            tables.Put(file, table);

        world.Guard(() =>
        {
            foreach (var problem in check(context))
                problems.Add(problem);
        });
        return problems;
    }

    /// <summary>
    /// A check that throws has a fault of its own, which is named in one line: at the row that the exception names,
    /// or else at the content.
    /// </summary>
    private static Problem Failure(string check, Exception error, LintContext context)
    {
        var named = error as ContentException ?? error.InnerException as ContentException;
        var message = string.Join(' ', error.Message.Split('\n', StringSplitOptions.TrimEntries));
        return new Problem(
            named?.Problem.Place ?? new Place(context.Folders.Sources),
            $"lint failed: its check {check} threw {error.GetType().Name}: {message}"
        );
    }
}
