using System.Collections.Concurrent;

namespace Wardlight.Game.Core;

/// <summary>Values and names of enumerations, worked out once for each type.</summary>
public static class cEnumUtl
{
    /// <summary>Every value in ascending order. The array is shared: do not change it.</summary>
    public static T[] GetValues<T>()
        where T : struct, Enum => ValuesHolder<T>.Values;

    public static bool TryParseAndCache<T>(string name, out T value)
        where T : struct, Enum
    {
        var parsed = ParsedHolder<T>.ByName.GetOrAdd(
            name,
            static text => Enum.TryParse(text, out T found) ? found : null
        );
        value = parsed ?? default;
        return parsed.HasValue;
    }

    private static class ValuesHolder<T>
        where T : struct, Enum
    {
        // Enum.GetValues orders by unsigned magnitude, which would put negative values last.
        public static readonly T[] Values = [.. Enum.GetValues<T>().Order()];
    }

    private static class ParsedHolder<T>
        where T : struct, Enum
    {
        // The same in every world, so worlds on other threads share it.
        public static readonly ConcurrentDictionary<string, T?> ByName = new();
    }
}
