using System.Globalization;
using System.Text.RegularExpressions;

namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// Fills the bracketed tokens of a description with numbers: <c>[P,0,1]</c> is parameter 1 of talent 0, <c>[SEC,0,1]</c>
/// the same in seconds, <c>[MAG,0,1]</c> as a multiplier, and <c>[attack,x,0,1]</c> that percentage of the unit's power.
/// </summary>
public static partial class TalentCommandConverter
{
    public static string[] GetCommand(string text) => [.. TokenPattern().Matches(text).Select(match => match.Value)];

    public static string[] GetCommandSplit(string token) => token.Replace("[", "").Replace("]", "").Split(',');

    /// <summary>Replaces every token of a text by what the function makes of it and of its place among the tokens.</summary>
    public static string ReplaceCommands(string text, Func<string, int, string> convert)
    {
        var index = 0;
        return TokenPattern().Replace(text, match => convert(match.Value, index++));
    }

    /// <summary>Fills a text, and sets each value that differs from the one at its place in an earlier text into the tag's {0}.</summary>
    public static string ReplaceCommandsMarkingChanges(
        string text,
        Func<string, string> convert,
        string earlierText,
        Func<string, string> convertEarlier,
        string tag
    )
    {
        var earlier = Array.ConvertAll(GetCommand(earlierText), token => convertEarlier(token));
        return ReplaceCommands(text, (token, index) => Mark(convert(token), earlier.ElementAtOrDefault(index)));

        string Mark(string value, string? before) =>
            string.IsNullOrEmpty(before) || before == value
                ? value
                : string.Format(CultureInfo.InvariantCulture, tag, value);
    }

    public static string GetParamString(CharacterDataBase? data, IReadOnlyList<Talent> talents, string[] parts) =>
        parts[0] switch
        {
            "hp" or "attack" or "defense" or "mdefense" => GetStatusParamString(data, talents, parts),
            "awaked" => GetAwakeString(data, parts, isAwaked: true),
            "notawaked" => GetAwakeString(data, parts, isAwaked: false),
            _ => GetTalentParamString(talents, parts),
        };

    public static string GetStatusParamString(CharacterDataBase? data, IReadOnlyList<Talent> talents, string[] parts)
    {
        if (data is null)
        {
            Log.Error("TalentCommandConverter GetStatusParamData CharacterDataBase not found.");
            return "0";
        }

        var value = parts[0] switch
        {
            "hp" => data.Life,
            "attack" => data.Power,
            "defense" => data.Defense,
            _ => data.MagicDefense,
        };
        if (parts.Length > 1)
            value = Scalar.FloorToInt(ParamNamedAt(talents, parts, 2) / 100f * value);
        return value.ToString(CultureInfo.InvariantCulture);
    }

    public static string GetAwakeString(CharacterDataBase? data, string[] parts, bool isAwaked) =>
        data is PlayerData unit && unit.IsAwakingCompleted == isAwaked && parts.Length > 1 ? parts[1] : "";

    public static string GetTalentParamString(IReadOnlyList<Talent> talents, string[] parts)
    {
        var value = ParamNamedAt(talents, parts, 1);
        return parts[0] switch
        {
            // Added before dividing: 0.15f + 1 would print its rounding error.
            "MAG" => ((value + 100f) / 100).ToString(CultureInfo.InvariantCulture),
            "SEC" => ((float)value / Global.FrameRate).ToString(CultureInfo.InvariantCulture),
            _ => value.ToString(CultureInfo.InvariantCulture),
        };
    }

    public static int GetTalentParamData(IReadOnlyList<Talent> talents, int talentIndex, int paramIndex)
    {
        if (talentIndex >= 0 && talentIndex < talents.Count)
            return talents[talentIndex].GetParam(paramIndex);
        Log.Error($"TalentCommandConverter GetTalentParamData talent not found. index:{talentIndex}");
        return 0;
    }

    private static int ParamNamedAt(IReadOnlyList<Talent> talents, string[] parts, int first) =>
        GetTalentParamData(
            talents,
            parts.ElementAtOrDefault(first).ToInt(),
            parts.ElementAtOrDefault(first + 1).ToInt()
        );

    [GeneratedRegex(@"\[(.+?)(\]\]|\])")]
    private static partial Regex TokenPattern();
}
