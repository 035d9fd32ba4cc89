/*
 * Plays the sample campaign's bingo page as a user would and takes a picture at each stage, within
 * a single login. The dice and the wallet are set on the server first, the page is then driven by
 * its visible labels through a draw, a choice that is cancelled and a line preview. For the last
 * picture the finished sheet is written straight into the client's user data, not played for, and
 * the page is opened again on it.
 */
using Wardlight.Game.Events;

namespace Wardlight.Dev;

/// <summary>The bingo page of the sample campaign against the real server, through a draw, a choice and a full sheet.</summary>
internal static class EventGallery
{
    [Gallery("events/bingo")]
    private static void Bingo(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Launcher.Server.Switches.Dice = new(6);
        driver.Launcher.Server.Give("wallet.point.bingo_dupli", 7);
        // Give changes the server's wallet, so the client fetches its wallets before the page
        // opens.
        Await(driver, ServerAccessManager.Instance.GetWallets());
        driver.Tap("ビンゴ");
        driver.Expect("抽選する");
        stage.Shot("sheet", 1);

        driver.Tap("抽選する");
        driver.Expect("何回抽選しますか？");
        driver.Wait(0.5);
        driver.Drag("Knob", "Track@1,0.5");
        stage.Shot("lottery", 0.5);
        driver.Tap("抽選する#2");
        driver.Expect("抽選結果");
        stage.Shot("announcement", 0.6);
        driver.Expect("ダブり！ ダブりポイント+1", 30);
        stage.Shot("repeat", 0.4);
        // A missing page does not match the pattern either, so the wait goes on until a page
        // exists and is idle.
        driver.WaitUntil(() => Page is { IsPlayingFlow: false }, () => "The draws did not end.", 60);

        driver.Tap("数字を選ぶ");
        stage.Shot("select-mode", 0.5);
        driver.Tap("43");
        stage.Shot("choose", 1);
        driver.Tap("キャンセル");
        driver.Tap("選ぶのをやめる");
        driver.Tap("Row1Reward");
        stage.Shot("line-preview", 1);
        driver.Tap("閉じる");

        Page!.Close();
        driver.ExpectGone("抽選する");
        // This must come between closing and opening, so the new page starts from the full state:
        // 36 entries, 0 to 35.
        UserData.Instance.SetSessionBingoState(
            SessionBingoState.CreateFromRecord(
                new(new BingoRecord(1, [.. Enumerable.Range(0, 36)], [new("Row", 0, "received")], "complete"))
            )
        );
        BingoPage.Open((int)OrderInLayer.HomeCommonCanvas, null);
        driver.Expect("抽選する");
        stage.Shot("complete", 1);
    }

    private static BingoPage? Page => Scenes.Find<BingoPage>();

    private static void Await(Driver driver, RequestHandle? request) =>
        driver.WaitUntil(() => request.Succeeded, () => "The request did not succeed.");
}
