using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Quests;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The boss challenges, against the real server and the sample world.</summary>
public sealed class BossJourneys : FinishedPlayerTest
{
    [Fact]
    public void Only_a_bosss_top_open_level_has_a_card_whose_popup_lists_the_lower_ones_whose_details_close_and_whose_sortie_skips_the_detail()
    {
        driver.LogInHavingCleared(10100, 10101, 10102, 10103, 10104, 70100, 70101);
        driver.Launcher.Server.Give("wallet.event.trophy_001", 7);
        Play("restart", "login", "tap FooterQuest", "tap ボス戦", "expect 夜の王の影", "wait 1");
        var page = Scenes.Find<cQuestStatePageBossChallenge>()!;
        Assert.Equal([70300, 70200, 70102], page.Cards.Select(card => card.QuestData!.Id));
        // Cards that fit the page stand in its middle.
        var (first, last) = (
            UiSpace.ScreenBounds(page.Cards[0].Object.Rect!),
            UiSpace.ScreenBounds(page.Cards[^1].Object.Rect!)
        );
        Assert.InRange(first.Left - (Screen.Width - last.Right), -2, 2);
        // The endless card: the best kill count, none yet, and the trophies that the player holds.
        var endless = page.Cards.Single(card => card.QuestData!.Id == 70300);
        Assert.Equal(("0", "7"), (endless.m_killCountText!.Text, endless.m_shopPointView!.m_before!.Text));

        Play("tap レベル", "expect レベル選択", "wait 1");
        var popup = Scenes.Find<cQuestBossChallengePopup>()!;
        Assert.Equal([70101, 70100], popup.Nodes.Select(node => node.QuestData!.Id));
        // Each level goes by its own name, and the one row of two takes a dialog no taller than the screen's half.
        Play("expect 怒れる森のぬし", "expect 目覚めし森のぬし");
        Assert.InRange(UiSpace.ScreenBounds(popup.Object.Find("WindowBase")!.Rect!).Height, 1, Screen.Height / 2);
        Play("tap 閉じる", "expect-gone レベル選択", "wait 1");
        // A card's details are looked at, so their lone answer leaves.
        Play("tap 詳細", "expect 倒した数を競おう。", "wait 1");
        Assert.False(driver.Sees("OK"));
        Play("tap 閉じる", "expect-gone 倒した数を競おう。", "wait 1");

        page.Cards[2].OnSortieButton();
        Play("expect SortieButton", "wait 1");
        Assert.Null(Scenes.Find<cQuestMapDetail>());
        Play("tap SortieButton", "wait 1");
        if (driver.Sees("はい"))
            Play("tap はい");
        driver.WaitUntil(() => Scenes.Find<GameScene>() is not null, () => "The boss battle did not begin.");
    }
}
