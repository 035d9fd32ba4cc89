/*
 * Cuts a list into pages, with the place in it travelling to the client and back as the token.
 * Start makes the first cursor, Page returns a slice and the token of the next, and Resume reads
 * that token; Start and Resume both refuse a cursor that fails IsValid.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Wardlight.Server;

/// <summary>A place in a paged list. The sequence token is this record, so it needs no state and survives a restart.</summary>
/// <param name="Filter">What the list's first request asked for.</param>
internal sealed record Cursor(int Size, int Offset, string[] Filter)
{
    private const int LargestPage = 100;

    /// <summary>
    /// A larger perView is lowered to 100, while zero or less is refused.
    /// </summary>
    public static Cursor Start(int perView, params string[]? filter) =>
        new Cursor(Math.Min(perView, LargestPage), 0, filter ?? []) is { IsValid: true } cursor
            ? cursor
            : throw Refusal.Invalid("per_view");

    public static Cursor Resume(string? token) =>
        Parse(token) is { IsValid: true } cursor ? cursor : throw Refusal.Invalid("sequence_token");

    /// <summary>
    /// Deserializing can leave Filter or its entries null in spite of their declared type.
    /// </summary>
    private bool IsValid => Size is > 0 and <= LargestPage && Offset >= 0 && Filter?.All(name => name != null) == true;

    public ListPage<T> Page<T>(IEnumerable<T> list)
    {
        // One extra row tells whether another page follows: with Size 20 and 45 rows, offsets 0
        // and 20 fetch 21 and give a token, offset 40 fetches 5 and gives an empty one.
        var rest = list.Skip(Offset).Take(Size + 1).ToArray();
        if (rest.Length <= Size)
            return new(rest, "");
        var next = KroJson.Serialize(this with { Offset = Offset + Size });
        return new(rest[..Size], Base64Url.EncodeToString(Encoding.UTF8.GetBytes(next)));
    }

    private static Cursor? Parse(string? token)
    {
        try
        {
            return KroJson.Deserialize(Base64Url.DecodeFromChars(token), typeof(Cursor)) as Cursor;
        }
        catch (Exception malformed) when (malformed is FormatException or JsonException)
        {
            return null;
        }
    }
}
