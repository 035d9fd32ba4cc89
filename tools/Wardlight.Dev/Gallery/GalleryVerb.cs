using System.Collections.Concurrent;
using System.CommandLine;

namespace Wardlight.Dev;

internal static class GalleryVerb
{
    [Verb]
    private static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the entries whose names hold this text.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Render screens, figures and maps to PNG, with contact sheets.")
        {
            folder,
            filter,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        var entries = GalleryEntry
            .All.Where(entry => entry.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var pictures = new ConcurrentQueue<string>();
        var failures = new ConcurrentQueue<string>();
        if (entries.Count == 0)
            failures.Enqueue($"No entry's name holds '{filter}'.");

        var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(
            entries,
            threads,
            entry =>
            {
                try
                {
                    entry.Render(folder, pictures.Enqueue);
                }
                catch (Exception failure)
                {
                    failures.Enqueue($"{entry.Name}: {failure}");
                }
            }
        );

        foreach (var area in pictures.Order(StringComparer.Ordinal).GroupBy(picture => picture.Split('/')[0]))
        foreach (var sheet in ContactSheet.Write(folder, area.Key, area))
            Console.WriteLine(sheet);
        foreach (var failure in failures)
            Console.WriteLine(failure);
        Console.WriteLine($"pictures={pictures.Count} failed={failures.Count}");
        return failures.IsEmpty ? 0 : 1;
    }
}
