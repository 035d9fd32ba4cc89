/*
 * Answers what the player holds, from the account's records. Paged lists come in pairs: one
 * handler starts a cursor with the page size asked for, the other resumes it from the client's
 * token, and both page over the same sequence, built anew for each request. A pair must therefore
 * keep the same source and order.
 */
namespace Wardlight.Server;

/// <summary>The reads of what the player holds.</summary>
internal static class HoldingEndpoints
{
    [Handler]
    private static GetWalletAllResponse200Data Wallets(Account account, KroGetWalletAllRequest _)
    {
        // The answer holds the stored wallets themselves, not the result of Holding, so ended paid
        // stones have to be taken out first.
        account.LapsePaidStones();
        return new(account.Wallets.All());
    }

    [Handler]
    private static ListPage<ItemStack> Items(Account account, KroGetItemListRequest request) =>
        Cursor.Start(request.per_view).Page(account.Items.All());

    [Handler]
    private static ListPage<ItemStack> MoreItems(Account account, KroGetItemListContinueRequest request) =>
        Cursor.Resume(request.sequence_token).Page(account.Items.All());

    /// <summary>A skin is held as the item "item.unit_skin.(card)_(skin)".</summary>
    [Handler]
    private static GetSkinAllResponse200Data Skins(Account account, KroGetSkinAllRequest _) =>
        new([
            .. from skin in account.Tables.Get<cUnitSkinTable>().table
            where
                skin.skin_id == 0
                    ? account.UnitOfCard(skin.unit_card_id) is not null
                    : account.Holding(Rid.Skin(skin.unit_card_id, skin.skin_id)) > 0
            group skin.skin_id by skin.unit_card_id into card
            select new SkinItem(card.Key, [.. card]),
        ]);

    /// <summary>Paid stones by the batch they were granted in, the soonest to end first.</summary>
    [Handler]
    private static ListPage<VcrBalanceRecord> PaidStones(Account account, KroGetVcrRecordListRequest request) =>
        Cursor.Start(request.per_view).Page(account.PaidStoneBatches());

    /// <summary>
    /// PaidStoneBatches removes ended batches on each call, so the list can be shorter than it was
    /// for the page before.
    /// </summary>
    [Handler]
    private static ListPage<VcrBalanceRecord> MorePaidStones(
        Account account,
        KroGetVcrRecordListContinueRequest request
    ) => Cursor.Resume(request.sequence_token).Page(account.PaidStoneBatches());

    /// <summary>
    /// Only the first request names a box, so the name is checked here; the continued one brings
    /// just its token.
    /// </summary>
    [Handler]
    private static ListPage<MessageItem> Presents(Account account, KroGetInboxListSeqStartRequest request) =>
        request.inbox_name == Account.PresentBox
            ? Presents(account, Cursor.Start(request.per_view))
            : throw Refusal.Invalid(nameof(request.inbox_name));

    [Handler]
    private static ListPage<MessageItem> MorePresents(Account account, KroGetInboxListSeqContinueRequest request) =>
        Presents(account, Cursor.Resume(request.sequence_token));

    /// <summary>
    /// Expired presents are hidden, not removed. One whose expire_at equals the current second is
    /// still listed, which matches OpenOne in PresentEndpoints, where it can still be opened.
    /// Reversing puts the latest first.
    /// </summary>
    private static ListPage<MessageItem> Presents(Account account, Cursor cursor) =>
        cursor.Page(account.Presents.All().Where(present => present.expire_at >= account.Now.Seconds).Reverse());
}
