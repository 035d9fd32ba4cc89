/*
 * Checks how units, boms, tokens and enemies get their battle stats from master data and a
 * player's records. The constructor installs a tiny set of tables and then initializes the factory
 * and the unique weapon database, which have to find those tables in place. Tests mostly go
 * through Build, which wraps a PlayerUnit in UnitBasisData and lets the factory create the
 * PlayerData. Base numbers are chosen to be easy: at level 1 a card has 1500 life and 100 power,
 * so a changed percentage can be read straight off the result.
 */
using Wardlight.Game.Model;
using static Wardlight.MasterData.eBuffType;
using static Wardlight.MasterData.MasterFile;
using Range = Wardlight.MasterData.TalentDefine.RangeType;
using Timing = Wardlight.MasterData.TalentDefine.TriggerTiming;

namespace Wardlight.Game.Tests.Model;

/// <summary>One class whose life runs from 1000 to 2000 and power from 100 to 500, over 4 levels of 100 experience.</summary>
public sealed class CharacterRecordTests : IDisposable
{
    /// <summary>
    /// Card ids. Captain, Mimic and the two boms use the same number for their ability, so a card
    /// and its ability row must be changed together.
    /// </summary>
    private const int Plain = 1;
    private const int Tribal = 2;
    private const int Captain = 3;
    private const int Mimic = 4;
    private const int Versatile = 5;
    private const int SmallBom = 91;
    private const int BigBom = 92;

    /// <summary>
    /// Created before the constructor's body runs and disposed after the test. xUnit builds a new
    /// instance for each test case, so the tables are set up afresh and a test may alter a card.
    /// </summary>
    private readonly HeadlessHost host = new(typeof(PlayerData).Assembly);

