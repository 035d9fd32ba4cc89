/*
 * Tests values from a battle against one condition of a talent. The option words are parsed once,
 * on first use, into ParsedOptions, which the checks then read. CheckNumbers succeeds when any
 * value matches any number, and CheckBoolean compares a flag; "!" turns either result round. The
 * "or" group is only reported here, for the caller to combine conditions by.
 */
using System.Globalization;

namespace Wardlight.MasterData;

/// <summary>Whom a condition looks at.</summary>
public enum ConditionTarget
{
    None,
    Default,
    SummonPoint,
}

/// <summary>
/// One condition of a talent: a property, the numbers to compare it with, and option words that say how.
/// </summary>
public sealed class cAbilityTrigger
{
    public const string OptionTypeString_Inversion = "!";
    public const string OptionTypeString_Greater = ">";
    public const string OptionTypeString_GreaterOrEqual = ">=";
    public const string OptionTypeString_Less = "<";
    public const string OptionTypeString_LessOrEqual = "<=";
    public const string OptionTypeString_Or = "|";
    public const string OptionTypeString_Mod = "%";

    public sealed record ParsedOptions(
        bool isInversion,
        bool isGreater,
        bool isGreaterOrEqual,
        bool isLess,
        bool isLessOrEqual,
        bool isOr,
        bool isMod,
        int modValue,
        int orValue
    );

    public eTalentCondType type;
    public List<int> num = [];
    public List<string> option = [];
    public ConditionTarget target = ConditionTarget.Default;
    public int[] targetNum = [];

    /// <summary>
    /// Parsed from option on first use and kept, so option must be complete before the first check.
    /// </summary>
    private ParsedOptions? m_parsedOptions;

    public static cAbilityTrigger Create(
        eTalentCondType type,
        int[]? num,
        string[]? option,
        ConditionTarget target = ConditionTarget.Default,
        int[]? targetNum = null
    ) =>
        new()
        {
            type = type,
            num = [.. num ?? []],
            option = [.. option ?? []],
            target = target,
            targetNum = [.. targetNum ?? []],
        };

    public static cAbilityTrigger Create(eTalentCondType type, int num, string[]? option = null) =>
        Create(type, [num], option);

    /// <summary>
    /// The copy is shallow: it shares the num and option lists and the targetNum array with the
    /// source. Give it new ones instead of editing them in place.
    /// </summary>
    public cAbilityTrigger Clone()
    {
        var copy = (cAbilityTrigger)MemberwiseClone();
        // Without this, a copy that is given other options would still follow the source's parsed
        // ones.
        copy.m_parsedOptions = null;
        return copy;
    }

    public ParsedOptions GetParsedOptions() => m_parsedOptions ??= CreateParsedOptions();

    /// <summary>The number of the "or" group that the condition belongs to; -1 for none.</summary>
    public int GetDistinctionNumber() => GetParsedOptions().orValue;

    /// <summary>
    /// Inversion applies to the whole result, not to each number: with "!" and numbers 1 and 2, a
    /// value of 3 passes and 2 fails.
    /// </summary>
    public bool CheckNumbers(int target) => AnyMatches([target]) != GetParsedOptions().isInversion;

    /// <summary>
    /// Null fails even under "!", whereas an empty array matches nothing and so passes under "!".
    /// </summary>
    public bool CheckNumbers(int[]? targets) => targets is not null && CheckNumbers(targets.AsSpan());

    public bool CheckNumbers(ReadOnlySpan<int> targets) => AnyMatches(targets) != GetParsedOptions().isInversion;

    /// <summary>A first number of 0 asks for false.</summary>
    public bool CheckBoolean(bool target) => target ^ (num is [0, ..]) ^ GetParsedOptions().isInversion;

    /// <summary>
    /// Without targets or without numbers nothing matches, which gives false before inversion.
    /// </summary>
    private bool AnyMatches(ReadOnlySpan<int> targets)
    {
        var options = GetParsedOptions();
        foreach (var value in targets)
        {
            foreach (var number in num)
            {
                if (Matches(options, value, number))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The first option that applies wins, and plain equality is the fallback. For a remainder,
    /// "%1" with number 3 accepts 7, since 7 % 3 is 1. A value of 0 never matches there, and a
    /// number of 0 is ruled out before it could divide.
    /// </summary>
    private static bool Matches(ParsedOptions options, int value, int number) =>
        options switch
        {
            { isGreater: true } => value > number,
            { isGreaterOrEqual: true } => value >= number,
            { isLess: true } => value < number,
            { isLessOrEqual: true } => value <= number,
            { modValue: >= 0 } => value != 0 && number != 0 && value % number == options.modValue,
            _ => value == number,
        };

    private ParsedOptions CreateParsedOptions()
    {
        var words = option.Where(word => !string.IsNullOrEmpty(word)).ToList();
        // "|2" puts the condition in group 2. The word needs a number, because int.Parse throws on
        // an empty rest.
        var or = words.Find(word => word.Contains(OptionTypeString_Or))?.Replace(OptionTypeString_Or, "");
        // Words with "|" are left to the group above. A bare "%" asks for remainder 0, and no such
        // word gives -1, which switches the remainder test off.
        var mod = words
            .Find(word => word.Contains(OptionTypeString_Mod) && !word.Contains(OptionTypeString_Or))
            ?.Replace(OptionTypeString_Mod, "");
        // Comparison words must match whole, so ">=" does not also count as ">".
        return new ParsedOptions(
            isInversion: words.Contains(OptionTypeString_Inversion),
            isGreater: words.Contains(OptionTypeString_Greater),
            isGreaterOrEqual: words.Contains(OptionTypeString_GreaterOrEqual),
            isLess: words.Contains(OptionTypeString_Less),
            isLessOrEqual: words.Contains(OptionTypeString_LessOrEqual),
            isOr: or is not null,
            isMod: mod is not null,
            modValue: mod switch
            {
                null => -1,
                "" => 0,
                _ => int.Parse(mod, CultureInfo.InvariantCulture),
            },
            orValue: or is null ? -1 : int.Parse(or, CultureInfo.InvariantCulture)
        );
    }
}
