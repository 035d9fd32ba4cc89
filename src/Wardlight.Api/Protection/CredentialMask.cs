using System.Text.RegularExpressions;

namespace Wardlight.Api;

/// <summary>Keeps secrets out of logs and error texts.</summary>
public static partial class CredentialMask
{
    /// <summary>Hides the values of the JSON members that hold secrets, also in a text that is cut short.</summary>
    public static string Apply(string text) => SecretMember().Replace(text, "$1\"********\"");

    [GeneratedRegex("""("(?:psw|password|token|access_token|kdfp|ot)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^\s,}\]]+)""")]
    private static partial Regex SecretMember();
}
