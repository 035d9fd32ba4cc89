/*
 * Turns a payment into stamina. Both handlers only work out the gain per use, the currency and the
 * price, then hand over to Refill, which takes payment, checks the room and grants.
 */
namespace Wardlight.Server;

/// <summary>Refilling stamina, with stones (a full gauge each time) or with potions.</summary>
internal static class StaminaEndpoints
{
    [Handler]
    private static RestoreStaminaResponse200Data ByStones(Account account, KroRestoreStaminaByCoinRequest request) =>
        Refill(account, request.num, account.StaminaCapacity, Rid.Stones, account.Tables[Game_PlayerProp_StaminaPrice]);

    [Handler]
    private static RestoreStaminaResponse200Data ByPotion(Account account, KroRestoreStaminaByItemRequest request)
    {
        if (
            account.Tables.Get<cWalletTemplateTable>().GetData("potion", request.name ?? "")
            is not { potion_type: "stamina" } potion
        )
            throw Refusal.Invalid(nameof(request.name));
        // A "P" potion restores a percentage of capacity. Multiplying before the integer division
        // matters: 135 × 50 / 100 gives 67, while 50 / 100 first would give 0.
        var effect =
            potion.potion_eff_type == "P"
                ? account.StaminaCapacity * potion.potion_eff_val / 100
                : potion.potion_eff_val;
        return Refill(account, request.num, effect, potion.GetRid(), price: 1);
    }

    private static RestoreStaminaResponse200Data Refill(
        Account account,
        long uses,
        int effect,
        string currency,
        int price
    )
    {
        // The count is tested first, so zero or negative uses never reach TrySpend.
        if (uses < 1 || !account.TrySpend(currency, uses * price))
            throw Refusal.Invalid("num", "is not a number of uses that the player can pay for");
        // A refill that doesn't fit whole is refused, not cut down to the room left.
        if (uses * effect > account.RoomFor(Rid.Stamina))
            throw Refusal.Because(StaminaRejectedReason.EXCESSIVE_STAMINA);
        account.Grant(Rid.Stamina, (int)uses * effect, new Origin(""));
        return new(new());
    }
}