    public CharacterRecordTests()
    {
        var master = DataBaseManager.Install(
            new cJobDataTable
            {
                table =
                [
                    new()
                    {
                        // The class that Card points to with classId 10. Its cost of 10 is what
                        // the boms reduce.
                        id = 10,
                        cost = 10,
                        minLife = 1000,
                        maxLife = 2000,
                        minPower = 100,
                        maxPower = 500,
                    },
                ],
            },
            new cTribeDataTable { table = [new() { id = 1, ability = 1 }] },
            new cEquipmentTable
            {
                table =
                [
                    new()
                    {
                        // Level 2 is the top and needs 100 experience by the cost table below.
                        id = 1,
                        item_id = "sword",
                        rarity = 1,
                        max_level = 2,
                        min_power = 10,
                        max_power = 50,
                    },
                ],
            },
            new cEquipmentCostExpTable { table = [new() { rarity = 1, expTable = [0, 100, 200] }] },
            new cUniqueWeaponTable
            {
                table =
                [
                    new()
                    {
                        // Belongs to the Plain card and has a row for level 1 but none for level
                        // 0.
                        uw_id = 5,
                        card_id = Plain,
                        level = 1,
                        power = 7,
                    },
                ],
            },
            new BomDataTable
            {
                table =
                [
                    new()
                    {
                        // The magnification is a percentage of recoverCost, so the price may rise
                        // to 35.
                        summonIndex = SmallBom,
                        recoverCost = 10,
                        recoverCostMaxMagni = 350,
                    },
                    new() { summonIndex = BigBom },
                ],
            },
            new cTokenDataTable { table = [new() { id = 1, summonIndex = Plain }] },
            new cAttachAbilityDataTable
            {
                table =
                [
                    SubSkill(1, "力 小", rarity: 1, percent: 10),
                    SubSkill(2, "力　大", rarity: 2, percent: 30),
                    SubSkill(3, "技", rarity: 1, percent: 20),
                ],
            }
        );
        master.Put(
            FILE_NAME_RARITY_TABLE,
            new RarityTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        idName = "R",
                        maxLevel = 4,
                    },
                ],
            }
        );
        // A level begins at the entry before it in count: level 1 at 0, level 3 at 200, level 4 at
        // 300. The last entry is out of reach, as the rarity ends at level 4.
        master.Put(
            FILE_NAME_UNIT_EXP_TABLE,
            new UnitRarityExperienceTable { tables = [new() { rarityId = 1, table = [0, 100, 200, 300, 400] }] }
        );
        master.Put(
            FILE_NAME_ABILITY_DATA,
            new cAbilityDataTable
            {
                table =
                [
                    new()
                    {
                        // The ability of tribe 1, which the awakening test borrows as well. It
                        // covers three paths at once: a stat, an ailment boost and the critical
                        // value.
                        id = 1,
                        talentList =
                        [
                            Talent(PowerRatePlus, 50),
                            Talent(StunRatePlus, 20),
                            Talent(CriticalActualPlus, 30),
                        ],
                    },
                    new() { id = Captain, talentList = [ForTeam(LifeRatePlus, 10)] },
                    new()
                    {
                        id = Mimic,
                        talentList = [Talent((eBuffType)TalentDefine.Type.Doppelganger, 50, Timing.BattleStart)],
                    },
                    new()
                    {
                        id = SmallBom,
                        talentList =
                        [
                            ForTeam(LifeRatePlus, 10),
                            ForTeam(PowerRatePlus, 10),
                            ForTeam(SummonCostActualMinus, 3),
                        ],
                    },
                    new()
                    {
                        id = BigBom,
                        talentList = [ForTeam(LifeActualPlus, 300), ForTeam(SummonCostActualMinus, 1)],
                    },
                ],
            }
        );
        // Cards 101 to 103 form a chain through nextId, while 201 and 202 point at each other to
        // make a loop.
        master.PutRecords(
            DATA_FOLDER_CRAD_UNIT,
            Card(Plain),
            Card(Tribal, tribe: 1),
            Card(Captain, ability: Captain),
            Card(Mimic, ability: Mimic),
            Card(Versatile, skills: [501, 502, 503]),
            Card(101, nextId: 102),
            Card(102, nextId: 103),
            Card(103),
            Card(201, nextId: 202),
            Card(202, nextId: 201)
        );
        master.PutRecords(DATA_FOLDER_CRAD_BOM, Card(SmallBom, ability: SmallBom), Card(BigBom, ability: BigBom));
        // Comes after the last table is put, so that nothing is looked up in a half-filled master.
        Factory.Init();
        UniqueWeaponDataBase.Instance.Init();
    }

    private static GameDataFactory Factory => GameDataFactory.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 1, 1500, 100, "100")] // life is 150 % of the class's
    [InlineData(250, 3, 2250, 300, "50")] // 2/4 of the way
    [InlineData(9999, 4, 2625, 400, "-")] // the top level is 3/4 of the way
    public void Stats_grow_with_the_level(long exp, int level, int life, int power, string toNextLevel)
    {
        var unit = Build(new() { cardId = Plain, totalExp = exp });

        // 250 experience is 50 short of the 300 for level 4. At the top level there is nothing to
        // count towards, and the text is a dash.
        Assert.Equal((level, life, power, toNextLevel), (unit.Level, unit.Life, unit.Power, unit.NextLevelExpText));
    }

    /// <summary>
    /// Percentages of different sub-skills are summed, so 10 and 20 give 130 and not 132. A
    /// repeated id counts once, and ids without a row, here 0 and 99, are passed over. Of two with
    /// the same first word the rarer stays, whether an ordinary or a full-width space ends that
    /// word.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 110)]
    [InlineData(new[] { 1, 3 }, 130)]
    [InlineData(new[] { 1, 3, 2 }, 150)] // 2 displaces 1, which begins with the same word
    [InlineData(new[] { 3, 3, 0, 99 }, 120)]
    public void Sub_skills_add_up_unless_they_share_a_name(int[] subSkills, int power) =>
        Assert.Equal(power, Build(new() { cardId = Plain, attachAbilityIds = subSkills }).Power);

    [Fact]
    public void The_tribe_comes_first_then_sub_skills_and_equipment_is_added_last()
    {
        // The empty equipment slot must be skipped without harm, and 500 experience is far past
        // the table's end but still gives level 2.
        var unit = Build(
            new()
            {
                cardId = Tribal,
                attachAbilityIds = [3],
                equipment = [null, new() { equipmentId = "sword", exp = 500 }],
            }
        );

        // 100 × 150 % × 120 %, plus a sword at level 2 of 2: 10 + 40 / 2.
        Assert.Equal(210, unit.Power);
    }

    /// <summary>
    /// The weapon is chosen by its place in the unit's list. At level 0 it adds nothing, and at
    /// level 1 it adds the 7 of its row.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 107)]
    public void A_unique_weapon_counts_once_it_is_made(int level, int power) =>
        Assert.Equal(
            power,
            Build(
                new()
                {
                    cardId = Plain,
                    uniqueWeapons = [new(5, level)],
                    uniqueWeaponIndex = 0,
                }
            ).Power
        );

    [Fact]
    public void An_awakening_without_a_row_keeps_its_place_among_the_counts()
    {
        // Changes the card held by the factory itself, which works because later lookups return
        // the same object. Ability 98 has no row, while ability 1 adds 50 % of power.
        Factory.GetPlayerUnitCard(Plain)!.awakingAbilityId1 = 98;
        Factory.GetPlayerUnitCard(Plain)!.awakingAbilityId2 = 1;

        var unit = Build(new() { cardId = Plain, enableAwakingAbilityIds = [1, 2] });

        var awakening = Assert.Single(unit.GetAbilityDataList(), slot => slot.Slot == eAbilitySlotType.Awaking);
        // The index is 1 and not 0: the missing first awakening is left out of the list but still
        // takes up its number.
        Assert.Equal((1, 1), (awakening.Data.id, awakening.Index));
        Assert.Equal(150, unit.Power);
    }

    [Fact]
    public void A_deck_chooses_the_skill_and_sub_skills_of_its_unit_but_a_lent_unit_keeps_its_own()
    {
        var owned = new UnitBasisData(
            new()
            {
                invId = 7,
                cardId = Versatile,
                skillIndex = 1,
                rentalSkillIndex = 2,
                attachAbilityIds = [1],
            }
        );
        // The unit stands in the formation twice, and its index must be that of the first place,
        // 1.
        UnitBasisData[] formation = [new(new() { cardId = Plain }), owned, owned];
        var deck = new DeckData(0, 2);
        // The slot finds its unit by inventory id 7 and overrides both the skill index and the
        // sub-skills.
        deck.SetSlots([new DeckSlotData(7, skillIndex: 0, attachAbilityIds: [3])]);

        var inDeck = Factory.CreatePlayerData(owned, deck)!;
        var own = Factory.CreatePlayerData(owned, isRental: false, formation)!;
        var lent = Factory.CreatePlayerData(owned, isRental: true, formation)!;

        // Sub-skill 1 adds 10 % of power, and sub-skill 3 adds 20 %.
        Assert.Equal((501, 120, -1), (inDeck.SkillId, inDeck.Power, inDeck.IndexInDeck));
        // Without a deck the unit's own skillIndex of 1 picks the second skill.
        Assert.Equal((502, 110, 1), (own.SkillId, own.Power, own.IndexInDeck));
        // A lent unit uses rentalSkillIndex instead, and has 99 for its place even though it
        // stands in the formation.
        Assert.Equal((503, 110, 99), (lent.SkillId, lent.Power, lent.IndexInDeck));
    }

    [Fact]
    public void A_class_chain_is_listed_onwards_and_back_to_its_start()
    {
        // The card asked about is left out of its own list.
        Assert.Equal([102, 103], Factory.GetAfterClassIds(101));
        // The end of a chain gives null and not an empty list.
        Assert.Null(Factory.GetAfterClassIds(103));
        // Nearest first, closed by a 0 that stands for no earlier class. The start of a chain
        // therefore still gives one entry.
        Assert.Equal([102, 101, 0], Factory.GetBeforeClassIds(103));
        Assert.Equal([0], Factory.GetBeforeClassIds(101));

        // A loop, which the content build refuses, ends the walk rather than the game.
        Assert.Equal([202], Factory.GetAfterClassIds(201));
        // Going back from 201 reaches 202 and then 201 again, where the walk stops and adds the
        // closing 0.
        Assert.Equal([202, 0], Factory.GetBeforeClassIds(201));
    }

    [Fact]
    public void Boosts_and_critical_buffs_count_once_however_often_the_unit_is_set_up()
    {
        var unit = Build(new() { cardId = Tribal });
        // Build has already applied the abilities once. A setup that did not begin from clean
        // values would show more than 150 power, 60 critical and a boost of 140.
        unit.Setup();

        Assert.Equal((150, 30), (unit.Power, unit.Critical));
        Assert.Equal(120, unit.StatusBoost.CalcValue(CharacterStatusBoost.Type.Stun, 100));
    }

    [Fact]
    public void Of_two_boms_the_better_one_counts_for_each_stat()
    {
        var unit = Build(new() { cardId = Plain });

        unit.ApplyBomOrganizationBuff([Factory.CreateBomData(SmallBom), Factory.CreateBomData(BigBom)]);

        // Life is 1500, so 10 % brings 150 and loses to the flat 300. Power comes from the small
        // bom, the one that raises it. Cost falls by the larger 3, from 10 to 7, and not by 3 + 1.
        Assert.Equal((1800, 110, 7), (unit.Life, unit.Power, unit.Cost));
    }

    [Fact]
    public void A_mimic_copies_a_member_of_the_battles_deck_and_deck_buffs_reach_both_its_selves()
    {
        UnitBasisData[] formation = [new(new() { cardId = Captain }), new(new() { cardId = Mimic })];
        List<PlayerData> deck = [.. formation.Select(unit => Factory.CreatePlayerData(unit)!)];

        deck[1].ExecuteSpecificTimingAbility(deck, 1, Timing.BattleStart, null, formation);
        // Read from the deck after the ability has run, since the copy now stands in the mimic's
        // slot.
        var copy = deck[1];
        copy.ApplyOrganizationBuff(deck[0]);

        // The copy takes the captain's id but keeps the mimic's name. Its life is half of 1500,
        // raised by the captain's 10 %: 750 × 1.1 = 825.
        Assert.Equal((Captain, "card 4", 825), (copy.Id, copy.Name, copy.Life));
        // The mimic's former self gets the same 10 %, 1500 × 1.1, so the buff is there if the unit
        // is turned back.
        Assert.Equal(1650, copy.MetamorphoseOrigin!.Life);
    }

    [Fact]
    public void A_token_has_its_owners_level_out_of_150()
    {
        var owner = Build(new() { cardId = Plain });
        // Goes beyond the top level of 4 so that the fraction is plain: (76 - 1) / 150 is one
        // half, and 100 + 400 / 2 = 300.
        owner.SetLevel(76);

        Assert.Equal(300, Factory.CreateTokenData(1, owner)!.Power);
    }

    [Fact]
    public void Each_recovery_of_a_bom_raises_the_price_up_to_its_cap()
    {
        var bom = Factory.CreateBomData(SmallBom)!;

        foreach (var price in new[] { 20, 30, 35, 35 })
        {
            // The one bom in stock is used up, which has to happen before Recover can bring it
            // back to 1.
            Assert.True(bom.ReduceAndCheckExhaustTheStock());
            bom.Recover();
            // The price climbs by the base cost of 10 for each recovery. The third would make it
            // 40, but the cap holds it at 35.
            Assert.Equal((1, price), (bom.Stock, bom.RecoverCost));
        }
    }

    /// <summary>
    /// The revision is a percentage applied first, and the change follows: 1000 × 150 % × 70 % =
    /// 1050. 33 % of 10 is about 3, and taking off 5 stops at zero. In the last two cases the
    /// products outgrow an int on the way, and just the last result has to be cut.
    /// </summary>
    [Theory]
    [InlineData(1000, 150, LifeRateMinus, 30, 1050)]
    [InlineData(1000, 150, LifeActualMinus, 30, 1500)] // not one of the changes that a stage may make
    [InlineData(10, 33, LifeActualPlus, -5, 0)]
    [InlineData(30_000_000, 300, LifeRatePlus, 100, 180_000_000)]
    [InlineData(2_000_000_000, 200, LifeRatePlus, 100, int.MaxValue)]
    public void A_stage_scales_an_enemy_without_wrapping(
        int life,
        int revision,
        eBuffType change,
        int value,
        int expected
    )
    {
        var enemy = new EnemyData(new() { life = life }, revision);

        enemy.ModifyBaseParameter(change, value);

        Assert.Equal(expected, enemy.Life);
    }

    [Fact]
    public void A_battles_damage_and_healing_totals_stop_at_the_largest_instead_of_turning_negative()
    {
        var counts = new CharacterStatistics();
        // The second hit brings the sum to 4,000,000,000, which would wrap to -294,967,296 in an
        // int. The third checks that a total already at the limit stays there.
        foreach (var hit in new[] { 2_000_000_000, 2_000_000_000, 5 })
        {
            counts.AddGivenDamage(hit);
            counts.AddTakenDamage(hit);
            counts.AddGivenHealing(hit);
            counts.AddTakenHealing(hit);
        }

        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue),
            (counts.GivenDamage, counts.TakenDamage, counts.GivenHealing, counts.TakenHealing)
        );
    }

    /// <summary>
    /// The factory may return null, so a test must name a card from the constructor's tables.
    /// </summary>
    private static PlayerData Build(PlayerUnit unit) => Factory.CreatePlayerData(new UnitBasisData(unit))!;

    /// <summary>
    /// Life and power are percentages of the class's values, not points. When skills are given
    /// there must be three of them, or reading the indexes throws.
    /// </summary>
    private static cUnitCard Card(int id, int tribe = 0, int ability = 0, int nextId = 0, int[]? skills = null) =>
        new()
        {
            id = id,
            nextId = nextId,
            skillId1 = skills?[0] ?? 0,
            skillId2 = skills?[1] ?? 0,
            skillId3 = skills?[2] ?? 0,
            charaName = $"card {id}",
            rarityId = 1,
            classId = 10,
            life = 150,
            power = 100,
            mainTribe = tribe,
            ability = [ability],
        };

    private static cAttachAbilityData SubSkill(int id, string name, int rarity, int percent) =>
        new()
        {
            id = id,
            name = name,
            rarity = rarity,
            talentList = [Talent(PowerRatePlus, percent)],
        };

    /// <summary>
    /// Takes effect when a bom or a teammate is applied to the unit, not when the unit is built
    /// alone.
    /// </summary>
    private static cAbilityTalent ForTeam(eBuffType type, int value) =>
        Talent(type, value, Timing.Organize, Range.FriendAll);

    /// <summary>
    /// By default a talent works on its owner's stats as soon as the unit is built. The cast relies
    /// on buff types and talent types sharing their numbers, and the mimic uses it in reverse to
    /// pass a talent that is not a buff.
    /// </summary>
    private static cAbilityTalent Talent(
        eBuffType type,
        int value,
        Timing timing = Timing.Status,
        Range range = Range.Owner
    ) =>
        new()
        {
            talentId = (TalentDefine.Type)type,
            timing = timing,
            range = range,
            param = [new() { num = [value] }],
        };
}
