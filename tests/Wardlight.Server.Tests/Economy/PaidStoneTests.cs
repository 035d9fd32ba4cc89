/*
 * Checks how paid stones are kept as batches, each with its own balance and end. Give opens a
 * batch, Pass moves the clock so that batches end at different times, and TrySpend draws on them
 * inside Server.Edit. The record list and the wallet balance are read back to show that both
 * agree.
 */
namespace Wardlight.Server.Tests.Economy;

public class PaidStoneTests : ServerRig
{
    /// <summary>
    /// In minutes, the unit that Pass takes.
    /// </summary>
    private const long Year = 365 * 24 * 60;

    [Fact]
    public void Batches_come_in_pages_that_join_to_the_whole_list_the_soonest_to_end_first()
    {
        for (var i = 1; i <= 205; i++)
        {
            Server.Give(Rid.PaidStones, i % 3 + 1);
            // A minute between gifts gives the batches different ends, so the order of giving is
            // also the expected order of the list.
            Pass(1);
        }

        List<VcrBalanceRecord> all = [];
        var page = Me.Get(new KroGetVcrRecordListRequest(100));
        all.AddRange(page.items!);
        // An empty or missing token ends the list. With 205 batches in pages of 100, the loop has
        // to follow more than one token.
        while (page.sequence_token is { Length: > 0 } token)
        {
            page = Me.Get(new KroGetVcrRecordListContinueRequest(token));
            all.AddRange(page.items!);
        }

        Assert.Equal(Enumerable.Range(1, 205).Select(i => i % 3 + 1), all.Select(batch => batch.balance));
        Assert.Equal(all.Select(batch => batch.expire).Order(), all.Select(batch => batch.expire));
        Assert.Equal(all.Sum(batch => batch.balance), Balance("paid_coin"));
    }

    [Fact]
    public void Stones_are_spent_free_first_then_from_the_paid_batch_that_ends_soonest_and_lapse_after_a_year()
    {
        // Clears the free stones the account starts with; taking stops at what is held.
        Server.Take(Rid.FreeStones, int.MaxValue);
        Server.Give(Rid.PaidStones, 30);
        Pass(60);
        Server.Give(Rid.PaidStones, 50);
        Server.Give(Rid.FreeStones, 10);
        // The 50 come from 10 free stones, the whole older batch of 30 and 10 of the newer 50,
        // which leaves one batch of 40.
        Server.Edit(account => Assert.True(account.TrySpend(Rid.Stones, 50)));

        Assert.Equal((0, 40), (Balance("free_coin"), Balance("paid_coin")));
        var batches = Me.Get(new KroGetVcrRecordListRequest(100)).items!;
        Assert.Equal([40], batches.Select(batch => batch.balance));

        Pass(Year);
        Assert.Equal(0, Balance("paid_coin"));
        Assert.Empty(Me.Get(new KroGetVcrRecordListRequest(100)).items!);
    }

    [Fact]
    public void A_spend_beyond_the_balance_takes_nothing_from_any_batch()
    {
        Server.Give(Rid.PaidStones, 20);
        // One more than the batch holds: the spend reports false, and the 20 must remain untouched
        // instead of being drained first.
        Server.Edit(account => Assert.False(account.TrySpend(Rid.PaidStones, 21)));
        Assert.Equal([20], Me.Get(new KroGetVcrRecordListRequest(100)).items!.Select(batch => batch.balance));
    }
}
