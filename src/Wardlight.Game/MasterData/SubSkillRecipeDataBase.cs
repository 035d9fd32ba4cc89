namespace Wardlight.Game.MasterData;

/// <summary>The recipes by which sub-skills combine into others.</summary>
public sealed class SubSkillRecipeDataBase : Singleton<SubSkillRecipeDataBase>
{
    public cSubSkillRecipeData? GetData(int recipeId) =>
        DataBaseManager.Table<cSubSkillRecipeTable>().GetData(recipeId);
}
