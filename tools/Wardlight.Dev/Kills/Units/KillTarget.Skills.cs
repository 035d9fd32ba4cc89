using Wardlight.Server;

namespace Wardlight.Dev;

// A unit's skill raised a level for the materials of its recipe.
internal static partial class KillTarget
{
    /// <summary>The levels that the units' skills have risen above their first, summed; a new unit adds none.</summary>
    private const string SkillLevels = "skills.raised";

    /// <summary>The first skill of a unit, by the units' order, that has a level above it, with its materials given.</summary>
    private static void RaiseSkill(Driver driver)
    {
        var recipes = DataBaseManager.Table<cSkillRecipeTable>(FILE_NAME_SKILL_RECIPE_DATA);
        var raising = (
            from unit in driver.Launcher.Server.ReadHoldings().Units.OrderBy(unit => unit.instance_id)
            let card = GameDataFactory.Instance.GetPlayerUnitCard(unit.card_id)
            where card is not null
            from slot in Enumerable.Range(1, card.SkillIds.Length)
            where card.SkillIds[slot - 1] != 0 && unit.IsExSkillUnlocked(slot)
            let recipe = DataBaseManager.Table<cSkillDataTable>().GetData(card.SkillIds[slot - 1])?.recipeId ?? 0
            let level = SkillLevelsOf(unit)[slot - 1]
            where recipe != 0 && level < recipes.GetMaxLevel(recipe)
            select (Unit: unit.instance_id, Slot: slot, Price: recipes.GetData(recipe, level))
        ).FirstOrDefault();
        if (raising.Price is not { } price)
        {
            Say(KillMoment.SkillUp);
            return;
        }
        RaiseByRecipe(
            driver,
            KillMoment.SkillUp,
            price,
            SkillLevels,
            "skill level-up",
            () => ServerAccessManager.Instance.ReinforceExSkill(raising.Unit, raising.Slot)
        );
    }

    /// <summary>Gives the materials of a recipe's level, and sends the level-up that spends them and raises a count.</summary>
    private static void RaiseByRecipe(
        Driver driver,
        KillMoment moment,
        PecipeSet price,
        string raised,
        string what,
        Func<RequestHandle?> send
    )
    {
        foreach (var material in price.recipe)
            driver.Launcher.Server.Give(material.recipe, material.count);
        Pay(
            driver,
            moment,
            new(price.recipe.Select(material => (material.recipe, (long)-material.count)).Append((raised, 1))),
            [],
            () => Request(driver, what, send)
        );
    }

    private static int[] SkillLevelsOf(KroPlayerUnit unit) => [unit.exskill_lv, unit.exskill_lv_2, unit.exskill_lv_3];

    private static (string, long) SkillsRaised(Holdings holdings) =>
        (SkillLevels, holdings.Units.Sum(unit => SkillLevelsOf(unit).Sum(level => (long)Math.Max(0, level - 1))));
}
