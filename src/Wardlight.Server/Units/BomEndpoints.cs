/*
 * Raises a bom's skill or passive ability by one level. Both handlers find the owned bom and its
 * card, look up the recipe id in the master tables and hand it to Raise, which checks the level,
 * takes the materials and returns the new level. Raise stores nothing on the bom: the handler puts
 * the changed copy, and SkillEndpoints uses the same method for the skills of units.
 */
namespace Wardlight.Server;

/// <summary>A bom's skill and its passive ability, each raised a level at a time for the recipe of the level it leaves.</summary>
internal static class BomEndpoints
{
    [Handler]
    private static EnhanceBomResponse200Data RaiseSkill(Account account, KroEnhanceBomRequest request)
    {
        var bom = OwnedBom(account, request.instance_id);
        var skill = account.Tables.Get<cSkillDataTable>().GetData(CardOf(account, bom).skillId1);
        // A skill without a row passes recipe id 0, which Raise refuses.
        var raised = Raise(account, FILE_NAME_SKILL_RECIPE_DATA, skill?.recipeId ?? 0, bom.exskill_lv);
        return new(account.Boms.Put(bom with { exskill_lv = raised, updated_at = account.Now.Seconds }));
    }

    [Handler]
    private static EnhanceBomPassiveSkillResponse200Data RaisePassive(
        Account account,
        KroEnhanceBomPassiveSkillRequest request
    )
    {
        var bom = OwnedBom(account, request.instance_id);
        // Only the first ability of the card counts; with none, the recipe id becomes 0 and Raise
        // refuses.
        var ability = CardOf(account, bom).ability is [var id, ..]
            ? account.Tables.Get<cAbilityDataTable>(FILE_NAME_ABILITY_DATA).GetData(id)
            : null;
        var raised = Raise(account, FILE_NAME_ABILITY_RECIPE_DATA, ability?.recipeId ?? 0, bom.passive_lv);
        return new(account.Boms.Put(bom with { passive_lv = raised, updated_at = account.Now.Seconds }));
    }

    /// <summary>Pays the recipe that leads from the level and gives the level above it.</summary>
    internal static int Raise(Account account, string recipeFile, int recipeId, int level)
    {
        var recipes = account.Tables.Get<cSkillRecipeTable>(recipeFile);
        if (recipeId == 0 || recipes.GetData(recipeId) is null)
            throw Refusal.Because(EnhanceSkillRejectedReason.unknown);
        // Checked before anything is paid. With a maximum of 5, level 4 pays the row of level 4
        // and gives 5, and level 5 is refused.
        if (level >= recipes.GetMaxLevel(recipeId))
            throw Refusal.Because(EnhanceSkillRejectedReason.ALREADY_MAX_LEVEL);
        var price = recipes.GetData(recipeId, level)?.recipe ?? [];
        // Orders are paid one after another. When a later one fails, nothing here returns the
        // earlier ones; undoing them is left to whoever handles the refusal.
        foreach (
            var order in price.Select(material => new ResourceOrder(Rid.Of(material.recipe), material.count)).Summed()
        )
            if (!account.TrySpend(order.rid!, order.val))
                throw Refusal.Because(EnhanceSkillRejectedReason.NOT_ENOUGH_MATERIAL);
        return level + 1;
    }

    private static PlayerBom OwnedBom(Account account, int instanceId) =>
        account.Boms.Find(instanceId) ?? throw Refusal.NotFound(instanceId);

    private static cUnitCard CardOf(Account account, PlayerBom bom) =>
        account.Tables.Card(bom.card_id) ?? throw Refusal.NotFound(bom.card_id);
}
