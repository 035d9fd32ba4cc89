/*
 * Checks the ranch page's gold from accrual to payment, with client and server both running.
 * OpenAfter moves the server's clock, restarts the client, logs in and opens the page, which then
 * counts from ReceiveTime by ClientTime. A receipt is settled by the server, so tests compare the
 * client's wallet with the server's holdings and expect ReceiveTime to move to the new start. The
 * amounts rest on five gold for each whole minute.
 */
using Wardlight.Dev;
using Wardlight.Server;
using Wardlight.Tests;
using CoverType = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Game.Tests.Events;

/// <summary>The ranch page of a new player against the real server, whose clock the tests move on.</summary>
public sealed class RanchViewTests : FinishedPlayerTest
{
    public RanchViewTests() => driver.LogIn();

    /// <summary>
    /// Looked up afresh at each use, because a restart or a return to the title replaces the scene;
    /// null when no ranch page is found.
    /// </summary>
    private static RanchView? Page => Scenes.Find<RanchView>();

    /// <summary>
    /// This is the client's own count; the server's is read through ReadHoldings where the two must
    /// agree.
    /// </summary>
    private static long Gold => cWalletManager.Instance.GetPossessCount("point", "gold");

    [Fact]
    public void The_pasture_shows_only_wardens_that_every_player_owns_once_the_guide_is_done()
    {
        var start = ContentOutput.Locate().LoadRecord<NewAccountData>(NewAccountData.AssetPath)!;
        int[] owned = [.. start.deck, TutorialManager.TUTORIAL_DECK_TARGET_UNIT_ID];

        driver.Tap("牧場");
        driver.Expect("経過時間");

        var shown = Page!.m_characterAnimations.Select(character => character.m_cardId).ToArray();
        Assert.Equal(3, shown.Length);
        // Only membership is checked, so which of the owned wardens appear is left open.
        Assert.All(shown, card => Assert.Contains(card, owned));
    }

    [Fact]
    public void The_rewards_count_whole_minutes_and_grow_when_the_next_one_completes()
    {
        // Five gold a minute: 90 minutes and a half are 450 gold until the 91st minute is whole.
        OpenAfter(minutes: 90.5);
        // The page counts by the client's clock: set it ten seconds short of the 91st minute, however long the
        // opening took on a busy machine.
        ClientTime.SetServerTime(ClientTime.ToUnixTimestamp(Page!.ReceiveTime.AddMinutes(91).AddSeconds(-10)));
        // Ten seconds short of minute 91, 90 whole minutes × 5 = 450; the part minute must not
        // count.
        driver.Expect("450");
        Assert.False(driver.Sees("455"));

        // The next minute completes after about ten seconds, so 30 leaves room for a slow machine.
        driver.Expect("455", seconds: 30);
        Assert.False(driver.Sees("450"));
    }

    [Fact]
    public void A_receipt_pays_what_the_server_counts_and_the_page_counts_again_from_its_answer()
    {
        OpenAfter(minutes: 30.5);
        var gold = Gold;
        driver.Tap("受け取る");
        driver.Expect("報酬獲得");
        driver.Wait(1);
        // The cover has to be down while the reward dialog is still open, not merely after OK.
        Assert.False(IsCovered());
        driver.Tap("OK");

        // Thirty whole minutes at least, five gold each; a slow opening may let the server count one more.
        driver.WaitUntil(() => Page!.ReceiveTime > DateTime.MinValue && Gold > gold, () => "No gold came.");
        // The payment is taken from the server's books, so the next check proves that the client's
        // wallet gained that amount and not its own estimate.
        var paid = driver.Launcher.Server.ReadHoldings().Balances["wallet.point.gold"] - gold;
        Assert.Equal(gold + paid, Gold);
        // 150 to 160 is 30 to 32 minutes at five gold, and the remainder check rules out pay for
        // part of a minute.
        Assert.InRange(paid, 150, 160);
        Assert.Equal(0, paid % 5);
        driver.Expect("経過時間");
        Assert.InRange(ClientTime.CalcTimeSpanToNow(Page!.ReceiveTime), TimeSpan.Zero, TimeSpan.FromSeconds(10));
        // Counting has just restarted, so no whole minute has passed and a second receipt must be
        // refused without changing the gold.
        driver.Tap("受け取る");
        driver.Expect(eMessage.COMMON_REWARD_NOT_RECEIVE.Text());
        Assert.Equal(gold + paid, Gold);
    }

