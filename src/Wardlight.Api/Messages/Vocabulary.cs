using System.Collections.Frozen;
using System.Reflection;

namespace Wardlight.Api;

/// <summary>Gives the wire's word for a member whose name cannot spell it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WireWordAttribute(string word) : Attribute
{
    public string Word { get; } = word;
}

/// <summary>
/// The words of an enumerated field. Such a field stays a string, so that a word this build does not know is
/// carried unchanged; it only reads as <c>unknown</c>, the member 0 of every vocabulary.
/// </summary>
public static class Vocabulary<TEnum>
    where TEnum : struct, Enum
{
    private static readonly FrozenDictionary<TEnum, string> Words = typeof(TEnum)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToFrozenDictionary(
            field => (TEnum)field.GetValue(null)!,
            field => field.GetCustomAttribute<WireWordAttribute>()?.Word ?? field.Name
        );

    private static readonly FrozenDictionary<string, TEnum> Members = Words.ToFrozenDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    public static TEnum Parse(string? word) => word is null ? default : Members.GetValueOrDefault(word);

    public static string WordOf(TEnum member) => Words.GetValueOrDefault(member, "unknown");
}

public static class Vocabulary
{
    public static string ToWireWord<TEnum>(this TEnum member)
        where TEnum : struct, Enum => Vocabulary<TEnum>.WordOf(member);
}
