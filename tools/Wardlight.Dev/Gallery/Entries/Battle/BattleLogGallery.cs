/*
 * Shows the clear decks and battle logs in two ways. ClearDecks and BattleLogs log in and walk
 * through the real screens by the texts on them, so their order of taps, waits and backs must
 * follow the game's own. Samples instead fills the pages with logs and decks built by Log, Deck
 * and Team, and opens each page or popup alone through PopupGallery. FightAndFollow is the way
 * from a fresh player to one with a battle kept and two authors followed.
 */
using Wardlight.Game.Battle.Hud;
using Wardlight.Game.Quests;

namespace Wardlight.Dev;

/// <summary>Other players' clear decks, the usage ranking, and the battle-log page with its dialogs.</summary>
internal static class BattleLogGallery
{
    [Gallery("logs/clear-decks")]
    private static void ClearDecks(Stage stage)
    {
        var driver = stage.Driver;
        // The login comes with the quest already cleared, so no fight is needed before its clear
        // decks are visited.
        driver.LogInHavingCleared(10100);
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        driver.Tap("はじめての灯守");
        driver.Expect("クリア編成");
        driver.Wait(1);
        stage.Shot("dialog", 1, "クリア編成");
        stage.Shot("usage", 1, "ユニット使用率");
        // Leaves the usage ranking for the dialog under it, where the follow buttons are.
        driver.Back();
        driver.Wait(1);
        stage.Shot("followed", 1, "フォロー");
    }

    [Gallery("logs/battle-logs")]
    private static void BattleLogs(Stage stage)
    {
        var driver = stage.Driver;
        // The empty pages have to be taken first, before FightAndFollow gives the player a battle
        // to list.
        driver.LogIn();
        stage.Shot("mine-empty", 1, "バトルログ");
        stage.Shot("share-empty", 1, "共有されたログ");
        driver.Back();
        driver.ExpectGone("共有されたログ");
        driver.Wait(1);

        FightAndFollow(driver);
        stage.Shot("mine", 1, "バトルログ");
        stage.Shot("mine-open", 1, "Unfold");
        stage.Shot("share-dialog", 1, "共有する");
        // Leaves the sharing dialog without sharing, so the player's log stays private for the
        // shots after it.
        driver.Tap("キャンセル");
        driver.ExpectGone("BattleLogSharePopup");
        driver.Wait(1);
        stage.Shot("share", 1, "共有されたログ");
        stage.Shot("share-open", 1, "すべて開く");
    }

    /// <summary>Wins the first quest, and follows the authors of its first two clear decks.</summary>
    internal static void FightAndFollow(Driver driver)
    {
        // Ends on the home screen, with the battle log's button in view, so a caller can go
        // straight on to the logs.
        driver.SortieInto("はじめての灯守");
        BattleCommands.Win(driver);
        driver.PassResult();
        driver.Tap("FooterQuest");
        driver.Tap("メインクエスト");
        driver.Tap("はじめての灯守");
        driver.Tap("クリア編成");
        driver.Expect("ユニット使用率");
        driver.Wait(1);
        // Both rounds tap the same text, so the second reaches another author only because a
        // followed deck no longer offers that button.
        for (var i = 0; i < 2; i++)
        {
            driver.Tap("フォロー");
            driver.Expect("フォローしました");
            driver.Tap("閉じる");
            // The notice has to be gone before the next tap, as its own text contains the word
            // that is tapped and it lies over the dialog.
            driver.ExpectGone("フォローしました");
            driver.Wait(0.5);
        }
        // Two backs are needed: the first closes the clear decks, the second what was opened from
        // the quest page beneath them.
        driver.Back();
        driver.ExpectGone("ユニット使用率");
        driver.Wait(0.5);
        driver.Back();
        driver.Wait(0.5);
        driver.Tap("FooterHome");
        driver.Expect("バトルログ");
        driver.Wait(1);
    }

