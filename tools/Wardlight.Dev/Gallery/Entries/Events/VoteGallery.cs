/*
 * Walks through one day's vote in a single login: a ballot with two picks that is cancelled at the
 * confirmation, a fuller one that is sent, and a second visit after voting that leads to the
 * ranking. The order matters, since the later pictures need the vote already cast on the server.
 */
namespace Wardlight.Dev;

/// <summary>The sample world's popularity vote against the real server: the ballot, a vote, and the ranking.</summary>
internal static class VoteGallery
{
    [Gallery("events/vote")]
    private static void Vote(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Tap("人気投票");
        driver.Expect("1日に3人まで投票できます。");
        stage.Shot("ballot", 1);
        driver.Tap("Card22");
        driver.Tap("Card8");
        stage.Shot("two-picks", 0.5);
        driver.Tap("投票する");
        stage.Shot("confirm-fewer", 0.8);
        driver.Tap("キャンセル");
        driver.Tap("Card8");
        stage.Shot("already-picked", 0.3);
        driver.Tap("Card13");
        driver.Tap("Card1");
        stage.Shot("full", 0.3);
        driver.Tap("投票する");
        // The label is on screen twice while the confirmation is open; the suffix picks the second
        // match.
        driver.Tap("投票する#2");
        driver.Expect("投票ありがとうございました");
        stage.Shot("reward", 1);
        driver.Tap("OK");
        driver.ExpectGone("投票ありがとうございました");

        driver.Tap("人気投票");
        driver.Expect("1日に3人まで投票できます。");
        driver.Tap("Card6");
        stage.Shot("voted", 0.3);
        driver.Tap("ランキング");
        driver.Expect("人気投票ランキング");
        stage.Shot("ranking", 1);
    }
}
