using System.Text.RegularExpressions;
using Wardlight.Game.Core;

namespace Wardlight.Content;

/// <summary>
/// The addresses that a player can open. A page of the game's own server must be in the web folder, and no address may
/// name a reserved example host: no site answers there, and a player who meets one meets a game that is not finished.
/// </summary>
internal static partial class AddressChecks
{
    /// <summary>A page of the game's own server that a table, a message or the game's code names.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> LinksToMissingPages(LintContext content) =>
        (
            from value in content.StoredTexts
            where value.Owner is not cBannerData // the banners' own check names the banner
            from text in value.Items.OfType<string>()
            select (text, value.Place)
        )
            .Concat(content.Literals)
            .Where(found => IsOwnPage(found.Item1) && !content.HasAsset(found.Item1))
            .Select(found => new Problem(found.Item2, $"{found.Item1} is a page that content/web lacks"));

    [ContentCheck]
    private static IEnumerable<Problem> ReservedHosts(LintContext content) =>
        (from value in content.StoredTexts from text in value.Items.OfType<string>() select (text, value.Place))
            .Concat(content.Literals)
            .Concat(
                from file in content.Folders.Files("web")
                where file.Extension is ".html" or ".json"
                from line in File.ReadLines(file.FullPath).Select((text, index) => (text, number: index + 1))
                select (line.text, file.Place with { Line = line.number })
            )
            .SelectMany(found => ReservedHost().Matches(found.Item1).Select(host => (host.Value, Place: found.Item2)))
            .Select(found => new Problem(
                found.Place,
                $"{found.Value} is a reserved example host: point it to a page of the game's own server (res/...)"
            ));

    private static bool IsOwnPage(string text) =>
        text.StartsWith(NativeApi.OwnPages, StringComparison.Ordinal)
        && text.EndsWith(".html", StringComparison.Ordinal);

    [GeneratedRegex(@"[\w-]+(?:\.[\w-]+)*\.example(?![\w.-])|\bexample\.(?:com|net|org)\b")]
    private static partial Regex ReservedHost();
}
