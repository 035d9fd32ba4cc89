/*
 * Checks that preparing JSON options builds the metadata of the given types and of the types their
 * members reach. One test records each type the resolver builds for a small graph of records, then
 * makes a round trip to see that the list does not grow. The other prepares the real messages and
 * passes if nothing throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Wardlight.Api.Tests;

public class JsonPreparationTests
{
    public sealed record Leaf(int value);

    public sealed record Root(List<Leaf> leaves, Dictionary<string, Leaf[]> named, Leaf? one);

    [Fact]
    public void Preparing_builds_every_type_held_once_so_that_reading_and_writing_build_nothing_more()
    {
        var built = new List<Type>();
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { info => built.Add(info.Type) } },
        };

        options.Prepare([typeof(Root), typeof(Leaf)]);

        Type[] held =
        [
            typeof(Root),
            typeof(List<Leaf>),
            typeof(Leaf),
            typeof(int),
            typeof(Dictionary<string, Leaf[]>),
            typeof(string),
            typeof(Leaf[]),
        ];
        // Sorting leaves the order of building out of the check, while a type built twice would
        // still make the lists differ.
        Assert.Equal(held.Order(TypeOrder.Instance), built.Order(TypeOrder.Instance));
        var json = JsonSerializer.Serialize(new Root([new(1)], new() { ["a"] = [new(2)] }, new(3)), options);
        Assert.Equal(3, JsonSerializer.Deserialize<Root>(json, options)!.one!.value);
        Assert.Equal(held.Length, built.Count);
    }

    [Fact]
    public void Every_request_and_answer_can_be_prepared() => KroJson.Prepare();

    private sealed class TypeOrder : IComparer<Type>
    {
        public static readonly TypeOrder Instance = new();

        public int Compare(Type? x, Type? y) => string.CompareOrdinal(x?.FullName, y?.FullName);
    }
}
