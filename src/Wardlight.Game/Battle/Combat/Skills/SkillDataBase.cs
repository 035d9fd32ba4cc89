/*
 * Looks up skill, class action and recipe rows and builds a player's battle objects from them.
 * Each Create method fetches its row through the matching getter and hands it to the constructor
 * with the owner's data; without a row it returns null. Recipe lookups go straight to their own
 * table, so they skip Find with its zero check and error log.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>The master tables of skills and class actions.</summary>
public sealed class SkillDataBase : Singleton<SkillDataBase>
{
    private static cSkillRecipeTable Recipes => DataBaseManager.Table<cSkillRecipeTable>(FILE_NAME_SKILL_RECIPE_DATA);

    public cSkillData? GetSkillData(int id) => Find(DataBaseManager.Table<cSkillDataTable>(), id, "skillData");

    public cClassActionData? GetClassActionData(int id) =>
        Find(DataBaseManager.Table<cClassActionDataTable>(), id, "classActionData");

    public cSkillRecipeData? GetRecipeData(int recipeId) => Recipes.GetData(recipeId);

    public PecipeSet? GetRecipe(int recipeId, int level) => Recipes.GetData(recipeId, level);

    public int GetMaxLevel(int recipeId) => Recipes.GetMaxLevel(recipeId);

    public Skill? CreateSkill(int id, PlayerData ownerData) => GetSkillData(id) is { } row ? new(row, ownerData) : null;

    public SpecialSkill? CreateSpecialSkill(int id, PlayerData ownerData) =>
        GetSkillData(id) is { } row ? new(row, ownerData) : null;

    public ClassAction? CreateClassAction(int id, PlayerData ownerData) =>
        GetClassActionData(id) is { } row ? new(row, ownerData) : null;

    private static T? Find<T>(IdTable<T> table, int id, string kind)
        where T : cSkillData
    {
        // Id 0 gives null without a log. Any other id that has no row also gives null, but leaves
        // an error.
        if (id == 0)
            return null;
        var row = table.GetData(id);
        if (row is null)
            Log.Error($"missing {kind} {id}");
        return row;
    }
}
