/*
 * Takes what EquipmentChecks finds that quests give, and reports the recipe materials and
 * reinforcing items of unique weapons that are absent from it.
 */
namespace Wardlight.Content;

/// <summary>A quest gives every material of every unique weapon, and every whetstone.</summary>
internal static class UniqueWeaponChecks
{
    [ContentCheck]
    private static IEnumerable<Problem> MaterialsThatNoQuestGives(LintContext content)
    {
        var given = EquipmentChecks.GivenByQuests(content);
        // Yields a problem per recipe entry, so one ungiven material used by two weapons is
        // reported twice, once at each weapon's row.
        var recipes =
            from weapon in content.Master.Get<cUniqueWeaponTable>().table
            from material in weapon.recipe
            where !given.Contains(material.recipe)
            select content.ProblemAt(
                weapon,
                $"no quest gives {material.recipe}, which weapon {weapon.uw_id} is made of",
                nameof(weapon.recipe)
            );
        var whetstones =
            from item in content.Master.Get<cUniqueWeaponReinforceItemTable>().table
            where !given.Contains(item.resource_id)
            select content.ProblemAt(
                item,
                $"no quest gives {item.resource_id}, which reinforces unique weapons",
                nameof(item.resource_id)
            );
        // Both queries are deferred: the tables' rows are tested against given only as the caller
        // enumerates.
        return recipes.Concat(whetstones);
    }
}
