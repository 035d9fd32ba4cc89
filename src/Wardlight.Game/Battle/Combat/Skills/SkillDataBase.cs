namespace Wardlight.Game.Battle.Combat;

/// <summary>The master tables of skills and class actions.</summary>
public sealed partial class SkillDataBase : Singleton<SkillDataBase>
{
    public void Init() => Shell.Fill();

    public cSkillData? GetSkillData(int id) => Shell.Fill<cSkillData?>();

    public cClassActionData? GetClassActionData(int id) => Shell.Fill<cClassActionData?>();

    public cSkillRecipeData? GetRecipeData(int recipeId) => Shell.Fill<cSkillRecipeData?>();

    public PecipeSet? GetRecipe(int recipeId, int level) => Shell.Fill<PecipeSet?>();

    public int GetMaxLevel(int recipeId) => Shell.Fill<int>();

    public Skill? CreateSkill(int id, PlayerData ownerData) => Shell.Fill<Skill?>();

    public SpecialSkill? CreateSpecialSkill(int id, PlayerData ownerData) => Shell.Fill<SpecialSkill?>();

    public ClassAction? CreateClassAction(int id, PlayerData ownerData) => Shell.Fill<ClassAction?>();
}
