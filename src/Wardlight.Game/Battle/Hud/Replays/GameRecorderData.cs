using System.Text.Json;
using Wardlight.Api;

namespace Wardlight.Game.Battle.Hud;

/// <summary>The replay document, as it is uploaded with a battle log. Names and order are part of the format.</summary>
public static class GameRecorderData
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Builds the reading and writing of the document ahead of the first battle's.</summary>
    public static void Prepare() => Options.Prepare([typeof(Format)]);

    public sealed record Format(
        string? version = null,
        int battleVersion = 0,
        int questId = 0,
        int questMode = 0,
        int seed = 0,
        int tMenuRank = 0,
        int[]? tMenus = null,
        Team? team = null,
        Action?[]? action = null,
        PossessionUnitData[]? possessionUnitDatas = null,
        int[]? enableGuardianBlessingEffectIds = null,
        SumStarEntry[]? sumStarEntries = null
    )
    {
        /// <returns>Null for a text that is not such a document.</returns>
        public static Format? Parse(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<Format>(text, Options);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        public string ToJson() => JsonSerializer.Serialize(this, Options);
    }

    /// <param name="boms">One for each slot of the deck; an empty slot is null.</param>
    /// <param name="rented">The last of the units is a friend's.</param>
    public sealed record Team(PlayerUnit?[]? units, PlayerUnit?[]? boms, bool rented, BomStaticBuff? bomStaticBuff);

    public sealed record BomStaticBuff(bool enabled, int possNum, int lvSum);

    public sealed record Action(eUserRecordType type, int frame, string?[]? param);

    public readonly record struct PossessionUnitData(int cardId);

    /// <summary>The player's stars in one category of secret quests.</summary>
    public readonly record struct SumStarEntry(int categoryId, int starCount);
}