    /// <summary>Made-up logs and decks, for what the sample world does not lead to: each kind of banner that a kept battle has, two boms, a score.</summary>
    [Gallery("logs/samples")]
    private static void Samples(Stage stage)
    {
        // The game is set up without a login, so the user, event and quest data are initialised by
        // hand before any page reads them.
        PopupGallery.Start();
        UserData.Instance.Init();
        EventDataBase.Instance.Init();
        QuestDataBase.Instance.Init();
        (int Quest, int Rank, int Defeat, int Training, int Score)[] kinds =
        [
            (10100, 2, -1, 0, 0),
            (40200, 1, -1, 4, 0),
            (40300, 1, 212, 0, 0),
            (30202, 1, -1, 0, 37),
        ];
        // One clock for all, so that the logs keep their order however the seconds fall.
        var now = ClientTime.ToUnixTimestamp(ClientTime.Now);
        // No kind is of an endless quest: no one's battles there are kept, as the empty page says.
        BattleLogInfo[] mine = [.. kinds.Select((kind, index) => Log($"mine-{index}", kind, isMine: true, now))];
        // Uses the same kinds as the player's own logs, so both tabs show the same banners and
        // differ by author, profile and marks.
        BattleLogInfo[] shared = [.. kinds.Select((kind, index) => Log($"shared-{index}", kind, isMine: false, now))];
        PopupGallery.Show(stage, "page-folded", () => OpenPage(mine, shared, page => { }));
        PopupGallery.Show(stage, "page-open", () => OpenPage(mine, shared, page => page.SetFoldAll(false)));
        // The last banners, of a kill count and of a wild hunt's score.
        PopupGallery.Show(stage, "page-end", () => OpenPage(mine, shared, page => { }, select: mine[^1].FileName));
        PopupGallery.Show(
            stage,
            "page-shared",
            () =>
                OpenPage(
                    mine,
                    shared,
                    page =>
                    {
                        // The tab is changed before unfolding, so that the unfolding is asked for
                        // with the shared logs in front.
                        page.SelectTab((int)HomeWindowPageBattleLog.LogType.Share, null, setupBoth: false);
                        page.SetFoldAll(false);
                    }
                )
        );

        // Ranked by falling score, with two boms, one and none, so that full and empty bom slots
        // are seen side by side.
        QuestTeamLog[] decks =
        [
            Deck(1, "ほたる", "fwr", boms: [9001, 9003], score: 37),
            Deck(2, "こはく", "fnd", boms: [9002], score: 29),
            Deck(3, "ともす", "unknown", boms: [], score: 18),
        ];
        PopupGallery.Show(
            stage,
            "clear-decks",
            () =>
                Open<ClearDeckDialog>(
                    ClearDeckDialog.TemplatePath,
                    dialog =>
                    {
                        // The quest is the one that has a score among the sample logs, to go with
                        // the scores of these decks.
                        dialog.Setup(decks, 30202);
                        dialog.SetTitle(eMessage.BATTLE_LOG_CLEAR_TITLE_TYPE1);
                    }
                )
        );
        // Keeps the title of the template, as only the list is set up here.
        PopupGallery.Show(
            stage,
            "clear-decks-empty",
            () => Open<ClearDeckDialog>(ClearDeckDialog.TemplatePath, dialog => dialog.Setup([], 10100))
        );
        PopupGallery.Show(
            stage,
            "usage-empty",
            () =>
                RankingViewBaseView.Open(
                    ClearDeckDialog.UsageRankingPath,
                    [],
                    _ => { },
                    ClearDeckDialog.PopupOrder,
                    WindowPageController.ParentType.TopPopup
                )
        );

        // The popups below take the dialog's own order, and their callbacks are null or do
        // nothing, so pressing a button in them changes no log.
        const int Order = ClearDeckDialog.PopupOrder;
        PopupGallery.Show(
            stage,
            "share-over",
            () => WindowMessagePopupManager.OpenBattleLogShareOver(Order, null, null)
        );
        PopupGallery.Show(
            stage,
            "unshare",
            () => WindowMessagePopupManager.OpenBattleLogUnshareConfirm(Order, null, null)
        );
        PopupGallery.Show(stage, "unshared", () => WindowMessagePopupManager.OpenBattleLogUnshared(Order));
        PopupGallery.Show(stage, "copy", () => BattleLogShareBanner.OpenCopyConfirm(Order, "ほたる", () => { }));
        // The name has 45 characters, to show how the question is laid out when it cannot stay on
        // one line.
        PopupGallery.Show(
            stage,
            "copy-long-name",
            () =>
                BattleLogShareBanner.OpenCopyConfirm(
                    Order,
                    "灯りをともす者よ、かげりの夜をこえて、灯りをともす者よ、かげりの夜をこえて、灯りをともす者",
                    () => { }
                )
        );
        PopupGallery.Show(stage, "not-copyable", () => BattleLogShareBanner.OpenNotCopyPopup());
        PopupGallery.Show(
            stage,
            "expired",
            () => HomeWindowPageBattleLog.ShowMessagePopup(eMessage.BATTLE_LOG_EXPIRED.GetMessage())
        );
    }

