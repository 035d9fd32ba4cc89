/*
 * Describes what a battle starts with besides the player's own deck: lent units, units already on
 * the map, and talents tied to trainings. Lent and placed units are stored as groups, so a lookup
 * by id returns a whole list, and a placed unit is then picked by its summon point. Training rows
 * stand alone and are looked up by one id or by several.
 */
namespace Wardlight.MasterData;

/// <summary>A unit that a quest gives the player in place of a deck.</summary>
public sealed class cBattleMemberData
{
    public int cardId;
    public int level;
    public int exSkillLevel;

    [RefersTo(FILE_NAME_ABILITY_ATTACH_DATA)]
    public int subSkillId;

    public bool IsToken;
}

public sealed class cBattleMemberGroupData : cArtifactDataBase
{
    public List<cBattleMemberData> dataList = [];
}

[MasterTable(FILE_NAME_BATTLE_MEMBER_DATA)]
public sealed class cBattleMemberDataTable : IdTable<cBattleMemberGroupData>
{
    public cBattleMemberGroupData? GetGroupData(int id) => GetData(id);
}

/// <summary>A unit that already stands on the map when the battle begins.</summary>
public sealed class cBattleNPCData
{
    public int summonPointId;

    [RefersTo(DATA_FOLDER_CRAD_UNIT)]
    public int cardId;

    public int level;
    public int exSkillLevel;

    [RefersTo(FILE_NAME_ABILITY_ATTACH_DATA)]
    public int subSkillId;

    public bool moveBan;
    public int deadCoreDamage;
    public int skinId;
    public bool lookAtLeft;
}

public sealed class cBattleNPCGroupData : cArtifactDataBase
{
    public List<cBattleNPCData> dataList = [];
}

[MasterTable(FILE_NAME_BATTLE_NPC_DATA)]
[Key("id", "dataList.summonPointId")]
public sealed class cBattleNPCDataTable : IdTable<cBattleNPCGroupData>
{
    public cBattleNPCGroupData? GetGroupData(int id) => GetData(id);

    /// <summary>
    /// Null both when the group is missing and when no unit in it has that summon point. If two
    /// share a point, the first listed is returned.
    /// </summary>
    public cBattleNPCData? GetData(int id, int summonPointId) =>
        GetData(id)?.dataList.Find(npc => npc.summonPointId == summonPointId);
}

/// <summary>Talents that apply to a whole quest, from a battle time and for a while.</summary>
public sealed class cQuestTrainingData
{
    public int trainingId;
    public int start = -1;
    public int duration = -1;
    public List<cAbilityTalent> talentList = [];
}

[MasterTable(FILE_NAME_QUEST_TRAINING_DATA)]
[Key("trainingId")]
public sealed class cQuestTrainingDataTable : RowTable<cQuestTrainingData>
{
    /// <summary>
    /// An id of 0 or below means no training and returns null without a search.
    /// </summary>
    public cQuestTrainingData? GetData(int trainingId) =>
        trainingId <= 0 ? null : Find(row => row.trainingId == trainingId);

    /// <summary>
    /// Results come in table order, not in the order of the ids. Unknown ids are skipped, and an id
    /// passed twice does not repeat its row.
    /// </summary>
    public IEnumerable<cQuestTrainingData> GetData(int[] trainingIds) =>
        table.Where(row => trainingIds.Contains(row.trainingId));
}
