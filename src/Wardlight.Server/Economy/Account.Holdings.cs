/*
 * Grants and spends an account's resources, each named by a rid. Grant picks a path by the rid:
 * experience, blessing, card or skill key, and otherwise GrantCounted, which applies the table
 * limit, then the cap, then the present box. TrySpend checks the whole amount before it takes any.
 * Counted changes end in SetHolding, which chooses stamina, wallet or item storage. Paid stones
 * also have batches beside their balance, so both must change together.
 */
namespace Wardlight.Server;

/// <summary>Why something is given, which the present box shows if it ends up there: a text, or tags for the client to word.</summary>
internal sealed record Origin(string Message, params string[] Tags);

// The one place where resources are granted and spent.
internal sealed partial class Account
{
    public const string PresentBox = "main";

    private const int SubSkillCap = 9999;
    private const long PresentLifetime = 90 * ServerTime.Day;

    /// <summary>How much of a counted resource the player can spend.</summary>
    public int Holding(string rid) =>
        rid switch
        {
            Rid.Stamina => Stamina,
            Rid.Stones => int.CreateSaturating((long)Holding(Rid.FreeStones) + Holding(Rid.PaidStones)),
            _ when WalletTemplate(rid) is { } wallet => wallet.ExpireAt <= Now.Local ? 0 : Wallets.Find(rid)?.val ?? 0,
            _ => Items.Find(rid)?.val ?? 0,
        };

    /// <summary>Takes all of the amount, or nothing.</summary>
    public bool TrySpend(string rid, long amount)
    {
        // Stones whose year is over must leave the balance before it is compared with the amount,
        // or they could still be spent.
        if (rid is Rid.Stones or Rid.PaidStones)
            LapsePaidStones();
        if (amount < 0 || amount > Holding(rid))
            return false;
        if (rid == Rid.Stones)
        {
            // Free stones go first: with 30 free and 50 paid, spending 60 takes 30 of each. The
            // check above covered the sum, so the second call cannot fall short after the first
            // has taken its part.
            var free = Math.Min(amount, Holding(Rid.FreeStones));
            return TrySpend(Rid.FreeStones, free) && TrySpend(Rid.PaidStones, amount - free);
        }
        if (amount > 0 && rid == Rid.PaidStones)
            SpendPaidStoneBatches(amount);
        // The cast cannot overflow, as the amount is at most the holding, which is an int.
        if (amount > 0)
            SetHolding(rid, Holding(rid) - (int)amount);
        return true;
    }

    /// <summary>How much more of a counted resource fits.</summary>
    public int RoomFor(string rid) => Math.Max(0, CapOf(rid) - Holding(rid));

    /// <summary>
    /// Dropping orders of zero or less also ends the recursion from GrantCounted and GrantCard,
    /// whose follow-up orders are often 0.
    /// </summary>
    public ResourceDeliverResult[] Grant(IEnumerable<ResourceOrder> orders, Origin origin) =>
        [.. orders.Where(order => order.val > 0).Select(order => Grant(order.rid!, order.val, origin))];

