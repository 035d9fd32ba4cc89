/*
 * Checks how equipment and card weapons are derived from small hand-made tables. The constructor
 * installs the tables for the shared manager instances and then initialises the weapon lookups, so
 * both are ready before a test body runs. Equipment tests turn experience into level and power or
 * feed in held pieces and read the counts back. Weapon tests look rows up by card and level and
 * apply them to a zeroed set of stats.
 */
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

/// <summary>Swords that give 10 to 50 power over up to three levels, one card's two-level weapon and another's three.</summary>
public sealed class EquipmentAndWeaponTests : IDisposable
{
    private const int Armed = 7;
    private const int Unarmed = 8;
    private const int Blade = 9;

    private readonly HeadlessHost host = new(typeof(EquipmentManager).Assembly);

    public EquipmentAndWeaponTests()
    {
        DataBaseManager.Install(
            new cEquipmentTable { table = [Sword(1, maxLevel: 3), Sword(2, maxLevel: 2), Sword(3, maxLevel: 0)] },
            new cEquipmentCostExpTable { table = [new() { rarity = 1, expTable = [0, 100, 300] }] },
            new cUniqueWeaponTable
            {
                // Out of order, and the cards interleaved, as a table edited by hand may be.
                table =
                [
                    Weapon(91, level: 3, power: 12, card: Blade),
                    Weapon(71, level: 1, power: 5),
                    Weapon(89, level: 1, power: 4, card: Blade),
                    Weapon(72, level: 2, power: 9),
                    Weapon(90, level: 2, power: 8, card: Blade),
                ],
            }
        );
        // Has to follow Install, since the lookups cover the rows installed there.
        Weapons.Init();
    }

    private static EquipmentManager Equipment => EquipmentManager.Instance;
    private static UniqueWeaponDataBase Weapons => UniqueWeaponDataBase.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Power is the minimum plus (level - 1) / max_level of the 40 points between minimum and
    /// maximum, with the fraction dropped. Level 3 of 3 gives 10 + 40 × 2/3 = 36, and level 2 of 2
    /// gives 10 + 40 × 1/2 = 30, so a piece at its top level still stays below max_power.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 10)] // level 1 has the least
    [InlineData(1, 300, 3, 36)] // the top level is 2/3 of the way
    [InlineData(2, 9999, 2, 30)] // experience beyond the table stops at the row's top level
    [InlineData(3, 9999, 0, 10)] // a piece without levels keeps the least
    public void A_piece_grows_with_its_experience_up_to_its_top_level(int id, long exp, int level, int power)
    {
        var piece = Equipment.CreateData(new EquipmentBasisData(new() { equipmentId = $"sword.{id}", exp = exp }))!;

        Assert.Equal((level, power), (piece.Level, piece.Power));
    }

    [Fact]
    public void An_empty_slot_holds_no_piece() => Assert.Null(Equipment.CreateData(new EquipmentBasisData(null)));

    [Fact]
    public void Kinds_held_at_or_over_their_cap_are_listed_in_the_order_they_came()
    {
        // The cap is 5 for these kinds: 5 is at it, 4 is below it and 7 is over it, so only sword
        // 3 is left out.
        Equipment.SetEquipData([Held(2, 5), Held(3, 4), Held(1, 7)]);

        Assert.Equal(["sword.2", "sword.1"], Equipment.GetMaxCountList());
        // The dictionary's entry holds the count first and the cap second.
        Assert.Equal([4, 5], Equipment.GetEquipmentDictionary()["sword.3"]);
    }

    [Fact]
    public void A_kind_never_received_counts_0()
    {
        Equipment.SetEquipData([Held(1, 7)]);

        // Kind 2 has a row but was not received, while 99 has no row at all; both read as 0.
        Assert.Equal(
            (7, 0, 0),
            (Equipment.GetPossessCount(1), Equipment.GetPossessCount(2), Equipment.GetPossessCount(99))
        );
    }

