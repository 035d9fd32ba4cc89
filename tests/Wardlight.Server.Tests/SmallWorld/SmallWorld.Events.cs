/*
 * Builds the table of five events and the details of the training and shared kill events. Events
 * joins the rows by number: the kill event names data row 7, which names reward table 5 and
 * episode table 6. Menu, KillReward and Episode fill in the shared keys, so a number changed in
 * one place must change in its partner too. The enhance and growth events get only their event
 * rows here; CharacterEvents holds their details.
 */
namespace Wardlight.Server.Tests;

// A training event whose third menu waits for the first, an event of shared kills with five episodes, and a tower to
// attack that has no growth rows.
internal static partial class SmallWorld
{
    public const int Training = 11;
    public const int KillQuest = 12;
    /// <summary>
    /// Event ids share one table with EnhanceEvent 3 and GrowthEvent 4, so a new one must avoid
    /// those as well. Training and KillQuest above are numbered apart from them.
    /// </summary>
    public const int TrainingEvent = 1;
    public const int KillEvent = 2;
    public const int DungeonEvent = 5;

    private static MasterAsset[] Events() =>
        [
            new cEventDataTable
            {
                // Each event has a chapter of its own. Chapters 70 and 80 recur in
                // CharacterEventQuests, which is how those quests belong to their events.
                table =
                [
                    new()
                    {
                        id = TrainingEvent,
                        event_type = EventCategory.TrainingEvent,
                        chapter = 50,
                    },
                    new()
                    {
                        id = KillEvent,
                        event_type = EventCategory.EveryonesKillEvent,
                        chapter = 60,
                        event_dataTable_id = 7,
                    },
                    new()
                    {
                        id = EnhanceEvent,
                        event_type = EventCategory.EnhanceCharaEvent,
                        chapter = 70,
                    },
                    new()
                    {
                        id = GrowthEvent,
                        event_type = EventCategory.CharacterGrowthEvent,
                        chapter = 80,
                    },
                    new()
                    {
                        id = DungeonEvent,
                        event_type = EventCategory.DungeonAttack,
                        chapter = 90,
                    },
                ],
            },
            new cTrainingEventMenuDataTable
            {
                table =
                [
                    Menu(1, group: 1, rank: 1),
                    Menu(2, group: 1, rank: 2),
                    Menu(3, group: 2, rank: 2, premise: 1),
                    Menu(4, group: 3, rank: 1),
                ],
            },
            new cEveryonesKillEventDataTable
            {
                table =
                [
                    new()
                    {
                        // 7 answers event_dataTable_id of the kill event; 5 and 6 lead on to the
                        // rewards and the episodes.
                        dataId = 7,
                        name = "かげり討伐",
                        reward_table_id = 5,
                        episode_table_id = 6,
                    },
                ],
            },
            new cEveryonesKillEventRewardTable
            {
                table =
                [
                    new()
                    {
                        // Each reward has its own gold, so a single payment of 5, 7, 9 or 11 tells
                        // which one was given. The two MAX_COUNT targets, 6 and 50, lie far apart:
                        // a best of 10 is past the first and short of the second.
                        rewardData =
                        [
                            KillReward(1, eEveryonesKillEventRewardType.TOTAL_COUNT, 10, gold: 5),
                            KillReward(2, eEveryonesKillEventRewardType.MAX_COUNT, 6, gold: 7),
                            KillReward(3, eEveryonesKillEventRewardType.EVERYONE_COUNT, 100, gold: 9),
                            KillReward(4, eEveryonesKillEventRewardType.MAX_COUNT, 50, gold: 11),
                        ],
                    },
                ],
            },
            new cEveryonesKillEventEpisodeTable
            {
                table =
                [
                    new()
                    {
                        // Episode 602 follows 601. Episodes 603 and 604 depend on counts instead,
                        // and the neighbour's 90 reaches the 90 of 604 but not the 1000 of 603.
                        episodeData =
                        [
                            new()
                            {
                                // The 0 is written out because leaving it off means something
                                // else: episode 605 omits it and stays shut.
                                episode_table_id = 6,
                                story_id = 601,
                                releaseId = 0,
                            },
                            new()
                            {
                                episode_table_id = 6,
                                story_id = 602,
                                releaseId = 601,
                            },
                            new()
                            {
                                episode_table_id = 6,
                                story_id = 603,
                                releaseId = 0,
                                releaseCount = 1000,
                            },
                            // The seeded neighbour's 90 open it, whatever its release data says.
                            new()
                            {
                                episode_table_id = 6,
                                story_id = 604,
                                releaseId = 0,
                                releaseData = "TOTAL_COUNT",
                                releaseCount = 90,
                            },
                            // With no release id it waits for a story that never comes.
                            new() { episode_table_id = 6, story_id = 605 },
                        ],
                    },
                ],
            },
            new StoryDataTable { table = [Episode(601), Episode(602), Episode(603), Episode(604), Episode(605)] },
        ];

    /// <summary>
    /// The group goes into the field named type. Menus 1 and 2 share group 1 at ranks 1 and 2, and
    /// a premise of 0 names no menu to finish first, while menu 3 names menu 1.
    /// </summary>
    private static cTrainingEventMenuData Menu(int id, int group, int rank, int premise = 0) =>
        new()
        {
            id = id,
            quest_id = Training,
            type = group,
            rank = rank,
            premise_menu_id = premise,
        };

    /// <summary>
    /// Puts each reward into table 5, the number that the kill event's data row refers to; with
    /// another number the event would not find them.
    /// </summary>
    private static cEveryonesKillEventReward KillReward(
        int id,
        eEveryonesKillEventRewardType kind,
        long target,
        int gold
    ) =>
        new()
        {
            id = id,
            reward_table_id = 5,
            reward_kind = kind,
            target_num = target,
            reward = Reward("point", "gold", gold),
        };

    /// <summary>
    /// Two fields can be mixed up here: id is the story's number, 601 to 605, which the episode
    /// rows call story_id, while this row's story_id holds the event's id as text, "2".
    /// </summary>
    private static StoryData Episode(int id) =>
        new()
        {
            id = id,
            story_category = StoryCategory.EveryonesKill,
            story_id = $"{KillEvent}",
        };
}
