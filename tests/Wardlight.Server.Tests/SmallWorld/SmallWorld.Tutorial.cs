/*
 * Extends the small world with what a new player meets first. TutorialMaster takes a set from
 * Master, then adds quests, cards, constants, a gacha and a story to it, and TutorialTables wraps
 * the result with an account whose tutorial stands at 0. Tables that already exist are fetched and
 * given longer arrays, which works because Get hands back the stored table.
 */
using static Wardlight.MasterData.ExtraDefine.Int;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Server.Tests;

// The small world as a new player of the game finds it: the tutorial's five quests, its gacha and its cards, and an
// account that starts at its beginning.
internal static partial class SmallWorld
{
    public const string TutorialGacha = "gacha.tutorial.one";
    public const int TutorialCard = 14;
    public const int ClosingStory = 1;

    /// <summary>
    /// The weight row, the gacha's table and the prize table are joined by the name "tutorial", so
    /// rename them together.
    /// </summary>
    public static GameTables TutorialTables { get; } =
        new(
            TutorialMaster(),
            new NewAccountData
            {
                tutorial = 0,
                deck = [1, 2],
                finished = new() { deck = [1, 2, 3], cleared = [10000, 10001, 10002, 10003, 10004] },
            },
            Others(),
            new GachaOddsData { weights = [Weight("tutorial", 1, 1)] }
        );

    private static MasterSet TutorialMaster()
    {
        // Master builds its quests and constants anew on each call, so extending them here leaves
        // those in Tables as they were.
        var master = Master();
        var quests = master.Get<cQuestDataTable>();
        // The quests form a chain: 10000 needs none, 10001 needs 10000, and so on to 10004. The
        // account's finished.cleared lists the same five ids and must follow any change.
        quests.table =
        [
            .. quests.table,
            .. Enumerable
                .Range(10000, 5)
                .Select(id => new cQuestData
                {
                    id = id,
                    category = eQuestCategory.StoryNormal,
                    needQuestIndex = id == 10000 ? 0 : id - 1,
                    beginningRewardtable = id switch
                    {
                        10001 => Rewards("unit", "6", 1),
                        10002 => Rewards("unit", "57", 1),
                        _ => new(),
                    },
                }),
        ];
        // Cards 6 and 57 come from the beginning rewards of quests 10001 and 10002, card 14 from
        // the gacha; a reward naming a card without a record would point at nothing.
        foreach (var id in (int[])[6, 57, TutorialCard])
            master.AddRecord(
                DATA_FOLDER_CRAD_UNIT,
                new cUnitCard
                {
                    id = id,
                    rarityId = 1,
                    classId = Fighter,
                }
            );

        // The old entries are spread first, so the limits that Constants sets still hold in the
        // tutorial.
        var constants = master.Get<Property>();
        constants.m_propertyInt =
        [
            .. constants.m_propertyInt,
            new PropInt { m_key = Game_Tutorial_DeckUnitCardId, m_value = TutorialCard },
            new PropInt { m_key = Game_Tutorial_DeckSlot, m_value = 4 },
        ];
        var gachas = master.Get<cGachaEnclosureDataTable>();
        gachas.table =
        [
            .. gachas.table,
            new()
            {
                id = "tutorial",
                enclosure_id = "tutorial",
                enclosure = [Gacha(TutorialGacha, cost: 0, table: "tutorial")],
            },
        ];
        master.Put(
            new OtherStoryDataTable
            {
                table =
                [
                    new()
                    {
                        id = ClosingStory,
                        story_category = StoryCategory.Other,
                        story_id = "30005",
                        unlock_condition_type = Tutorial.StoryUnlock,
                    },
                ],
            }
        );
        var prizes = master.Get<cGachaPrizeDataTable>();
        // The prize names its card as text, like the unit rewards of the quests.
        prizes.table = [.. prizes.table, Prizes("tutorial", ("unit", $"{TutorialCard}", 1))];
        return master;
    }
}
