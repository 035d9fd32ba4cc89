/*
 * Each page carries a token for the next, and a page without one ends the list. ReadStones starts
 * the paging routine on the API object, runs the host until it finishes, and leaves any error
 * dialog on the way. The tests then compare the balances read with the requests the server saw.
 */
namespace Wardlight.Game.Tests.Api;

/// <summary>The bought stones read page by page through the request layer, as the stones' details read them.</summary>
public class StonePagingTests : RequestRig
{
    private static ListPage<VcrBalanceRecord> Page(string? token, params int[] balances) =>
        new([.. balances.Select(balance => new VcrBalanceRecord(balance, 1_900_000_000))], token);

    private List<int> ReadStones()
    {
        List<int> read = [];
        var done = false;
        Api.StartRoutine(Read());
        Host.RunUntil(() => done || Shown.Dialog is not null);
        // A failed page holds the routine up behind its dialog, so the dialog must be left before
        // done can become true.
        while (Shown.Dialog is not null)
        {
            Press(retry: false);
            Host.RunUntil(() => done || Shown.Dialog is not null);
        }
        return read;

        IEnumerator Read()
        {
            yield return Paging.ReadAll<GetVcrRecordListResponseData>(
                take => Api.GetVcrRecord(take),
                Api.GetVcrRecordByToken,
                page => read.AddRange(page.expiredItems.Select(item => item.count))
            );
            done = true;
        }
    }

    [Fact]
    public void Stone_pages_are_read_by_their_tokens_until_one_comes_without()
    {
        Server.Data(Page("b", 1, 2)).Data(Page("c", 3)).Data(Page(null, 4));

        Assert.Equal([1, 2, 3, 4], ReadStones());
        Assert.Equal(
            ["purchase/vcr/record/list", "purchase/vcr/record/list/continue", "purchase/vcr/record/list/continue"],
            Server.Paths
        );
    }

    [Fact]
    public void A_page_that_fails_ends_the_list_with_what_had_come_and_is_not_asked_for_again()
    {
        // The second request is dropped, so balances 1 and 2 remain. The third answer stays
        // unused, which the count of two requests proves.
        Server.Data(Page("b", 1, 2)).Drop().Data(Page(null, 3));

        Assert.Equal([1, 2], ReadStones());
        Assert.Equal(2, Server.Paths.Count());
    }
}
