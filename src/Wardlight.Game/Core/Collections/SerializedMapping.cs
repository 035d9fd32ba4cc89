/*
 * Holds key and value pairs in a plain list, which a template or the second constructor fills.
 * TryGet scans it from the front, and GetOrDefault wraps that scan with a fallback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Core;

/// <summary>A small table that a template fills and the game only reads. The first pair of a key counts.</summary>
public sealed class SerializedMapping<TKey, TValue>
{
    [Serialized]
    private List<Pair>? m_data;

    public SerializedMapping() { }

    public SerializedMapping(params (TKey Key, TValue Value)[] pairs) =>
        m_data = [.. pairs.Select(pair => new Pair { Key = pair.Key, Value = pair.Value })];

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        // Pair is a class, so null here means no match or no list, even where a stored value is
        // itself the default.
        var pair = m_data?.Find(pair => EqualityComparer<TKey>.Default.Equals(pair.Key, key));
        value = pair == null ? default : pair.Value;
        return pair != null;
    }

    private sealed class Pair
    {
        [field: Serialized]
        public required TKey Key { get; init; }

        [field: Serialized]
        public required TValue Value { get; init; }
    }
}

public static class cSerializedMappingUtl
{
    /// <summary>
    /// The fallback covers a null mapping and a missing key, but a stored null comes back as null.
    /// </summary>
    public static TValue GetOrDefault<TKey, TValue>(
        this SerializedMapping<TKey, TValue>? mapping,
        TKey key,
        TValue defaultValue
    ) => mapping != null && mapping.TryGet(key, out var value) ? value : defaultValue;
}
