using System.Reflection;

namespace Wardlight.Journeys;

/// <summary>Plays every script in this folder as a new player. ./dev drive --window shows one being played.</summary>
public sealed class Journeys
{
    internal static readonly string Folder = typeof(Journeys)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Scripts")
        .Value!;

    public static TheoryData<string> Scripts =>
        [
            .. Directory
                .GetFiles(Folder, "*.journey", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Folder, path))
                .Order(),
        ];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Plays_to_its_end(string script)
    {
        using var driver = new Driver();
        if (Script.Load(Path.Combine(Folder, script)).Run(driver).Failure is { } failure)
            Assert.Fail(failure);
    }
}