    /// <summary>Gives any resource. What does not fit goes to the present box, unless a limit turns it into something else.</summary>
    public ResourceDeliverResult Grant(string rid, int amount, Origin origin)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (rid == Rid.PlayerExp)
            return new(rid, amount, AddExp(amount), derived: []);
        if (GrantBlessing(rid, amount) is { } blessed)
            return blessed;
        if (rid.Split('.') is [("unit" or "bom") and var kind, "card", var card])
            return GrantCard(rid, isUnit: kind == "unit", int.Parse(card), amount, origin);
        // The first copy is used up by the unlock, so 0 is reported as added; of 3 keys, the other
        // 2 are granted as a counted item.
        if (amount > 0 && ExSkillKeys.Parse(rid) is var (keyCard, keySlot) && TryUnlockExSkill(keyCard, keySlot))
            return new(rid, amount, 0, derived: amount > 1 ? [GrantCounted(rid, amount - 1, origin)] : []);
        return GrantCounted(rid == Rid.Stones ? Rid.FreeStones : rid, amount, origin);
    }

    public void PostPresent(ResourceOrder reward, Origin origin) =>
        Presents.Put(
            new(
                PresentBox,
                NextNumber("present"),
                origin.Message,
                reward,
                origin.Tags,
                Now.Seconds,
                Now.Seconds + PresentLifetime
            )
        );

    private ResourceDeliverResult GrantCounted(string rid, int amount, Origin origin)
    {
        var limit = Array.Find(Tables.Get<ItemLimitTable>().table, row => Rid.Of(row.item_rid) == rid && Now.IsIn(row));
        // With a limit of 100, a cap of 98 and 95 held, a grant of 10 is 5 over the limit; of the
        // other 5, 3 are kept and 2 are boxed.
        var over = limit is null ? 0 : (int)Math.Clamp((long)Holding(rid) + amount - limit.max_num, 0, amount);
        var kept = Math.Min(amount - over, RoomFor(rid));
        var boxed = amount - over - kept;

        if (kept > 0)
            SetHolding(rid, Holding(rid) + kept);
        if (kept > 0 && rid == Rid.PaidStones)
            KeepPaidStoneBatch(kept);
        if (boxed > 0)
            PostPresent(new(rid, boxed), origin);
        // What is over the limit never goes to the present box. It becomes the converted resource
        // if the row names one, and is otherwise only reported.
        ResourceOrder[] converted = limit is { converted_item_rid: not "" }
            ? [new(Rid.Of(limit.converted_item_rid), int.CreateSaturating((long)over * limit.converted_num))]
            : [];
        return new(rid, amount, kept, boxed, over, Grant(converted, origin));
    }

    /// <summary>A card is owned once. A unit's further copies are awakening points while it takes any; the rest are unit points.</summary>
    private ResourceDeliverResult GrantCard(string rid, bool isUnit, int cardId, int copies, Origin origin)
    {
        // Checked before anything is stored, so an unknown card changes nothing.
        if (Tables.Card(cardId) is null)
            throw new InvalidDataException($"No table describes {rid}.");
        var isNew = copies > 0 && (isUnit ? UnitOfCard(cardId) is null : BomOfCard(cardId) is null);
        if (isNew && isUnit)
            UseHeldExSkillKeys(AddUnit(cardId));
        else if (isNew)
            AddBom(cardId);

        var added = isNew ? 1 : 0;
        var spare = copies - added;
        // The unit exists by now, either from before or from AddUnit above. Five copies of a new
        // unit with room for 3 awakening points give the unit, 3 points and 1 copy's worth of unit
        // points.
        if (spare > 0 && isUnit)
            spare -= AddAwakeningPoints(UnitOfCard(cardId)!, spare);
        var points = int.CreateSaturating(spare * RarityOf(cardId).unitPoint);
        return new(rid, copies, added, derived: Grant([new(Rid.UnitPoints, points)], origin));
    }

    private int AddAwakeningPoints(KroPlayerUnit unit, int offered)
    {
        // A unit already at or past the limit takes 0, and the caller turns all the spare copies
        // into unit points.
        var taken = Math.Clamp(Tables[Game_UnitPrimalAbility_PersonalPointLimit] - unit.upa!.all_pt, 0, offered);
        if (taken > 0)
            Update(unit with { upa = unit.upa with { all_pt = unit.upa.all_pt + taken } });
        return taken;
    }

    /// <summary>
    /// The first table that knows the rid gives the cap. An unknown rid throws here, which for a
    /// grant is before any holding is written.
    /// </summary>
    private int CapOf(string rid) =>
        rid == Rid.Stamina ? StaminaLimit
        : rid.StartsWith("skill.attachable.", StringComparison.Ordinal) ? SubSkillCap
        : WalletTemplate(rid)?.val_cap
            ?? Tables.Get<cItemTemplateTable>().GetData(rid)?.val_cap
            ?? Tables.Get<cEquipmentTable>().GetData(rid)?.val_cap
            ?? throw new InvalidDataException($"No table describes {rid}.");

    /// <summary>
    /// Replaces the stored amount and checks no cap, so callers must work out a total that fits.
    /// </summary>
    private void SetHolding(string rid, int amount)
    {
        if (rid == Rid.Stamina)
            SetStamina(amount);
        else if (WalletTemplate(rid) is { } wallet)
            Wallets.Put(new(wallet.category, wallet.name, amount, wallet.revision));
        else
            Items.Put(new(rid, amount));
    }

    private cWalletTemplate? WalletTemplate(string rid) => Tables.Get<cWalletTemplateTable>().GetData(rid);
}