    private static void OpenPage(
        BattleLogInfo[] mine,
        BattleLogInfo[] shared,
        Action<HomeWindowPageBattleLog> then,
        string? select = null
    ) =>
        Open<HomeWindowPageBattleLog>(
            HomeWindowPageBattleLog.TemplatePath,
            page =>
            {
                // Setup comes first because the follow-up step changes tabs and folds, which needs
                // the logs to be there. A file name in select picks the log to go to; null picks
                // none.
                page.Setup(mine, shared, select);
                then(page);
            }
        );

    /// <summary>
    /// Adding the delegates makes one callback that runs them in order: the page is filled first
    /// and opened second, so it is never opened empty. Should the filling throw, the opening is not
    /// reached.
    /// </summary>
    private static void Open<T>(string path, Action<T> fill)
        where T : WindowPage =>
        WindowPageManager.CreateWindowAsync(
            path,
            fill + (page => WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack)),
            ignoreIfStateChanged: false
        );

    private static BattleLogInfo Log(
        string name,
        (int Quest, int Rank, int Defeat, int Training, int Score) kind,
        bool isMine,
        long now
    )
    {
        // The time depends on the length of the name: "mine-0" has 6 letters, so 6 % 5 + 1 = 2
        // hours ago, and "shared-0" has 8, so 4 hours. Logs of one list therefore share one time.
        // A rank above 0 makes the battle a completed one, which holds for each of the sample
        // kinds.
        var log = new BattleLog(
            isMine ? "ME" : "Q4HT7MRA",
            name,
            kind.Quest,
            kind.Rank > 0 ? "COMPLETE" : "FAILURE",
            kind.Rank,
            kind.Defeat,
            300,
            kind.Score,
            kind.Training,
            Team([7, 4, 13, 20, 18, 14, 3], [9001, 9003]),
            ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_BattleVersion),
            "1.0.0",
            now - 3600 * (name.Length % 5 + 1)
        );
        // The player's own shared log goes under the player's own name.
        SharedLogProfile? profile =
            isMine && name != "mine-0"
                ? null
                : new(
                    name,
                    isMine ? OlqStoreClient.Nickname : "ほたる",
                    "fwr",
                    12,
                    "道の上に近距離を置くと、ぐっと楽になります",
                    now - 1800
                );
        // Two of the shared logs are singled out by name: the second is liked and the first still
        // unread. The player's own are neither liked nor unread. Renaming the samples would lose
        // these marks without an error.
        return new(log, profile, isMine, isLiked: name == "shared-1", isReaded: name != "shared-0");
    }

    /// <summary>
    /// The number also makes the player's and the log's identifiers, so it has to differ between
    /// the decks of one list.
    /// </summary>
    private static QuestTeamLog Deck(int no, string name, string scope, int[] boms, int score) =>
        new(no, name, $"P{no}", $"log-{no}", scope, Team([7, 4, 13, 20, 18, 14], boms), score);

    /// <summary>
    /// Slots are numbered from 0 in the order of the arrays, and an empty bom array gives no bom
    /// slots. Each unit and bom is stored as JSON text, as the snapshot types expect. The last
    /// unit, card 5 at level 20, is the same for every team and stands outside the slots.
    /// </summary>
    private static BattleTeamSnapshot Team(int[] cards, int[] boms) =>
        new(
            1,
            [
                .. cards.Select(
                    (card, slot) =>
                        new TeamSlotUnitSnapshot(
                            slot,
                            KroJson.Serialize(new KroPlayerUnit(card_id: card, r_unit_lv: 12))
                        )
                ),
            ],
            [
                .. boms.Select(
                    (card, slot) => new TeamSlotBomSnapshot(slot, KroJson.Serialize(new PlayerBom(0, card, 1, 1)))
                ),
            ],
            KroJson.Serialize(new KroPlayerUnit(card_id: 5, r_unit_lv: 20))
        );
}
