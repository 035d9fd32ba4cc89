using System.Reflection;
using Xunit.Sdk;

namespace Wardlight.Journeys;

/// <summary>
/// Plays every script in this folder as a new player. ./dev drive --window shows one being played. The scripts are
/// dealt out to the classes below, and the runner plays classes side by side, where it plays one class's tests one
/// after another.
/// </summary>
public abstract class Journeys
{
    internal static readonly string Folder = typeof(Journeys)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Scripts")
        .Value!;

    public static string[] Scripts =>
        [
            .. Directory
                .GetFiles(Folder, "*.journey", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Folder, path))
                .Order(),
        ];

    [Theory]
    [DealtScripts]
    public void Plays_to_its_end(string script)
    {
        using var driver = new Driver();
        if (Script.Load(Path.Combine(Folder, script)).Run(driver).Failure is { } failure)
            Assert.Fail(failure);
    }

    /// <summary>Every n-th script, by path, for the n classes that play them.</summary>
    private sealed class DealtScriptsAttribute : DataAttribute
    {
        public override IEnumerable<object[]> GetData(MethodInfo testMethod)
        {
            Type[] hands =
            [
                .. typeof(Journeys)
                    .Assembly.GetTypes()
                    .Where(type => type.IsSubclassOf(typeof(Journeys)))
                    .OrderBy(type => type.Name, StringComparer.Ordinal),
            ];
            var hand = Array.IndexOf(hands, testMethod.ReflectedType);
            return Scripts.Where((_, index) => index % hands.Length == hand).Select(script => new object[] { script });
        }
    }
}

public sealed class Journeys1 : Journeys;

public sealed class Journeys2 : Journeys;

public sealed class Journeys3 : Journeys;

public sealed class Journeys4 : Journeys;

public sealed class Journeys5 : Journeys;

public sealed class Journeys6 : Journeys;

public sealed class Journeys7 : Journeys;

public sealed class Journeys8 : Journeys;
