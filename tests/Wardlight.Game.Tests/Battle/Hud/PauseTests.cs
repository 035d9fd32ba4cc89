/*
 * Drives the pause page, its retry and retire questions and the back key through a running battle,
 * then reads frames, time scale and suspension to see what each did. Battle and Driver both start
 * the battle on first use, so changes to Plan must come first.
 */
namespace Wardlight.Game.Tests.Battle;

public sealed class PauseTests : HudTest
{
    private const string Retry = "はじめからやり直す";
    private const string Retire = "クエストをあきらめる";

    [Fact]
    public void The_battle_stands_under_the_pause_and_the_retire_page_and_goes_on_at_its_speed()
    {
        Driver.Tap("SpeedButton");
        Answer("MenuButton");
        // Read once the pause page is open, so a single battle frame run under either question
        // breaks the equality below.
        var frame = Battle.Frame;
        Answer(Retire);
        Answer("キャンセル");
        Answer(Retry);
        Answer("いいえ");
        Assert.Equal(frame, Battle.Frame);

        Answer("バトルに戻る");
        Assert.Equal(2, Time.Scale);
        Assert.True(Battle.Frame > frame);
    }

    [Fact]
    public void The_back_key_pauses_the_battle_and_then_closes_the_pause_page()
    {
        Battle.Step();
        Driver.Back();
        Driver.Expect("バトルに戻る");
        Assert.True(GameSystem.Instance.IsSuspended);

        Driver.Wait(0.6);
        Driver.Back();
        Driver.ExpectGone("バトルに戻る");
        Driver.Wait(0.6);
        Assert.False(Driver.Sees("バトルに戻る") || GameSystem.Instance.IsSuspended);
    }

    [Fact]
    public void A_retry_begins_a_fresh_battle_that_can_be_played()
    {
        Battle.Drop(Fighter, Road);
        Answer("MenuButton");
        Answer(Retry);
        Answer("はい");
        // Battle.Scene still holds the scene that was left, so a different current scene in its
        // main phase proves the new battle.
        Driver.WaitUntil(
            () => GameScene.Current is { Phase: eGamePhase.Main, IsHeld: false } next && next != Battle.Scene,
            () => "No new battle began."
        );
        Driver.Wait(1);
        Assert.Empty(Battle.Units);
        Battle.Drop(Fighter, Road);
    }

    [Fact]
    public void A_tutorial_can_be_neither_left_nor_begun_again()
    {
        // Must precede the first Answer, which starts the battle from Plan.
        Plan.Player(user => user.MetaData!.TutorialProgress = 0);
        Answer("MenuButton");
        Driver.Expect("バトルに戻る");
        Assert.False(Driver.Sees(Retry) || Driver.Sees(Retire));
    }
}
