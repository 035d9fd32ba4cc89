namespace Wardlight.Content;

/// <summary>Finds what a misspelt name probably meant.</summary>
internal static class Spelling
{
    /// <summary>A clause to end a message with; empty when no name comes close.</summary>
    public static string Suggest(string wrong, IEnumerable<string> names)
    {
        var pairs = PairsOf(wrong);
        var (name, likeness) = names
            .Select(name => (name, Likeness: Likeness(pairs, PairsOf(name))))
            .DefaultIfEmpty()
            .MaxBy(match => match.Likeness);
        return likeness >= 0.4 ? $"; did you mean '{name}'?" : "";
    }

    private static HashSet<(char, char)> PairsOf(string name)
    {
        var text = $" {name.ToLowerInvariant()} ";
        return [.. text.Zip(text.Skip(1))];
    }

    private static double Likeness(HashSet<(char, char)> a, HashSet<(char, char)> b) =>
        2.0 * a.Count(b.Contains) / (a.Count + b.Count);
}
