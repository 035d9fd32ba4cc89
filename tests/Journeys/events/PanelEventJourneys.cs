/*
 * Drives the event panels through the real game client and server and checks what each panel shows
 * against what the server holds. A test logs in with chosen quests cleared, changes the server
 * where it needs to, then sends script lines through Play, which end in an expected text or a
 * short wait before anything is read. Text, Popup, StepState, EpisodeLocks and Uncovered read the
 * screen, while Held and Decided read the server, so an assertion can set one against the other.
 * Tests that give items do so before a restart and login, and several restart again to show that a
 * result was stored and not only displayed.
 */
using Wardlight.Game.Core;
using Wardlight.Game.Events;
using Wardlight.Game.Home;
using Wardlight.Game.MasterData;
using Wardlight.Game.Quests;
using Wardlight.Game.State;
using Wardlight.Game.Units;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The panels of the shared-kill, enhance, growth and box-draw events, against the real server.</summary>
public sealed class PanelEventJourneys : FinishedPlayerTest
{
    private const string Box = "gacha.box.lantern";
    private const string Key = "wallet.point.lantern_key";

    /// <summary>
    /// The number drawn comes from the server, and every later figure is worked out from it. With 4
    /// drawn, the popup returns ×6, 36 keys remain and the box holds 26.
    /// </summary>
    [Fact]
    public void A_run_of_ten_stops_at_a_featured_prize_gives_back_the_keys_it_did_not_use_and_the_box_lasts()
    {
        driver.LogInHavingCleared(41100);
        driver.Launcher.Server.Give(Key, 40);
        // The dice must be set before the draw, because the seed decides where the run stops.
        driver.Launcher.Server.Switches.Dice = new Random(RunStoppingSeed);
        Play("restart", "login", "tap Banner303", "expect BoxGachaButton", "wait 1");
        Assert.Equal(("30", "40"), (Text("BoxStock"), Text("CostStock")));

        Play("tap BoxGachaButton", "expect Play10Button", "wait 1", "tap InterruptionCheckBox", "tap Play10Button");
        PassPresentation();
        var drawn = driver.Launcher.Server.ReadBoxGacha(Box).drawn_list!.Length;
        // A full ten would leave no keys to give back, so this fails first if the seed no longer
        // stops the run.
        Assert.InRange(drawn, 1, 9);
        // Each draw costs one key: what the run did not draw comes back as its keys.
        Play("expect 抽選の終了", "wait 1");
        Assert.Equal(
            $"×{10 - drawn}",
            Scenes
                .Find<WindowPageRewardItemViewBase>()!
                .Object.GetAllInChildren<Label>()
                .First(label => label.Text.StartsWith('×'))
                .Text
        );
        Play("tap OK", "expect-gone 抽選の終了", "wait 1");
        Assert.Equal((40 - drawn, $"{30 - drawn}"), (Held(Key), Text("Stock")));

        // The restart drops what the game had in memory, so these counts show that the server kept
        // the partly drawn box.
        Play("restart", "login", "tap Banner303", "expect BoxGachaButton", "wait 1");
        Assert.Equal(($"{30 - drawn}", $"{40 - drawn}"), (Text("BoxStock"), Text("CostStock")));
    }

