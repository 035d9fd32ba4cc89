/*
 * Posts presents to a player's box and receives them one by one or in bulk. A malformed request is
 * refused as a whole, while a present that cannot be received is reported by its number and reason
 * beside those that were. Waiting and Held read the server's state directly, so the tests can
 * compare it with what the requests answered.
 */
namespace Wardlight.Server.Tests.Economy;

public class PresentTests : ServerRig
{
    private static readonly KroGetInboxListSeqStartRequest Box = new("main", 100, 2);

    [Fact]
    public void Presents_are_received_a_hundred_at_a_time_once_each_and_then_listed_in_the_history()
    {
        // Counted before posting, so the checks below allow for presents the account already has.
        var welcome = Me.Get(Box).items!.Length;
        Server.Post(Rid.Gold, 1, 150);
        var numbers = Waiting();
        Assert.Equal(150 + welcome, numbers.Length);
        // One number over the limit of 100 refuses the whole request, and the history cannot be
        // opened like the box.
        AssertRefused(400, new KroOpenInboxMultiMessageRequest("main", [.. numbers.Take(101)]));
        AssertRefused(400, new KroOpenInboxMultiMessageRequest("history", [numbers[0]]));

        var gold = Balance("gold");
        var first = Me.Get(new KroOpenInboxMultiMessageRequest("main", [.. numbers[..100]]));
        // The same hundred again: the request is answered, but all are rejected as not found. The
        // gold rises by 150 in all, so the repeat paid nothing.
        var again = Me.Get(new KroOpenInboxMultiMessageRequest("main", [.. numbers[..100]]));
        Assert.Equal((100, 0), (first.successes!.Length, first.rejected_reasons!.Length));
        Assert.Equal((0, 100), (again.successes!.Length, again.rejected_reasons!.Length));
        Assert.All(again.rejected_reasons!, rejection => Assert.Equal("MESSAGE_NOT_FOUND", rejection.reason));
        Me.Get(new KroOpenInboxMultiMessageRequest("main", [.. numbers[100..150]]));
        Assert.Equal(gold + 150, Balance("gold"));
        Assert.Equal(welcome, Me.Get(Box).items!.Length);

        var page = Me.Get(new KroGetInboxArchiveListSeqStartRequest("history", 0, 100, 2));
        var rest = Me.Get(new KroGetInboxArchiveListSeqContinueRequest(page.sequence_token));
        Assert.Equal((100, 50, ""), (page.items!.Length, rest.items!.Length, rest.sequence_token));
        // The history runs from the last received to the first, across the page border, hence the
        // reversed numbers.
        Assert.Equal(numbers[..150].Reverse(), page.items.Concat(rest.items).Select(entry => entry.item!.no));
        Assert.All(page.items, entry => Assert.Equal((1, Rid.Gold), (entry.log_type, entry.item!.reward!.rid)));
    }

    [Fact]
    public void A_present_that_does_not_fit_stays_in_the_box_while_the_others_are_received()
    {
        // Fills gold to 995, five below its cap of 1000, so that a present of 10 cannot fit whole.
        Server.Give(Rid.Gold, 1000 - Balance("gold") - 5);
        Server.Post(Rid.Gold, 10, 1);
        Server.Post("item.material.ore", 3, 1);
        // New presents come last in the list, in the order posted: gold, then ore.
        var (gold, ore) = (Waiting()[^2], Waiting()[^1]);

        var single = Me.Get(new KroOpenInboxMessageRequest("main", gold));
        Assert.Equal((null, "ASSET_CAPACITY_OVERFLOW"), (single.success, single.rejected_reason?.reason));
        var both = Me.Get(new KroOpenInboxMultiMessageRequest("main", [gold, ore]));
        Assert.Equal([ore], both.successes!.Select(opened => opened.no));
        Assert.Equal([(gold, "ASSET_CAPACITY_OVERFLOW")], both.rejected_reasons!.Select(r => (r.no, r.reason)));
        // Gold is still 995, so the present was not taken in part, and its rejection did not hold
        // back the ore.
        Assert.Equal((995, 3), (Balance("gold"), Held("item.material.ore")));
        Assert.Contains(gold, Waiting());
    }

    [Fact]
    public void An_expired_present_is_not_received()
    {
        Server.Post(Rid.Gold, 10, 1);
        // The number is read while the present can still be received, since the request after 91
        // days needs it. The answer then says expired, not unknown.
        var no = Waiting()[^1];
        Pass(91 * 24 * 60);
        var answer = Me.Get(new KroOpenInboxMessageRequest("main", no));
        Assert.Equal((null, "MESSAGE_EXPIRED"), (answer.success, answer.rejected_reason?.reason));
    }

    /// <summary>
    /// Gives all waiting numbers at once, where the box request is limited to a page of 100.
    /// </summary>
    private int[] Waiting() => [.. Server.ReadPresents().Waiting.Select(present => present.no)];

    /// <summary>
    /// An item never held has no entry and reads as 0.
    /// </summary>
    private int Held(string rid) => Server.ReadHoldings().Balances.GetValueOrDefault(rid);
}