    [Fact]
    public void Only_the_four_slots_have_names()
    {
        var log = Log.Capture();

        // Select is lazy, so the names are asked for only while this assertion runs through them.
        // The log must therefore be captured before it and checked after it.
        Assert.Equal(["A", "D", "", ""], new[] { 0, 3, 4, -1 }.Select(EquipmentManager.GetSlotName));
        Assert.Equal(
            ["不正なスロットインデックス4です。", "不正なスロットインデックス-1です。"],
            log.Select(line => line.Text)
        );
    }

    [Fact]
    public void A_weapon_not_yet_made_reads_as_its_first_level_and_adds_nothing()
    {
        // Level 0 stands for a weapon not yet made and gives the row of level 1.
        var first = Weapons.GetDataByCardId(Armed, 0)!;
        var made = new UniqueWeaponData(first, isOwned: true);

        Assert.Same(first, Weapons.GetDataByCardId(Armed, 1));
        Assert.Equal([0, 0, 0, 0, 0, 0, 0], Applied(new(first, isOwned: false)));
        Assert.Equal([0, 5, 0, 0, 0, 0, 0], Applied(made));
        // The link to the next level goes by the row's uw_id, here from 71 to 72, and not by a
        // level number.
        Assert.Equal(72, made.NextId);
    }

    [Fact]
    public void The_top_level_has_no_next_and_a_card_without_a_weapon_has_none_at_all()
    {
        var top = Weapons.GetData(72)!;

        // A next id of 0 means that there is no further level, where the lookups for the next row
        // return null.
        Assert.Equal(0, new UniqueWeaponData(top, isOwned: true).NextId);
        Assert.Null(Weapons.GetNextLevelData(top));
        Assert.Null(Weapons.GetNextLevelDataByCardId(Armed, 2));
        Assert.Null(Weapons.GetDataByCardId(Unarmed, 0));
        // The cards come in the order of their first rows in the table: row 91 of Blade stands
        // before row 71 of Armed.
        Assert.Equal([Blade, Armed], Weapons.EnumerateCardIds());
    }

    [Fact]
    public void Each_card_keeps_its_own_levels_whatever_the_order_of_the_rows()
    {
        Assert.Equal((3, 2, 0), (Weapons.GetMaxLevel(Blade), Weapons.GetMaxLevel(Armed), Weapons.GetMaxLevel(Unarmed)));
        // Levels 0, 2 and 3 find their rows although the table lists level 3 first; a level past
        // the top gives null instead of the top row.
        Assert.Equal([89, 90, 91], new[] { 0, 2, 3 }.Select(level => Weapons.GetDataByCardId(Blade, level)!.uw_id));
        Assert.Equal(90, new UniqueWeaponData(Weapons.GetData(89)!, isOwned: true).NextId);
        Assert.Null(Weapons.GetDataByCardId(Blade, 4));
    }

    /// <summary>Life, power, defence, magic defence, range, attack speed and attack interval, from 0.</summary>
    private static int[] Applied(UniqueWeaponData weapon)
    {
        // The array starts at zero, so what it holds after the call is the weapon's own
        // contribution.
        var stats = new int[7];
        weapon.ApplyParams(
            ref stats[0],
            ref stats[1],
            ref stats[2],
            ref stats[3],
            ref stats[4],
            ref stats[5],
            ref stats[6]
        );
        return stats;
    }

    private static cEquipment Sword(int id, int maxLevel) =>
        new()
        {
            id = id,
            item_id = $"sword.{id}",
            rarity = 1,
            max_level = maxLevel,
            min_power = 10,
            max_power = 50,
            val_cap = 5,
        };

    private static PlayerEquipment Held(int id, int count) => new() { equipmentId = $"sword.{id}", count = count };

    private static cUniqueWeaponData Weapon(int id, int level, int power, int card = Armed) =>
        new()
        {
            uw_id = id,
            card_id = card,
            level = level,
            power = power,
        };
}
