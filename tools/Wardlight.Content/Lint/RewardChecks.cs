using Wardlight.Content.Stages;
using Wardlight.Game.Battle.Map;

namespace Wardlight.Content;

/// <summary>The server cannot grant what no table describes, and fails the whole request that would.</summary>
internal static class RewardChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> UnknownRewards(LintContext content) =>
        from record in content.AllStored
        from name in StoredValues.Of(record, content.Tables.Reader, field => field.Name == nameof(cReward.m_walletName))
        let reward = (cReward)name.Owner
        where reward.IsSet && !IsDescribed(reward, content.Master)
        select new Problem(name.Place, $"no table describes the reward {reward.Category}/{reward.Name}");

    // A chest holds the first drop of its quest, and a drop of a chest's kind comes from nowhere else.
    [ContentCheck]
    private static IEnumerable<Problem> DropsThatNoChestHolds(LintContext content)
    {
        var stagesWithChests = (
            from file in content.Folders.Files("stages", "*.yaml")
            let stage = new YamlReader([]).Read<StageSource>(file)
            where stage?.Points.Any(point => point.Treasure != eTreasureBoxRarity.None) == true
            select int.TryParse(file.Stem, out var id) ? id : 0
        ).ToHashSet();
        return from quest in content.Master.Get<cQuestDataTable>().table
            from drop in quest.droptable.Rewards.Index()
            where TreasureDrop.IsHeldInChest(drop.Item.Category)
            where drop.Index > 0 || !stagesWithChests.Contains(quest.mapDataIndex)
            select content.ProblemAt(
                quest,
                $"no chest holds the drop {drop.Item.Category}/{drop.Item.Name}, so it never comes: a chest holds the first drop",
                nameof(quest.droptable)
            );
    }

    // A login bonus's day shows its first reward on its cell, so a second would come unannounced.
    [ContentCheck]
    private static IEnumerable<Problem> LoginBonusDaysOfSeveralRewards(LintContext content) =>
        from list in content.Master.Get<cLoginBonusCellTable>().table
        from day in list.dayData
        where day.rewards.Rewards.Count > 1
        select content.ProblemAt(
            day,
            $"day {day.day} of login bonus cells {day.id} gives {day.rewards.Rewards.Count} rewards, but its cell shows only the first: give one",
            nameof(day.rewards)
        );

    // A win that gives a sub-skill shows it in place of the result's items, so a clear or a drop beside it would be paid
    // unseen: the quest's own gold, which the result counts, pays what such a quest gives besides.
    [ContentCheck]
    private static IEnumerable<Problem> RewardsUnderPrizes(LintContext content) =>
        from quest in content.Master.Get<cQuestDataTable>().table
        where !string.IsNullOrEmpty(quest.subSkillPrizeTableId)
        from table in new (string Field, int Count)[]
        {
            (nameof(quest.cleartable), quest.cleartable.Rewards.Count),
            (nameof(quest.droptable), quest.droptable.Rewards.Count),
        }
        where table.Count > 0
        select content.ProblemAt(
            quest,
            $"quest {quest.id} gives sub-skills, whose result shows no items, so its {table.Field} would be paid unseen: add it to the quest's gold",
            table.Field
        );

    internal static bool IsDescribed(cReward reward, MasterSet master)
    {
        _ = int.TryParse(reward.Name, out var id);
        return reward.Category switch
        {
            "item" => master.Get<cItemTemplateTable>().GetData(reward.Name) is not null
                || master.Get<cEquipmentTable>().GetData(reward.Name) is not null,
            "equip" => master.Get<cEquipmentTable>().GetData(id) is not null,
            "unit" => master.Records<cUnitCard>(MasterFile.DATA_FOLDER_CRAD_UNIT).Any(card => card.id == id),
            "bom" => master.Records<cUnitCard>(MasterFile.DATA_FOLDER_CRAD_BOM).Any(card => card.id == id),
            "attachable" => id > 0,
            // These are not holdings: the feature that sells them gives them their meaning.
            "loginbonus" or "bonus_pass" or "spap" => true,
            _ => master.Get<cWalletTemplateTable>().GetData(reward.Category, reward.Name) is not null,
        };
    }
}