    [Fact]
    public void Gold_past_the_cap_asks_first_and_no_leaves_everything_counting_as_it_was()
    {
        const long GoldCap = 9_999_999;
        // Leaves room for 100 gold, while 30 minutes yield at least 150, so the receipt must pass
        // the cap. It comes before OpenAfter, whose restart and login bring the client the new
        // balance.
        driver.Launcher.Server.Give("wallet.point.gold", (int)(GoldCap - 100 - Gold));
        OpenAfter(minutes: 30.5);
        var gold = Gold;
        Assert.Equal(GoldCap - 100, gold);
        var over = eMessage.COMMON_REWARD_RECEIVE_OVER.GetMessage().message.Split("<br>")[0];

        driver.Tap("受け取る");
        driver.Expect(over);
        // Read while the question is open, so that a different text after "no" shows the clock
        // running again.
        var elapsed = Page!.m_elapsedTimeText.Text;
        driver.Tap(eMessage.COMMON_BUTTON_NO.Text());
        driver.ExpectGone(over);
        driver.WaitUntil(() => Page.m_elapsedTimeText.Text != elapsed, () => "The clock stopped.");
        Assert.Equal(gold, Gold);
        Assert.False(IsCovered());

        driver.Tap("受け取る");
        driver.Tap(eMessage.COMMON_BUTTON_YES.Text());
        driver.Expect("報酬獲得");
        driver.Tap("OK");
        // Accepting fills the wallet exactly to the cap: 100 of the 150 or more arrive, and the
        // rest is not added.
        driver.WaitUntil(() => Gold == GoldCap, () => "The gold did not come.");
    }

    [Fact]
    public void A_receipt_whose_answer_fails_counts_again_and_leaves_no_cover_up()
    {
        OpenAfter(minutes: 20);
        // Set after OpenAfter and for this route alone, so login and opening succeed and the
        // receipt is what fails.
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Corrupt, "farming/yield", 1);
        driver.Tap("受け取る");
        driver.Expect("タイトルへ");
        // The receipt has ended, and the page counts again behind the request's own dialog.
        var elapsed = Page!.m_elapsedTimeText.Text;
        driver.WaitUntil(() => Page.m_elapsedTimeText.Text != elapsed, () => "The clock did not start again.");
        driver.Tap("タイトルへ");
        driver.WaitUntil(() => Scenes.Find<TitleScene>() != null, () => "The title did not come.");
        driver.WaitUntil(() => !IsCovered(), () => "The cover stayed up.");
    }

    [Fact]
    public void A_receipt_whose_lost_answer_is_retried_shows_what_the_server_paid_and_counts_from_its_answer()
    {
        OpenAfter(minutes: 20.5);
        var gold = Gold;
        // Kept to show that the start moves forward once the retried answer is in.
        var emptied = Page!.ReceiveTime;
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Drop, "farming/yield");
        driver.Tap("受け取る");
        driver.Tap("もう一度");

        driver.Expect("報酬獲得");
        driver.Tap("OK");
        driver.WaitUntil(() => Page!.ReceiveTime > emptied, () => "The page counts from the ranch's old start.");
        var paid = driver.Launcher.Server.ReadHoldings().Balances["wallet.point.gold"] - gold;
        Assert.Equal(gold + paid, Gold);
        // Twenty whole minutes × 5 = 100, with room for two more minutes spent on opening and
        // retrying.
        Assert.InRange(paid, 100, 110);
        Assert.InRange(ClientTime.CalcTimeSpanToNow(Page!.ReceiveTime), TimeSpan.Zero, TimeSpan.FromSeconds(10));
        driver.WaitUntil(() => !IsCovered(), () => "The cover stayed up.");
    }

    /// <summary>A device whose clock lags the server's start of the accrual reads no time passed, never less.</summary>
    [Fact]
    public void A_start_after_the_clocks_now_reads_as_no_time_passed_and_pays_nothing()
    {
        driver.Tap("牧場");
        driver.Expect("経過時間");
        // Puts the client's clock 5 minutes 24 seconds before the start, so the raw difference is
        // negative and must read as zero.
        ClientTime.SetServerTime(ClientTime.ToUnixTimestamp(Page!.ReceiveTime.AddMinutes(-5).AddSeconds(-24)));
        var none = ExtraDefine.GetElapsedTimerText(TimeSpan.Zero, useSec: true);
        driver.Wait(2);
        Assert.Equal(none, Page!.m_elapsedTimeText.Text);
        // m_rewardIcon may itself be an active child of this root, so it is left out; another
        // active icon would mean a reward is on offer.
        Assert.False(Page.m_rewardIconRoot.Children.Any(icon => icon.ActiveSelf && icon != Page.m_rewardIcon.Object));

        var gold = Gold;
        driver.Tap("受け取る");
        driver.Expect(eMessage.COMMON_REWARD_NOT_RECEIVE.Text());
        Assert.Equal(gold, Gold);
    }

    private static bool IsCovered() => CanvasCoverManager.Instance.IsCoverCalled(CoverType.CanvasCover);

    private void OpenAfter(double minutes)
    {
        // The offset adds up over calls. Callers pass half minutes so that about 30 seconds of
        // opening time fit in before another minute counts.
        driver.Launcher.Server.Switches.ClockOffset += TimeSpan.FromMinutes(minutes);
        driver.Restart();
        driver.LogIn();
        driver.Tap("牧場");
        driver.Expect("経過時間");
    }
}
