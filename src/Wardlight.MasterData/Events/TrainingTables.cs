namespace Wardlight.MasterData;

/// <summary>A handicap that the player may choose for a training quest, worth some rank.</summary>
public sealed class cTrainingEventMenuData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_QUEST_DATA)]
    public int quest_id;

    /// <summary>The group that the menu is shown in.</summary>
    public int type;

    [RefersTo(FILE_NAME_QUEST_TRAINING_DATA, Field = "trainingId")]
    public int training_id;

    public string name = "";
    public string description = "";
    public int rank;

    /// <summary>The menu to clear first or, in an unwish event, the best rank needed.</summary>
    public int premise_menu_id;

    public int sort;
}

[MasterTable(FILE_NAME_TRAINING_MENU_DATA)]
public sealed class cTrainingEventMenuDataTable : IdTable<cTrainingEventMenuData>
{
    public List<cTrainingEventMenuData> GetMenuListData(int questId) =>
        [.. table.Where(menu => menu.quest_id == questId)];

    public IEnumerable<cTrainingEventMenuData> GetData(int[] ids) => table.Where(menu => ids.Contains(menu.id));

    /// <summary>
    /// Whether a menu cannot be chosen yet. A training menu waits until the menu before it has been cleared, in its
    /// own quest or another; an unwish menu until its quest is cleared and the best rank there reaches its number.
    /// </summary>
    public bool IsLocked(cTrainingEventMenuData menu, EventCategory kind, Func<int, TrainingProgress> progressOf)
    {
        if (kind == EventCategory.CharaUnwishEvent)
        {
            var own = progressOf(menu.quest_id);
            return !own.IsCleared || (menu.premise_menu_id != 0 && own.BestRank < menu.premise_menu_id);
        }
        return menu.premise_menu_id != 0
            && (
                GetData(menu.premise_menu_id) is not { } premise
                || !progressOf(premise.quest_id).ClearedMenuIds.Contains(menu.premise_menu_id)
            );
    }

    /// <summary>Menus of one group exclude each other.</summary>
    public static bool HasTwoOfOneGroup(IEnumerable<cTrainingEventMenuData> menus) =>
        menus.GroupBy(menu => menu.type).Any(group => group.Count() > 1);
}

/// <summary>What a player has done in one training quest, as far as its menus care.</summary>
public readonly record struct TrainingProgress(bool IsCleared, int BestRank, IReadOnlyCollection<int> ClearedMenuIds);

/// <summary>The percentage of the rewards that a training rank earns.</summary>
public sealed class TrainingRankData
{
    public int rank;
    public int rate;

    public long GetRateValue(long value) => value + (int)(float)(value * (rate - 100) / 100);
}

[MasterTable(FILE_NAME_TRAINING_RANK_DATA)]
[Key("rank")]
public sealed class TrainingRankDataTable : RowTable<TrainingRankData>
{
    public TrainingRankData? GetData(int rank) => Find(row => row.rank == rank);
}
