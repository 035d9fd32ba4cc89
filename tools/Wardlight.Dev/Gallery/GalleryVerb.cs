/*
 * Runs the gallery command: renders the chosen entries in parallel, then writes contact sheets and
 * a report from what they drew. The callbacks of Render run on several threads, so they gather
 * results in concurrent queues and a counter changed by Interlocked. Sheets, the unfit list and
 * the totals wait until the loop has ended, when the results no longer change. Anything put in
 * failures makes the exit code 1.
 */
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
        var command = new Command(
            "gallery",
            "Render screens, figures and maps to PNG, with contact sheets; list the parts that do not fit their boxes in unfit.txt, and fail on each picture that has one."
        )
        {
            folder,
            filter,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        // The default filter is empty, and each name contains the empty text, so all entries run.
        var entries = GalleryEntry
            .All.Where(entry => entry.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var pictures = new ConcurrentQueue<string>();
        var unfit = new ConcurrentQueue<string>();
        var texts = 0;
        var failures = new ConcurrentQueue<string>();
        if (entries.Count == 0)
            failures.Enqueue($"No entry's name holds '{filter}'.");

        // Half the processors, but at least one: on a single core the division gives 0, which
        // ParallelOptions rejects.
        var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(
            entries,
            threads,
            entry =>
            {
                // An entry that throws is noted as a failure and the others go on; pictures it had
                // already reported still count.
                try
                {
                    entry.Render(
                        folder,
                        (picture, fit) =>
                        {
                            pictures.Enqueue(picture);
                            Interlocked.Add(ref texts, fit.Texts);
                            foreach (var part in fit.Unfit)
                                unfit.Enqueue($"{picture}: {part}");
                        }
                    );
                }
                catch (Exception failure)
                {
                    failures.Enqueue($"{entry.Name}: {failure}");
                }
            }
        );

        // A picture written twice keeps only the later of the two states.
        foreach (var twice in pictures.CountBy(picture => picture).Where(count => count.Value > 1))
            failures.Enqueue($"{twice.Key}: written {twice.Value} times, each over the last");
        // The area is the part before the slash: units/attach-detail goes to the sheets of units.
        foreach (
            var area in pictures.Distinct().Order(StringComparer.Ordinal).GroupBy(picture => picture.Split('/')[0])
        )
        foreach (var sheet in ContactSheet.Write(folder, area.Key, area))
            Console.WriteLine(sheet);
        // Sorted, since the threads add their lines in no fixed order.
        var unfitList = unfit.Order(StringComparer.Ordinal).ToList();
        // With no picture rendered the folder may not exist yet, and writing the list would throw.
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, "unfit.txt"), unfitList);
        foreach (var line in unfitList)
            Console.WriteLine($"unfit {line}");
        // One failure for each picture, not for each part: two lines that start with the same name
        // before the colon become one failure that says 2 unfit.
        foreach (var picture in unfitList.GroupBy(line => line[..line.IndexOf(": ", StringComparison.Ordinal)]))
            failures.Enqueue($"{picture.Key}: {picture.Count()} unfit, listed above and in unfit.txt");
        foreach (var failure in failures)
            Console.WriteLine(failure);
        Console.WriteLine($"pictures={pictures.Count} failed={failures.Count} texts={texts} unfit={unfitList.Count}");
        return failures.IsEmpty ? 0 : 1;
    }
}
