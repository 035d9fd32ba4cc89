/*
 * Checks when a download completes, using a downloader that serves one byte either directly or
 * through Elsewhere. Bytes served directly are there at once, while work handed to another thread
 * shows up after the next host step, even if it was finished long before.
 */
namespace Wardlight.Engine.Tests;

public sealed class DownloadTests
{
    [Fact]
    public void Work_handed_to_another_thread_ends_in_the_next_frame_however_soon_it_was_done()
    {
        using var host = new HeadlessHost();
        var handedOff = new Quick(handsOff: true).Get("pack");
        var servedAtOnce = new Quick(handsOff: false).Get("pack");

        Assert.False(handedOff.Task.IsCompleted);
        Assert.Equal([7], servedAtOnce.Bytes);
        host.Step();
        Assert.Equal([7], handedOff.Bytes);
    }

    private sealed class Quick(bool handsOff) : Downloader(cache: null)
    {
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel)
        {
            if (!handsOff)
                return Task.FromResult<byte[]?>([7]);
            var work = Elsewhere(() => Task.FromResult<byte[]?>([7]));
            // The other thread is done before the download looks.
            work.Wait(cancel);
            return work;
        }
    }
}
