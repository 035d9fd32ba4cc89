namespace Wardlight.MasterData;

/// <summary>One material of a recipe.</summary>
public sealed class RecipeBase
{
    /// <summary>The material's resource id.</summary>
    public string recipe = "";

    public int count;
}

/// <summary>The materials of one level.</summary>
public sealed class PecipeSet
{
    public int level;
    public RecipeBase[] recipe = [];
}

public sealed class cSkillRecipeData : cArtifactDataBase
{
    public PecipeSet[] recipes = [];
}

[MasterTable(FILE_NAME_SKILL_RECIPE_DATA)]
[MasterTable(FILE_NAME_ABILITY_RECIPE_DATA)]
[Key("id", "recipes.level")]
public sealed class cSkillRecipeTable : IdTable<cSkillRecipeData>
{
    public PecipeSet? GetData(int id, int level) => GetData(id)?.recipes.FirstOrDefault(set => set.level == level);

    /// <summary>Each set leads from its level to the next; without any there is one level.</summary>
    public int GetMaxLevel(int id) => (GetData(id)?.recipes.Max(set => (int?)set.level) ?? 0) + 1;
}

/// <summary>The sub-skills that combine into another.</summary>
public sealed class cSubSkillRecipeData
{
    public sealed class MaterialData
    {
        public int id;
        public string rarity = "";
    }

    public MaterialData[] materials = [];
    public int recipe_id;

    [RefersTo(FILE_NAME_ABILITY_ATTACH_DATA)]
    public int combinedsubskill_id;

    public bool include_purchase;
}

[MasterTable(FILE_NAME_SUBSKILL_RECIPE_DATA)]
[Key("recipe_id")]
public sealed class cSubSkillRecipeTable : RowTable<cSubSkillRecipeData>
{
    public cSubSkillRecipeData? GetData(int id) => Find(row => row.recipe_id == id);
}
