/*
 * Checks that `Paging.ReadAll` stops at a failed page, reports the failure and leaves the pages
 * already handed over with the caller.
 */
namespace Wardlight.Game.Tests.Api;

public sealed class PagingTests
{
    [Fact]
    public void A_page_that_fails_ends_the_list_with_what_arrived()
    {
        List<string> pages = [];
        var failed = false;
        var asked = 0;
        // The first page brings token "2", the first follow-up "3", and the second follow-up
        // fails, so `asked` ends at 2.
        var reading = Paging.ReadAll<ResponseDataBase>(
            onPage => Answer(onPage, "2"),
            (token, onPage, _) => ++asked == 1 ? Answer(onPage!, "3") : Fail(),
            page => pages.Add(page.sequenceToken ?? ""),
            () => failed = true
        );

        var steps = 0;
        // The limit turns an endless reading loop into a failed test.
        while (reading.MoveNext())
            Assert.True(++steps < 10, "the list is read again and again");

        Assert.Equal(["2", "3"], pages);
        Assert.Equal((2, true), (asked, failed));
    }

    private static RequestHandle Answer(Action<ResponseDataBase> onPage, string token)
    {
        // The page is delivered before the handle finishes.
        onPage(new ResponseDataBase { sequenceToken = token });
        var handle = new RequestHandle();
        handle.Finish(RequestOutcome.Succeeded);
        return handle;
    }

    private static RequestHandle Fail()
    {
        var handle = new RequestHandle();
        handle.Finish(RequestOutcome.Failed);
        return handle;
    }
}
