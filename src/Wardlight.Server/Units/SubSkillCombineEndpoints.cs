/*
 * Combines sub-skills after a recipe. Synthesize checks the product's cap, pays the recipe item,
 * lets Take settle the four material slots in turn and then grants the product. For each slot,
 * Choice gathers what the request says, Take holds it against the recipe's material, and TakeCopy
 * removes one copy from stock or from a unit. A refusal in a later slot comes after earlier
 * payments, which nothing here gives back, so undoing them is left to whoever handles it.
 */
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.Server;

/// <summary>Turns one recipe item and the sub-skills that its recipe names into the recipe's sub-skill.</summary>
internal static class SubSkillCombineEndpoints
{
    public const string RecipeItemPrefix = "item.sskill_rcp.";

    /// <summary>The most copies of one sub-skill, in stock and on units together, that combining makes.</summary>
    public const int ProductCap = 999;

    /// <summary>
    /// Tied to the fields s1 to s4 of the request and of a unit. A higher number alone would make
    /// Choice.Of read s4 again for the extra slot.
    /// </summary>
    private const int Slots = 4;

    [Handler]
    internal static SynthesizeSubskillResponse200Data Synthesize(Account account, KroSynthesizeSubskillRequest request)
    {
        var recipe =
            account.Tables.Get<cSubSkillRecipeTable>().GetData(request.recipe_id)
            ?? throw Refusal.NotFound(request.recipe_id);
        var product = Rid.SubSkill(recipe.combinedsubskill_id);
        // Counts the copies before any material is taken: 998 owned copies still allow one more,
        // 999 do not.
        if (OwnedCopies(account, recipe.combinedsubskill_id) >= ProductCap)
            throw Refusal.Because(SynthesizeSubskillRejectedReason.ASSET_CAPACITY_OVERFLOW);
        if (!account.TrySpend(RecipeItemPrefix + recipe.recipe_id, 1))
            throw Refusal.Because(SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL);

        // All four slots are visited, even those the recipe leaves empty, so that a superfluous
        // choice is noticed.
        for (var slot = 0; slot < Slots; slot++)
            Take(account, recipe, slot, Choice.Of(request, slot));

        account.Grant(product, 1, new Origin("", $"subskill_recipe:{recipe.recipe_id}"));
        return new(recipe.recipe_id, new ResourceOrder(product, 1));
    }

    /// <summary>Copies in stock and on every unit.</summary>
    public static long OwnedCopies(Account account, int subSkillId) =>
        account.Holding(Rid.SubSkill(subSkillId))
        + account.Units.All().Sum(unit => AttachedOf(unit).Count(attached => attached == subSkillId));

    private static void Take(Account account, cSubSkillRecipeData recipe, int slot, Choice choice)
    {
        // A recipe may list fewer than four materials; the slots beyond them give null and fall to
        // the default case.
        var material = slot < recipe.materials.Length ? recipe.materials[slot] : null;
        switch (material)
        {
            // A fixed material. The player decides only where the copy comes from, and a wildcard
            // is refused. This case comes first, so an id prevails over a rarity.
            case { id: not 0 }:
                if (choice.WildcardSkill != 0 || choice.WildcardFromUnit is not null)
                    throw Refusal.Invalid($"s{slot + 1}", "names a material that the recipe fixes");
                TakeCopy(account, material.id, choice.UnitOfNamed);
                break;
            case { rarity.Length: > 0 }:
                // The two tests are equal when both sources are given or neither is, and both are
                // refused. A stock skill of 7 without a unit entry compares true with false and
                // passes.
                if (choice.UnitOfNamed != 0 || (choice.WildcardSkill != 0) == (choice.WildcardFromUnit is not null))
                    throw Refusal.Invalid($"s{slot + 1}", "needs one sub-skill of the rarity");
                var (skill, unit) = choice.WildcardFromUnit is { } worn
                    ? (worn.skill_id, worn.instance_id)
                    : (choice.WildcardSkill, 0);
                // TakeCopy reads unit 0 as stock, so a unit entry with instance 0 would otherwise
                // be paid from there.
                if (unit == 0 && choice.WildcardFromUnit is not null)
                    throw Refusal.Because(SynthesizeSubskillRejectedReason.INVALID_UNIT_CONDITION);
                if (!Fits(account, recipe, material.rarity, skill))
                    throw Refusal.Because(SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL);
                TakeCopy(account, skill, unit);
                break;
            default:
                // The default has zeros and null throughout, so a single filled field is enough
                // for a refusal.
                if (choice != default)
                    throw Refusal.Invalid($"s{slot + 1}", "names a material that the recipe lacks");
                break;
        }
    }

