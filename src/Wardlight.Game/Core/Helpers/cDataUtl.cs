using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Wardlight.Game.Core;

/// <summary>Tolerant access to dictionaries, numbers in texts and parsed JSON.</summary>
public static class cDataUtl
{
    private static readonly DateTime LastDate = new(9999, 12, 31, 23, 59, 59);

    /// <summary>The key's value. A key that is missing is added with the default.</summary>
    public static TValue GetData<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary,
        TKey key,
        TValue defaultValue
    )
    {
        if (dictionary == null)
            return defaultValue;
        return dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = defaultValue;
    }

    public static TValue GetOrDefault<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue>? dictionary,
        TKey key,
        TValue defaultValue
    ) => dictionary != null && dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    public static void SetData<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey key, TValue value) =>
        dictionary?[key] = value;

    /// <summary>Up to <paramref name="count"/> elements in a random order, drawn anew at every enumeration.</summary>
    public static IEnumerable<T> Random<T>(this IEnumerable<T> source, int count) =>
        source.OrderBy(_ => CosmeticRandom.Value).Take(count);

    public static int ToInt(this string? text, int defaultValue = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static string GetAssetPackName(string path) => GetMD5String(path.Replace('/', '-'));

    public static string GetMD5String(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Whether the time is one of the two ends of the calendar, which stand for "no date".</summary>
    public static bool IsExpireDate(this DateTime time) => time <= DateTime.MinValue || time >= LastDate;

    public static string GetStringOrElse(this JsonObject json, string key, string fallback) =>
        json[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public static int GetIntOrElse(this JsonObject json, string key, int fallback) =>
        json[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;
}
