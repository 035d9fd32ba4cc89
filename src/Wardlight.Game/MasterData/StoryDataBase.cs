/*
 * Answers story lookups straight from DataBaseManager, asking it for the table on each call.
 * GetUnitCardStory also sorts and groups the whole unit table each time, so its cost grows with
 * the table and not with the unit.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The stories of every category.</summary>
public sealed partial class StoryDataBase : Singleton<StoryDataBase>
{
    public OtherStoryData? GetOtherStory(int id) => DataBaseManager.Table<OtherStoryDataTable>().GetData(id);

    /// <summary>The scenarios that follow a story.</summary>
    public List<string> GetNextListInMainAndEvent(string chapter, string storyId)
    {
        NotBuilt.Reached("story");
        return [];
    }

    /// <summary>
    /// EveryonesKill is looked up in StoryDataTable; a category without a case gives null.
    /// </summary>
    public StoryData? FindStory(int id, StoryCategory category) =>
        category switch
        {
            StoryCategory.Main => DataBaseManager.Table<MainStoryDataTable>().GetData(id),
            StoryCategory.Other => DataBaseManager.Table<OtherStoryDataTable>().GetData(id),
            StoryCategory.Unit => DataBaseManager.Table<UnitStoryDataTable>().GetData(id),
            StoryCategory.EveryonesKill => DataBaseManager.Table<StoryDataTable>().GetData(id),
            StoryCategory.Group => DataBaseManager.Table<GroupStoryDataTable>().GetData(id),
            _ => null,
        };

    /// <summary>The stories of every form of a unit: those of its later forms first.</summary>
    public List<UnitStoryData> GetUnitCardStory(int cardId)
    {
        // A card without a row is taken as its own family.
        var familyId = GameDataFactory.Instance.GetPlayerUnitCard(cardId)?.FamilyId ?? cardId;
        // Sorting before grouping leaves each form's stories in view_priority order.
        var stories = DataBaseManager
            .Table<UnitStoryDataTable>()
            .table.OrderBy(story => story.view_priority)
            .ToLookup(story => story.UnitCardId);
        // Form order outranks priority, and the lookup gives an empty sequence for a form without
        // stories.
        return
        [
            .. (GameDataFactory.Instance.GetAfterClassIds(familyId) ?? [])
                .Append(familyId)
                .SelectMany(id => stories[id]),
        ];
    }
}