    /// <summary>A wildcard takes a sub-skill of the slot's rarity, and one sold in the shop only if the recipe allows it.</summary>
    private static bool Fits(Account account, cSubSkillRecipeData recipe, string rarity, int skill) =>
        account.Tables.Get<cAttachAbilityDataTable>().GetData(skill) is { } row
        && account
            .Tables.Get<RarityTable>(FILE_NAME_WALLET_RARITY)
            .table.Any(gear => gear.id == row.rarity && gear.idName == rarity)
        && (recipe.include_purchase || !row.purchase);

    /// <summary>From stock for unit 0; otherwise off that unit, which must carry the sub-skill.</summary>
    private static void TakeCopy(Account account, int skill, int unitId)
    {
        if (unitId == 0)
        {
            if (!account.TrySpend(Rid.SubSkill(skill), 1))
                throw Refusal.Because(SynthesizeSubskillRejectedReason.NOT_ENOUGH_MATERIAL);
            return;
        }

        // Looked up anew for each slot, because an earlier slot of the same recipe may have taken
        // a copy off this unit.
        var unit =
            account.Units.Find(unitId)
            ?? throw Refusal.Because(SynthesizeSubskillRejectedReason.INVALID_UNIT_CONDITION);
        var attached = AttachedOf(unit);
        var index = Array.IndexOf(attached, skill);
        // An empty slot holds 0, so a search for skill 0 would find one; it has to be refused
        // apart from the index.
        if (skill == 0 || index < 0)
            throw Refusal.Because(SynthesizeSubskillRejectedReason.INVALID_UNIT_CONDITION);
        // Clears the first match alone: taking 7 from 7, 0, 7, 0 leaves 0, 0, 7, 0. The array is a
        // fresh one from AttachedOf, so the unit changes only through Update.
        attached[index] = 0;
        account.Update(unit with { aa = new(attached[0], attached[1], attached[2], attached[3]) });
    }

    private static int[] AttachedOf(KroPlayerUnit unit) =>
        unit.aa is { } aa ? [aa.s1, aa.s2, aa.s3, aa.s4] : new int[Slots];

    /// <summary>What the request's three lists say of one slot.</summary>
    private readonly record struct Choice(
        int UnitOfNamed,
        int WildcardSkill,
        SynthesizeWildcardSpecFromUnit? WildcardFromUnit
    )
    {
        /// <summary>
        /// A list that the request omits reads as 0 or null, which means no choice for the slot.
        /// </summary>
        public static Choice Of(KroSynthesizeSubskillRequest request, int slot) =>
            slot switch
            {
                0 => new(request.alt?.s1 ?? 0, request.wc_skill?.s1 ?? 0, request.wc_alt?.s1),
                1 => new(request.alt?.s2 ?? 0, request.wc_skill?.s2 ?? 0, request.wc_alt?.s2),
                2 => new(request.alt?.s3 ?? 0, request.wc_skill?.s3 ?? 0, request.wc_alt?.s3),
                _ => new(request.alt?.s4 ?? 0, request.wc_skill?.s4 ?? 0, request.wc_alt?.s4),
            };
    }
}