    /// <summary>
    /// The box is emptied in both cases and shows its warden once, so the marks hold a single
    /// entry: true for a player without her, false for one who was given her.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_emptied_box_leads_to_the_next_and_its_warden_is_new_only_to_a_player_who_did_not_have_her(
        bool hadHer
    )
    {
        driver.LogInHavingCleared(41100);
        driver.Launcher.Server.Give(Key, 40);
        // She is given before the restart, so the game already knows her when the box is drawn.
        if (hadHer)
            driver.Launcher.Server.Give("unit.card.20", 1);
        Play("restart", "login", "tap Banner303", "expect BoxGachaButton", "wait 1", "tap BoxGachaButton");
        // The next box exists, so the greyed button says nothing while this one is not empty.
        Play("expect PlayMaxButton", "wait 1", "tap NextBoxButton", "wait 0.5");
        Assert.False(driver.Sees("箱の切り替え"));
        Play("tap PlayMaxButton");
        // Marks from both runs go into one list, since either run may be the one that brings the
        // warden.
        List<bool> marks = [.. PassPresentation()];
        Play("tap PlayMaxButton");
        marks.AddRange(PassPresentation());
        // The 40 keys cover all 30 prizes, so the two runs together must leave the stock at 0 with
        // 30 draws on the server.
        Assert.Equal(("0", 30), (Text("Stock"), driver.Launcher.Server.ReadBoxGacha(Box).drawn_list!.Length));
        Assert.Equal([!hadHer], marks);

        // With the box empty, a draw only gives a message, and the button that was silent before
        // now asks to switch.
        Play("tap Play1Button", "expect この箱の報酬はすべて獲得しました", "tap NextBoxButton", "expect 箱の切り替え");
        Play("tap 切り替える", "expect 2箱目の中身", "wait 1");
        Assert.Equal(("20", "2箱目の中身"), (Text("BoxStock"), Text("BoxNumber")));
        Assert.Equal(1, driver.Launcher.Server.ReadBoxGacha(Box).reseted_box);
    }

    [Fact]
    public void Enhance_steps_count_their_points_as_they_are_chosen_and_stay_as_decided_after_a_restart()
    {
        // Two quests at three stars give 50 points each, and the second opens the steps of the second level.
        driver.LogInHavingCleared(40900, 40901);
        Play("tap Banner301", "expect 封印を解く", "wait 1");
        Assert.Equal("100", Text("EnhancePoints"));
        Play("tap 封印を解く", "expect 封印解放", "wait 1");
        // From 100 points the two steps take 10 and 20, which leaves 70.
        Play("tap Step1_1", "tap Step1_2", "wait 0.3");
        Assert.Equal("70", Popup.m_pointCount.Text);
        // A second tap on a chosen step takes it back: its 20 points return, giving 90, and it can
        // be chosen again.
        Play("tap Step1_2", "wait 0.3");
        Assert.Equal(("90", eEventEnhanceSelectState.Selectable), (Popup.m_pointCount.Text, StepState(1, 2)));
        // Choosing it again and adding the first step of kind 2, 20 points each, brings 90 down to
        // 50.
        Play("tap Step1_2", "tap Step2_1", "wait 0.3");
        Assert.Equal("50", Popup.m_pointCount.Text);
        // The expected text contains a space, so it is quoted inside the script line.
        Play("tap Step3_3", "expect \"「灯台の封印 その三」をクリアすると解放されます\"", "tap 決定", "wait 1");
        // Only the kinds that changed are sent.
        Assert.Equal([(1, 2), (2, 1)], Decided());

        Play("restart", "login", "tap Banner301", "expect 封印を解く", "wait 1");
        Assert.Equal("50", Text("EnhancePoints"));
        Play("tap 封印を解く", "expect 封印解放", "wait 1");
        // Within a kind only the highest decided step is the latest; the one below it reads as
        // plainly selected.
        Assert.Equal(
            (
                eEventEnhanceSelectState.Selected,
                eEventEnhanceSelectState.Selected_Latest,
                eEventEnhanceSelectState.Selected_Latest
            ),
            (StepState(1, 1), StepState(1, 2), StepState(2, 1))
        );
    }

    [Fact]
    public void A_step_whose_quest_is_not_cleared_stays_locked_when_the_step_below_it_is_chosen()
    {
        // Only the first quest is cleared: each kind is capped at its first step.
        driver.LogInHavingCleared(40900);
        Play("tap Banner301", "expect 封印を解く", "wait 1", "tap 封印を解く", "expect 封印解放", "wait 1");
        // The second tap lands on a locked step and must cost nothing: 50 points less 10 for the
        // first step leaves 40.
        Play("tap Step1_1", "tap Step1_2", "wait 0.3");
        Assert.Equal(
            (eEventEnhanceSelectState.Selected_Latest, eEventEnhanceSelectState.Lock, "40"),
            (StepState(1, 1), StepState(1, 2), Popup.m_pointCount.Text)
        );
        Play("expect \"「灯台の封印 その二」をクリアすると解放されます\"", "tap 決定", "wait 1");
        // Deciding after the refused tap still stores the first step, and nothing beyond it.
        Assert.Equal([(1, 1)], Decided());
        Assert.Null(Scenes.Find<WindowConnectionErrorPopupPage>());
    }

    [Fact]
    public void Growth_rows_are_covered_once_the_stars_reach_them_and_paid_once()
    {
        driver.LogInHavingCleared(41000);
        // The balance is read before the panel is opened, because opening it pays the rows already
        // reached.
        var before = Held("wallet.point.gold");
        Play("tap Banner302", "expect 報酬を見る", "wait 1", "tap 報酬を見る", "expect 成長報酬一覧", "wait 1");
        // False means covered, so the first two rows are the ones reached.
        Assert.Equal([false, false, true, true], Uncovered());
        // The quest-clear row and the three-star row are paid with the first visit.
        Assert.Equal(before + 3000, Held("wallet.point.gold"));
        // A second payment on this visit would raise the gain from 3000 to 6000.
        Play("restart", "login", "tap Banner302", "expect 報酬を見る", "wait 1");
        Assert.Equal(before + 3000, Held("wallet.point.gold"));
    }

    [Fact]
    public void The_shared_kill_panel_counts_explains_a_locked_episode_and_opens_the_next_once_one_is_read()
    {
        driver.LogInHavingCleared(10100);
        Play($"tap {KillBanner}", "expect 第1話", "wait 1");
        // The three episodes differ in what holds them back: nothing, the unread first episode,
        // and a release count not yet reached.
        Assert.Equal(
            [
                eKillEventEpisodeLockReason.UnLock,
                eKillEventEpisodeLockReason.UnAlreadyRead,
                eKillEventEpisodeLockReason.LessReleaseCount,
            ],
            EpisodeLocks()
        );
        Assert.Equal(3, Scenes.FindAll<cQuestEveryonesKillEventScore>().Count(score => score.Object.IsActive));
        Play("tap 第2話", "expect 先に前の話を読みましょう", "wait 2");

        Play("tap 第1話");
        driver.WaitUntil(() => driver.IsStoryShown, () => "The episode did not play.");
        driver.PassStory();
        Play("expect 第2話", "wait 1");
        // The page was not reloaded: the second episode is open on the same panel.
        Assert.Equal(
            [
                eKillEventEpisodeLockReason.UnLock,
                eKillEventEpisodeLockReason.UnLock,
                eKillEventEpisodeLockReason.LessReleaseCount,
            ],
            EpisodeLocks()
        );
        // The tap that gave a message before must now start the story.
        Play("tap 第2話");
        driver.WaitUntil(() => driver.IsStoryShown, () => "The second episode did not play.");
    }

    [Fact]
    public void The_exchange_panel_of_a_replayed_event_shows_its_seeds_and_follows_a_purchase_made_from_it()
    {
        driver.LogInHavingCleared(10100);
        driver.Launcher.Server.Give(Seeds, 100);
        Play("restart", "login");
        driver.ShowEvent("harvest");
        Play("expect MoveShopButton", "wait 1");
        // An event played again as a sub story calls its shop an exchange; the balance says what it counts.
        Assert.Equal(
            ("実りの種", "100", "交換所"),
            (Text("ShopPointsName"), Text("ShopPoints"), Scenes.Find<EventBackMoveShop>()!.m_buttonText.Text)
        );

        Play(
            "tap MoveShopButton",
            "expect 実りの交換所",
            "wait 1",
            "tap Product10301/ListRow/Column/BuyButton",
            "expect ExchangeButton"
        );
        Play("tap ExchangeButton", "expect 報酬獲得", "wait 1", "tap OK", "expect-gone 報酬獲得", "wait 1");
        // While the shop window is open the panel behind it still shows the old balance, although
        // the purchase is done.
        Assert.Equal("100", Text("ShopPoints"));
        // The balance is read again once the window has closed.
        Play("tap CloseButton", "expect-gone 実りの交換所", "wait 1");
        // The purchase cost 40 of the 100 seeds, on the server and on the panel.
        Assert.Equal((60, "60"), (Held(Seeds), Text("ShopPoints")));
    }

    [Fact]
    public void A_wish_event_reached_by_its_tag_shows_its_panel_for_a_quest_of_its_own()
    {
        driver.LogInHavingCleared(10100, 40400);
        driver.ShowEvent("unwish_yukiha");
        Play("expect 最高試練ランク", "wait 1");
        Assert.Equal(204, Scenes.Find<cQuestStatePageEvent>()!.SelectQuest?.Chapter);
    }

    private const string Seeds = "wallet.point.harvest_pt";

    /// <summary>Home's banner of the shared kill, which has no slot on the quest menu.</summary>
    private const string KillBanner = "Banner202";

    /// <summary>
    /// Gives the active episodes in the order the scene search finds them, which the tests compare
    /// position by position.
    /// </summary>
    private static eKillEventEpisodeLockReason[] EpisodeLocks() =>
        [
            .. Scenes
                .FindAll<cQuestEveryonesKillEventEpisode>()
                .Where(episode => episode.Object.IsActive)
                .Select(episode => episode.LockReason),
        ];

    /// <summary>
    /// Picked so that a run of ten meets a featured prize after 1 to 9 draws. A change to the box's
    /// prizes or to how the server rolls may call for another seed.
    /// </summary>
    private const int RunStoppingSeed = 7;

    /// <summary>
    /// Looked up anew at each use, so it also finds the popup opened after a restart; it must be
    /// open when read.
    /// </summary>
    private static EventCharacterEnhanceInjectionPopup Popup => Scenes.Find<EventCharacterEnhanceInjectionPopup>()!;

    private static eEventEnhanceSelectState StepState(int kind, int no) =>
        Popup.m_contentList.First(step => (int)step.ModType == kind && step.No == no).State;

    /// <summary>
    /// One pair per kind, with the step it stands at: (1, 2) means kind 1 is decided up to step 2.
    /// Sorting by kind keeps the comparison independent of the server's order.
    /// </summary>
    private (int, int)[] Decided() =>
        [.. driver.Launcher.Server.ReadSealedChara(8).OrderBy(mod => mod.type).Select(mod => (mod.type, mod.no))];

    private static bool[] Uncovered() =>
        [
            .. Scenes
                .Find<EventCharacterGrowthListPopup>()!
                .Object.GetAllInChildren<EventCharacterGrowthListContent>()
                .Select(row => !row.m_cover.ActiveSelf),
        ];

    /// <summary>
    /// Asks the server, not the game; an item missing from the balances counts as 0.
    /// </summary>
    private long Held(string rid) => driver.Launcher.Server.ReadHoldings().Balances.GetValueOrDefault(rid);

    /// <summary>
    /// Takes the last active label of that name when several match, and throws when none does.
    /// </summary>
    private static string Text(string name) =>
        Scenes.FindAll<Label>().Last(label => label.Object.Name == name && label.Object.IsActive).Text;

    /// <summary>
    /// The chest, the wardens that join, what a warden already held turned into, and the rewards, until the page is
    /// back. Gives whether each warden was shown as new.
    /// </summary>
    private List<bool> PassPresentation()
    {
        List<bool> marks = [];
        driver.WaitUntil(
            () => driver.Sees("報酬獲得") || driver.Sees("スキップ") || driver.Sees("報酬の変換"),
            () => "The draw showed nothing.",
            20
        );
        while (!driver.Sees("報酬獲得"))
        {
            // The chest and a joining warden share the same skip text, so the acquisition page
            // tells them apart. Its mark is read before the tap that dismisses it.
            if (driver.Sees("スキップ"))
            {
                // The chest can be skipped too.
                if (Scenes.Find<WindowPageUnitAcquisition>() is { } joining)
                    marks.Add(joining.m_newMark.ActiveSelf);
                driver.Tap("スキップ");
            }
            else if (driver.Sees("報酬の変換"))
                Play("tap OK", "expect-gone 報酬の変換");
            // Gives the skipped page time to leave; a warden still on screen at the next pass
            // would be marked twice.
            driver.Wait(1);
        }
        Play("expect 報酬獲得", "wait 1", "tap OK", "expect-gone 報酬獲得", "wait 1");
        return marks;
    }
}
