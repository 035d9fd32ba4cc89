/*
 * Holds each sub-skill recipe to a material count of one to four and each material to a name that
 * the tables know. One iterator gathers the rarity names into a set, then walks the recipes and
 * yields problems as it meets them.
 */
namespace Wardlight.Content;

/// <summary>A sub-skill recipe must name materials that the combine popup can show and the server can take.</summary>
internal static class RecipeChecks
{
    private const int Slots = 4;

    [ContentCheck]
    private static IEnumerable<Problem> SubSkillRecipes(LintContext content)
    {
        var subSkills = content.Master.Get<cAttachAbilityDataTable>();
        var rarities = content
            .Master.Get<RarityTable>(MasterFile.FILE_NAME_WALLET_RARITY)
            .table.Select(rarity => rarity.idName)
            .ToHashSet();
        foreach (var recipe in content.Master.Get<cSubSkillRecipeTable>().table)
        {
            // A wrong count does not end the recipe's check: of five materials each is still
            // looked at below, while an empty list gives this problem alone.
            if (recipe.materials.Length is 0 or > Slots)
                yield return content.ProblemAt(
                    recipe,
                    $"recipe {recipe.recipe_id} has {recipe.materials.Length} materials, where one to {Slots} fit",
                    nameof(recipe.materials)
                );
            foreach (var material in recipe.materials)
            {
                // A material gives one problem at most. A rarity, where set, decides alone: id 5
                // with a rarity is held only to the rarity set, while id 5 without one needs a
                // sub-skill row.
                if (material.id == 0 && material.rarity == "")
                    yield return content.ProblemAt(
                        material,
                        $"recipe {recipe.recipe_id} has a material that names neither a sub-skill nor a rarity"
                    );
                else if (material.id != 0 && material.rarity == "" && subSkills.GetData(material.id) is null)
                    yield return content.ProblemAt(
                        material,
                        $"recipe {recipe.recipe_id} names sub-skill {material.id}, which no row describes, and no rarity"
                    );
                else if (material.rarity != "" && !rarities.Contains(material.rarity))
                    yield return content.ProblemAt(
                        material,
                        $"recipe {recipe.recipe_id} names the rarity {material.rarity}, which the gear rarities lack"
                    );
            }
        }
    }
}
