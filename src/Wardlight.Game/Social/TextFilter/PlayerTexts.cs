using System.Text.RegularExpressions;

namespace Wardlight.Game.Social;

/// <summary>What the texts that players type for others have in common.</summary>
public static partial class PlayerTexts
{
    /// <summary>Names and self-introductions are stored on one line.</summary>
    public static string StoredForm(string text) => text.Replace("\r", "").Replace("\n", "");

    /// <summary>Nothing but spaces, the ideographic space among them.</summary>
    public static bool IsBlank(string text) => Blank().IsMatch(text);

    [GeneratedRegex("^[\\s　]*$")]
    private static partial Regex Blank();
}
