/*
 * Checks lookups in the master data on small tables built in code: which bands, level buffs, talk
 * events and conditions apply to a value, and what comes back when none does. The cases share the
 * static Bands table, which they read and do not change. The tutorial test also hooks into the
 * static MasterLog.ErrorLogged event, so it has to take its listener off again whatever the
 * outcome.
 */
namespace Wardlight.MasterData.Tests;

public class LookupTests
{
    // Bands: from 1 up, 5 to 9, an inert row, and 10 to 20.
    private static readonly cBomLevelBuffDataTable Bands = new()
    {
        table =
        [
            new()
            {
                // No active_max is set, which leaves the band open at the top: ability 10 is still
                // active at 25.
                id = 1,
                active_min = 1,
                ability_id = 10,
            },
            new()
            {
                id = 2,
                active_min = 5,
                active_max = 9,
                ability_id = 20,
            },
            new() { id = 3, active_min = 5 },
            new()
            {
                id = 4,
                active_min = 10,
                active_max = 20,
                ability_id = 30,
            },
        ],
    };

    /// <summary>
    /// At 5 the rows 1 and 2 are active, so the last ability is 20 at index 1; row 3 also starts at
    /// 5 but is passed over for having no ability. The next row is then id 4. At 0 no row is active
    /// and the index is -1; at 15 and 25 nothing lies ahead, which the test turns into 0.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 0, -1, 1)]
    [InlineData(5, new[] { 10, 20 }, 20, 1, 4)]
    [InlineData(15, new[] { 10, 30 }, 30, 3, 0)]
    [InlineData(25, new[] { 10 }, 10, 0, 0)]
    public void Bom_buffs_hold_within_their_bands(int refValue, int[] active, int last, int index, int nextId)
    {
        Assert.Equal(active, Bands.EnumerateActiveAbilityIds(refValue));
        Assert.Equal(last, Bands.GetLastActiveAbilityId(refValue));
        Assert.Equal(index, Bands.GetActiveTableIndex(refValue));
        Assert.Equal(nextId, Bands.GetNextLevelData(refValue)?.id ?? 0);
    }

    [Fact]
    public void Level_buffs_of_a_class_and_rarity_open_in_level_order()
    {
        static cUnitLvBuffData Row(int classId, int rarity, int level, int ability) =>
            new()
            {
                class_id = classId,
                rarity_id = rarity,
                lv = level,
                ability_id = ability,
            };
        var buffs = new cUnitLvBuffTable
        {
            table = [Row(1, 1, 10, 90), Row(2, 1, 10, 101), Row(2, 2, 15, 201), Row(2, 1, 20, 102), Row(2, 1, 40, 103)],
        };

        // At level 30 the rows for 10 and 20 are open and the one for 40 is not; 201 belongs to
        // another rarity and 90 to another class.
        Assert.Equal([101, 102], buffs.EnumerateActiveAbilityList(2, 1, 30));
        // The index is that of the first row of the class, whatever its rarity, and -1 when the
        // class has no row.
        Assert.Equal(1, buffs.GetStartIndexByClassId(2));
        Assert.Equal(-1, buffs.GetStartIndexByClassId(3));
    }

    /// <summary>
    /// Enum.TryParse alone would accept the number "3", so the lookup has to be stricter than that.
    /// </summary>
    [Theory]
    [InlineData("SR", CharacterType.RarityType.SR)]
    [InlineData("3", CharacterType.RarityType.Unknown)]
    [InlineData("sr", CharacterType.RarityType.Unknown)]
    public void A_rarity_is_known_only_by_its_exact_name(string idName, CharacterType.RarityType expected) =>
        Assert.Equal(expected, new Rarity { idName = idName }.ToRarity());

    [Fact]
    public void Talk_events_open_at_the_levels_passed()
    {
        var rarity = new Rarity
        {
            talkEventBorderTable = new()
            {
                talkEventBorders = [new() { talkEventBorder = 10 }, new() { talkEventBorder = 20 }],
            },
        };

        // The level before is excluded and the level after included: from 9 to 10 the border 10
        // opens, from 10 to 10 nothing does.
        Assert.Empty(rarity.GetTalkEventUnlocked(10, 10));
        Assert.Equal([10u], rarity.GetTalkEventUnlocked(9, 10).Select(border => border.talkEventBorder));
        Assert.Equal(2, rarity.GetTalkEventUnlocked(-5, 20).Count());
    }

    [Theory]
    [InlineData(0, false, null, true)]
    [InlineData(1, false, null, false)]
    [InlineData(1, true, null, true)]
    [InlineData(0, true, "!", true)]
    public void A_boolean_condition_asks_for_true_unless_its_number_is_0(
        int number,
        bool value,
        string? option,
        bool holds
    ) =>
        Assert.Equal(
            holds,
            cAbilityTrigger.Create(default, number, option is null ? null : [option]).CheckBoolean(value)
        );

    [Fact]
    public void A_tutorial_step_with_an_unknown_message_reports_it_once_and_shows_none()
    {
        var step = new cTutorialMessageData { msg_key = "NO_SUCH_MESSAGE_FOR_A_TEST" };
        var reports = new List<string>();
        void Listen(string message)
        {
            // The event is static and may carry messages caused by other tests, so only those
            // naming this key are counted.
            if (message.Contains(step.msg_key, StringComparison.Ordinal))
                reports.Add(message);
        }

        MasterLog.ErrorLogged += Listen;
        try
        {
            // The type is read twice on purpose: the second read has to give NONE again without a
            // second report.
            Assert.Equal([eMessage.NONE, eMessage.NONE], new[] { step.MessageType, step.MessageType });
        }
        finally
        {
            MasterLog.ErrorLogged -= Listen;
        }
        Assert.Single(reports);
    }
}
