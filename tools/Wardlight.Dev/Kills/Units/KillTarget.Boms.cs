using Wardlight.Server;

namespace Wardlight.Dev;

// A bom's skill raised a level for the materials of its recipe.
internal static partial class KillTarget
{
    /// <summary>The levels that the boms' skills have risen above their first, summed; a new bom adds none.</summary>
    private const string BomSkillLevels = "bom_skills.raised";

    /// <summary>
    /// The skill of the first bom, by the boms' order, that has a level above it, with its materials given.
    /// </summary>
    private static void RaiseBomSkill(Driver driver)
    {
        var raising = BomToRaise(driver);
        // Once every bom held stands at its top level, the next one comes; a new bom adds nothing to the count.
        if (raising.Price is null && BomNotHeld(driver) is { } next)
        {
            driver.Launcher.Server.Give($"bom.card.{next}", 1);
            raising = BomToRaise(driver);
        }
        if (raising.Price is not { } price)
        {
            Say(KillMoment.BomSkillUp);
            return;
        }
        RaiseByRecipe(
            driver,
            KillMoment.BomSkillUp,
            price,
            BomSkillLevels,
            "bom's skill level-up",
            () => ServerAccessManager.Instance.ReinforceBomExSkill(raising.Bom)
        );
    }

    private static (int Bom, PecipeSet? Price) BomToRaise(Driver driver)
    {
        var recipes = DataBaseManager.Table<cSkillRecipeTable>(FILE_NAME_SKILL_RECIPE_DATA);
        return (
            from bom in driver.Launcher.Server.ReadHoldings().Boms.OrderBy(bom => bom.instance_id)
            let card = GameDataFactory.Instance.GetBomUnitCard(bom.card_id)
            where card is not null && card.skillId1 != 0
            let recipe = DataBaseManager.Table<cSkillDataTable>().GetData(card.skillId1)?.recipeId ?? 0
            where recipe != 0 && bom.exskill_lv < recipes.GetMaxLevel(recipe)
            select (Bom: bom.instance_id, Price: (PecipeSet?)recipes.GetData(recipe, bom.exskill_lv))
        ).FirstOrDefault();
    }

    private static int? BomNotHeld(Driver driver)
    {
        var held = driver.Launcher.Server.ReadHoldings().Boms.Select(bom => bom.card_id).ToHashSet();
        return GameDataFactory
            .Instance.BomCards.Select(card => card.id)
            .Where(id => !held.Contains(id))
            .Order()
            .Cast<int?>()
            .FirstOrDefault();
    }

    private static (string, long) BomSkillsRaised(Holdings holdings) =>
        (BomSkillLevels, holdings.Boms.Sum(bom => (long)Math.Max(0, bom.exskill_lv - 1)));
}
