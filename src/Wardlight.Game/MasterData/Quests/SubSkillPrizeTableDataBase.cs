/*
 * Serves sub-skill prize tables by id from a collection that Init must first replace with the
 * loaded one.
 */
namespace Wardlight.Game.MasterData;

/// <summary>The sub-skills that quests drop.</summary>
public sealed class SubSkillPrizeTableDataBase : Singleton<SubSkillPrizeTableDataBase>
{
    public cSubSkillPrizeTableCollection Collection { get; private set; } = new();

    public void Init() => Collection = DataBaseManager.Table<cSubSkillPrizeTableCollection>();

    public cSubSkillPrizeTable? GetPrizeTable(string id) => Collection.GetTable(id);
}
