namespace Wardlight.MasterData;

public enum eQuestReleaseConditionCategory
{
    Quest,
    Scenario,
}

/// <summary>A quest to clear or a story to read before another quest opens.</summary>
public sealed class cQuestReleaseCondition : cArtifactDataBase
{
    public int condition_id;
    public eQuestReleaseConditionCategory check_type;

    /// <summary>A quest id, or a story's category and id.</summary>
    public int[] check_values = [];

    public bool IsMet(Func<int, int> questRank, Func<int, int, bool> isStoryRead) =>
        check_type switch
        {
            eQuestReleaseConditionCategory.Quest => check_values[0] < 0 || questRank(check_values[0]) >= 1,
            eQuestReleaseConditionCategory.Scenario => isStoryRead(check_values[0], check_values[1]),
            _ => true,
        };
}

/// <summary>Conditions that must all hold, known by the condition id of the first.</summary>
public sealed class cQuestReleaseConditionTable
{
    public cQuestReleaseCondition[] releaseConditionData = [];
}

[MasterTable(FILE_NAME_QUEST_RELEASE_COND_DATA)]
[Key("releaseConditionData[0].condition_id")]
public sealed class cQuestReleaseConditionDataTable : RowTable<cQuestReleaseConditionTable>
{
    public cQuestReleaseConditionTable? GetData(int id) =>
        id <= 0 ? null : Find(group => group.releaseConditionData.FirstOrDefault()?.condition_id == id);
}
