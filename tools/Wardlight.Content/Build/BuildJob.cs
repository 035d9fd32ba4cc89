using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wardlight.Content;

/// <summary>
/// Marks <c>static IEnumerable&lt;BuildJob&gt; Plan(ContentFolders folders)</c> as a step of the content build.
/// Planning runs at every build, so it only lists files; the work belongs in the jobs.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BuildStepAttribute([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) : Attribute
{
    public Place Place { get; } = new(file, line);
}

/// <summary>
/// Work whose result is kept until one of its inputs changes. The code in its step's folder always counts as an
/// input. Jobs run side by side, with no world.
/// </summary>
/// <param name="Name">Unique within its step.</param>
public sealed record BuildJob(string Name, Action<JobOutput> Run)
{
    public IReadOnlyList<SourceFile> Files { get; init; } = [];

    /// <summary>Further files or folders of the repository that decide the result: "src/Wardlight.Engine/Audio".</summary>
    public IReadOnlyList<string> Code { get; init; } = [];

    /// <summary>Any change to one of these runs the job again, so name the game's only for jobs that take no time.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Any other input, such as the one recipe that the job takes from a shared file.</summary>
    public string Settings { get; init; } = "";
}
