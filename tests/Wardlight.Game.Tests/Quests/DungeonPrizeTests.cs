/*
 * Checks what a dungeon offers as prizes and what an exchange gives. The first class installs
 * three linked prize tables, sets up a detail block with quests whose records say which sub-skills
 * were won, and reads which labels and icons are on. The second class needs no tables: it passes
 * small shops to the function that multiplies their rewards.
 */
using Wardlight.Game.Quests;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Quests;

public sealed class DungeonPrizeTests : StateRig
{
    public DungeonPrizeTests()
    {
        // "first" has a prize limited to one win and names "after" as the next table; "after" has
        // a featured prize; "plain" has neither. Together they give one table for each way the
        // block can look.
        DataBaseManager.Install(
            new cAttachAbilityDataTable
            {
                table =
                [
                    new() { id = 1, name = "一の技" },
                    new() { id = 2, name = "二の技" },
                    new() { id = 3, name = "三の技" },
                ],
            },
            new cSubSkillPrizeTableCollection
            {
                tables =
                [
                    Table(
                        "first",
                        new()
                        {
                            subSkillId = 1,
                            limitation = 1,
                            nextTableId = "after",
                        },
                        new() { subSkillId = 3 }
                    ),
                    Table("after", new() { subSkillId = 2, isFeatured = true }, new() { subSkillId = 3 }),
                    Table("plain", new cSubSkillPrizeData { subSkillId = 3 }),
                ],
            }
        );
        // Has to follow Install, so that the tables are there to be read.
        SubSkillPrizeTableDataBase.Instance.Init();
    }

    [Fact]
    public void The_block_names_the_unique_prize_until_it_is_won_and_then_the_featured_one_of_the_next_table()
    {
        var block = cQuestDetailDungeon.Compose();
        block.Setup(Quest("first"), isActive: true);
        Assert.Equal(("一の技", false, false), Shown(block));

        // One win of sub-skill 1 reaches its limitation of 1, so the block moves on to "after" and
        // names its featured sub-skill 2. The icon stays off because 2 itself is not won yet.
        block.Setup(Quest("first", won: 1), isActive: true);
        Assert.Equal(("after", "二の技"), (block.PrizeTable!.id, block.m_featuredSubSkillNameText!.Text));
        Assert.Equal(
            (false, true, false),
            (
                Active(block.m_uniqueSubSkillNameText),
                Active(block.m_featuredSubSkillNameText),
                Active(block.m_subSkillGetIcon)
            )
        );
    }

    /// <summary>
    /// Sets up the same block three times on purpose, as it is reused from quest to quest: whatever
    /// an earlier quest switched on must be switched off by the next.
    /// </summary>
    [Fact]
    public void A_table_without_a_unique_or_featured_prize_keeps_no_name_of_the_quest_shown_before()
    {
        var block = cQuestDetailDungeon.Compose();
        // With 1 won the block shows "after", and with 2 won as well its featured prize carries
        // the icon. That leaves a name and an icon for "plain" to clear.
        block.Setup(Quest("first", won: 1, alsoWon: 2), isActive: true);
        Assert.True(Active(block.m_subSkillGetIcon));

        block.Setup(Quest("plain"), isActive: true);
        Assert.True(block.m_acquiredSkillRoot.ActiveSelf);
        Assert.Equal(
            (false, false, false),
            (
                Active(block.m_uniqueSubSkillNameText),
                Active(block.m_featuredSubSkillNameText),
                Active(block.m_subSkillGetIcon)
            )
        );

        // isActive false hides the whole root, even though the quest still has a prize table.
        block.Setup(Quest("plain"), isActive: false);
        Assert.False(block.m_acquiredSkillRoot.ActiveSelf);
    }

    private static (string, bool, bool) Shown(cQuestDetailDungeon block) =>
        (
            block.m_uniqueSubSkillNameText!.Text,
            Active(block.m_featuredSubSkillNameText),
            Active(block.m_subSkillGetIcon)
        );

    /// <summary>
    /// A part that is null counts as not shown. Only the part's own switch is read, not whether its
    /// parents are on.
    /// </summary>
    private static bool Active(Component? part) => part?.Object.ActiveSelf == true;

    private static bool Active(SceneObject? part) => part?.ActiveSelf == true;

    private static cSubSkillPrizeTable Table(string id, params cSubSkillPrizeData[] prizes) =>
        new()
        {
            id = id,
            prizes =
            [
                .. prizes.Select(prize =>
                {
                    // Writes into the prize that was passed in, so one prize object must not be
                    // given to two tables.
                    prize.tableId = id;
                    return prize;
                }),
            ],
        };

    private static QuestData Quest(string table, int won = 0, int alsoWon = 0)
    {
        // 0 stands for no win, which works because the sub-skills' ids start at 1. Each id given
        // is recorded as won once.
        var record = new PlayerQuest { questId = 1, subskills = [] };
        foreach (var id in (int[])[won, alsoWon])
            if (id != 0)
                record.subskills[id] = 1;
        return new(
            new cQuestData
            {
                id = 1,
                category = eQuestCategory.PremiumDungeon,
                subSkillPrizeTableId = table,
            },
            record
        );
    }
}

public sealed class DungeonAttackTests : StateRig
{
    [Fact]
    public void An_exchange_made_three_times_gives_three_times_each_reward_that_counts()
    {
        var shop = new cShopData
        {
            id = 1,
            shopItems = new()
            {
                m_rewards =
                [
                    new()
                    {
                        m_walletCategory = "point",
                        m_walletName = "gold",
                        m_count = 2,
                    },
                    new()
                    {
                        m_walletCategory = "point",
                        m_walletName = "stone",
                        m_count = 0,
                    },
                ],
            },
        };
        // Gold gives 2 × 3 = 6, and the stone reward with a count of 0 is left out rather than
        // listed as 0.
        var given = cQuestStatePageDungeonAttack.ExchangedRewards(shop, 3).ToList();
        Assert.Equal([6L], given.Select(reward => reward.Count));
        // Three times int.MaxValue is 6,442,450,941, which an int cannot hold, so the product must
        // be made in long; the 3L does the same for the expected value.
        Assert.Equal(
            3L * int.MaxValue,
            cQuestStatePageDungeonAttack.ExchangedRewards(Only(int.MaxValue), 3).Single().Count
        );
    }

    private static cShopData Only(long count) =>
        new()
        {
            shopItems = new()
            {
                m_rewards =
                [
                    new()
                    {
                        m_walletCategory = "point",
                        m_walletName = "gold",
                        m_count = count,
                    },
                ],
            },
        };
}
