/*
 * Builds the command line from the functions marked as verbs, runs the one that the arguments
 * name, and returns its exit code.
 */
using System.CommandLine;
using System.Text;

namespace Wardlight.Dev;

/// <summary>Marks a static function that returns one verb of ./dev, as a <see cref="Command"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VerbAttribute : Attribute;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var root = new RootCommand("Checks to run while developing. Each ends with one line of key=value pairs.");
        var verbs = Marked.With<VerbAttribute>().Select(verb => (Command)Marked.Call(verb.Method)!);
        foreach (var verb in verbs.OrderBy(verb => verb.Name))
            root.Add(verb);
        try
        {
            // With the library's own handler off, an exception thrown by a verb reaches the catch
            // below, which turns it into exit code 1.
            return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
        {
            // A LaunchException prints only its message; other exceptions print in full, with type
            // and stack trace.
            Console.Error.WriteLine(failure is LaunchException ? failure.Message : failure);
            return 1;
        }
    }
}
