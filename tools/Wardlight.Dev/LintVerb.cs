/*
 * Declares the `lint` command, whose action passes the filter text to `Run`, which checks the
 * repository's content, prints what it finds and returns the exit code.
 */
using System.CommandLine;
using Wardlight.Content;

namespace Wardlight.Dev;

internal static class LintVerb
{
    [Verb]
    private static Command Create()
    {
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the checks whose names hold this text.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("lint", "Build the content and check it.") { filter };
        command.SetAction(given => Run(given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string filter)
    {
        // The filter matches anywhere in a check's name, ignoring case, so "bom" would keep a
        // check named "UnitBoms".
        var lint = new ContentLint(ContentFolders.OfRepository())
        {
            CheckFilter = name => name.Contains(filter, StringComparison.OrdinalIgnoreCase),
        };
        var problems = lint.Run();
        foreach (var problem in problems)
            Console.WriteLine(problem);
        Console.WriteLine($"problems={problems.Count}");
        // The exit code tells only whether problems exist: three problems still return 1, and the
        // printed line carries the count.
        return problems.Count == 0 ? 0 : 1;
    }
}
