/*
 * Supplies the quests and tables of an enhance event and a growth event. CharacterEventQuests
 * makes two quests for each event, and CharacterEvents makes the ranks, steps and growth rows,
 * which carry the event ids 3 and 4. The event rows themselves are built in Events, which uses the
 * same ids.
 */
namespace Wardlight.Server.Tests;

// An enhance event whose steps of levels open with its second quest, and a growth event of three rows.
internal static partial class SmallWorld
{
    public const int EnhanceEvent = 3;
    public const int GrowthEvent = 4;
    public const int EnhanceQuest = 13;
    public const int EnhanceKeyQuest = 14;
    public const int GrowthQuest = 15;
    public const int GrowthSecondQuest = 16;

    private static cQuestData[] CharacterEventQuests() =>
        [
            EventQuest(EnhanceQuest, 70),
            EventQuest(EnhanceKeyQuest, 70),
            EventQuest(GrowthQuest, 80),
            EventQuest(GrowthSecondQuest, 80),
        ];

    /// <summary>
    /// The chapter ties a quest to its event: 70 and 80 must equal the chapters that Events gives
    /// to the enhance and growth events.
    /// </summary>
    private static cQuestData EventQuest(int id, int chapter) =>
        new()
        {
            id = id,
            category = eQuestCategory.Event,
            chapter = chapter,
        };

    private static MasterAsset[] CharacterEvents() =>
        [
            new EventEnhanceCharaPropsDataTable
            {
                table =
                [
                    new()
                    {
                        event_id = EnhanceEvent,
                        reward_card_id = 3,
                        rank1_pt = 10,
                        rank2_pt = 20,
                        rank3_pt = 30,
                    },
                ],
            },
            new EventEnhanceCharaModsDataTable
            {
                table =
                [
                    Step(1, 1, cost: 10, total: 10),
                    Step(1, 2, cost: 20, total: 30, quest: EnhanceKeyQuest),
                    Step(2, 1, cost: 25, total: 25),
                    Step(3, 1, cost: 5, total: 5),
                ],
            },
            new EventCharacterGrowthDataTable
            {
                table = [Growth(41, stars: 0, gold: 1), Growth(42, stars: 3, gold: 2), Growth(43, stars: 5, gold: 4)],
            },
        ];

    /// <summary>
    /// The total is given by hand and not summed here: type 1 costs 10 and then 20, so its second
    /// step has total 30. Each type starts its own sum. A quest of 0 names no quest to clear first.
    /// </summary>
    private static EventEnhanceCharaModsData Step(int type, int no, int cost, int total, int quest = 0) =>
        new()
        {
            event_id = EnhanceEvent,
            mod_type = type,
            no = no,
            cost = cost,
            activate_total_cost = total,
            release_terms_quest_id = quest,
        };

    /// <summary>
    /// The amounts 1, 2 and 4 give a different sum for every set of rows, so gold of 3 means rows
    /// 41 and 42.
    /// </summary>
    private static EventCharacterGrowthData Growth(int id, int stars, int gold) =>
        new()
        {
            id = id,
            event_id = GrowthEvent,
            star_count = stars,
            reward = "point.gold",
            value = gold,
        };
}
