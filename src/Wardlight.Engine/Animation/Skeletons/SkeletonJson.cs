/*
 * Turns a SkeletonData into camel-case JSON with System.Text.Json, and leaves reading to
 * SkeletonReader. Two converters flatten values to bare numbers: four for a colour, and three for
 * each key of a curve, being time, value and ease. SkeletonReader spells out the same names and
 * groupings by hand, so a change to the options or converters here has to be matched there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wardlight.Engine;

/// <summary>The stored form of <see cref="SkeletonData"/>. Curves and colours are flat lists of numbers.</summary>
internal static class SkeletonJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters =
        {
            new Numbers<Color>(4, color => [color.R, color.G, color.B, color.A], n => new(n[0], n[1], n[2], n[3])),
            new Numbers<Curve>(
                3,
                curve => [.. curve.SelectMany(key => new[] { key.Time, key.Value, (int)key.Ease })],
                numbers => new(numbers.Chunk(3).Select(n => new Keyframe(n[0], n[1], (Ease)n[2])))
            ),
        },
    };

    public static string Write(SkeletonData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>By hand, by <see cref="SkeletonReader"/>; what it gives equals what the serializer would.</summary>
    public static SkeletonData Read(ReadOnlySpan<byte> utf8) => SkeletonReader.Read(utf8);

    private sealed class Numbers<T>(int groupSize, Func<T, float[]> flatten, Func<float[], T> build) : JsonConverter<T>
    {
        /// <summary>
        /// A null array fails the pattern and throws like a wrong count does. With groups of 3,
        /// seven numbers leave a remainder of 1 and are refused.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length % groupSize == 0
                ? build(numbers)
                : throw new JsonException($"A {type.Name} is stored as numbers in groups of {groupSize}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, flatten(value), options);
    }
}
