/*
 * Runs the content build from the command line, prints its problems and then its summary, and
 * returns 1 if there was any problem, so that a calling script can tell.
 */
using System.CommandLine;
using Wardlight.Content;

var rebuild = new Option<bool>("--rebuild") { Description = "Run every job, changed or not." };
var command = new RootCommand("Turns content/ into the packs and the catalogue under artifacts/content.") { rebuild };
command.SetAction(arguments =>
{
    var report = new ContentBuild(ContentFolders.OfRepository()) { IgnoresCache = arguments.GetValue(rebuild) }.Run();
    foreach (var problem in report.Problems)
        Console.WriteLine(problem);
    Console.WriteLine(report.Summary);
    return report.Problems.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
