/*
 * Photographs the menu, the news, the login bonus, the reward popups and the friends page, each
 * after a login of its own. Some windows are reached by taps, others are opened from code, often
 * through Show, which takes the stage, a picture name and the action that opens the window. Where
 * a picture depends on what the player owns, the server is changed first and the client restarted,
 * so that the next login loads it.
 */
using static Wardlight.Dev.PopupGallery;

namespace Wardlight.Dev;

/// <summary>The menu with all that it opens, the news, the login bonus and the reward popups.</summary>
internal static class MenuGallery
{
    private const WindowPageController.ParentType Main = WindowPageController.ParentType.Main;
    private const int Order = (int)OrderInLayer.RecievePopup;

    [Gallery("menus/menu")]
    private static void Menu(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        // Changes the scene's state directly instead of tapping through the home page; the Expect
        // below then waits for an entry of the menu.
        Global.NowScene!.ChangeState(new OtherStateController.StateCmd(OtherStateController.MainState.SubMenu));
        driver.Expect("ギャラリー");
        driver.Wait(1.5);
        stage.Shot("entries");

        Visit(("オプション", "options"));
        Visit(("守護灯の演出", "cut-ins"));
        Visit(("ギャラリー", "gallery"), ("夜の防衛線", "picture"));
        Visit(("ムービー", "movies"));
        Visit(("よくある質問", "faq"), ("クエストに勝てません", "answer"));
        Visit(("権利表記", "rights"));

        // Expects the menu in front and leaves it there, by going back once for each step taken.
        // For the gallery it taps ギャラリー and shoots "gallery", taps 夜の防衛線 and shoots "picture",
        // then goes back twice. A step that opens no page of its own would make it go back too
        // far.
        void Visit(params (string Button, string Name)[] steps)
        {
            foreach (var (button, name) in steps)
            {
                driver.Tap(button);
                driver.Wait(1);
                stage.Shot(name);
            }
            foreach (var _ in steps)
            {
                driver.Back();
                driver.Wait(0.5);
            }
        }
    }

    [Gallery("menus/news")]
    private static void News(Stage stage)
    {
        stage.Driver.LogIn();
        Show(
            stage,
            "announcement",
            () => WindowAnnounceImagePopup.Open(AnnounceImageDataBase.Instance.GetVisibleDatas())
        );
        // Home behind the empty window marks no news, as it would for a player who has none.
        var home = Scenes.Find<HomeStateController>()!;
        home.ShowNoticeNum([]);
        Show(stage, "empty", () => OpenNews([], []));

        // Comes before the load because the callback reads the banners from this database.
        NewsDataBase.Instance.UpdateSync();
        // The page opens only when the news arrives in the callback, so the one-second wait after
        // this call has to cover both the loading and the opening.
        new WebNewsDataRepository(cConstData.GetABPath() + WebNewsDataRepository.DocumentPath).UpdateAsync(news =>
        {
            // The mark on the home page and the list take their news from the same source, so they
            // agree in the picture.
            home.ShowNoticeNum(news.GetNewsDataList());
            OpenNews(
                news.GetNewsDataList(),
                NewsDataBase.Instance.GetTermBannerDataList().Where(banner => banner.Location == BannerLocation.News)
            );
        });
        stage.Driver.Wait(1);
        stage.Shot("list");
        stage.Driver.Tap("ワードライトへようこそ！");
        stage.Driver.Wait(1);
        stage.Shot("article");
    }

    [Gallery("menus/login-bonus")]
    private static void LoginBonus(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        // Each sheet is one stamp further than before: sheet 1 goes from 2 to 3, sheet 2 from 0 to
        // 1. Sheet 2 is thus the one on its first day, and is shown first although it stands
        // second here.
        WindowLoginBonusPage.ShowLoginBonus(
            [new(sheet_id: 1, progress: 3, prev_progress: 2), new(sheet_id: 2, progress: 1, prev_progress: 0)],
            null
        );
        // The steps sheet comes first, and on its first day it tells its scene before its stamp.
        driver.Expect("灯守さん、いつもありがとうございます！", seconds: 10);
        driver.Wait(2);
        stage.Shot("scene");
        // The reward popup with its OK comes only after the scene has been passed.
        driver.PassStory();
        driver.Expect("OK");
        driver.Wait(0.5);
        stage.Shot("reward");
        driver.Tap("OK");
        driver.Wait(0.5);
        stage.Shot("stamped");
        // Touching the stamped sheet leads on to the other one, whose reward popup again has to be
        // closed before the sheet can be seen.
        driver.Tap("TouchButton");
        driver.Expect("OK");
        driver.Wait(0.5);
        stage.Shot("second");
        driver.Tap("OK");
        driver.Wait(0.5);
        // The sheet of a week, two rows under its heading.
        stage.Shot("week");
        driver.Tap("TouchButton");
        driver.Wait(1);
        WindowLoginBonusPage.ShowPreviewLoginBonus([new(1, 7), new(2, 2)], null, null, null);
        driver.Wait(1.5);
        stage.Shot("preview");
    }

    [Gallery("menus/rewards")]
    private static void Rewards(Stage stage)
    {
        stage.Driver.LogIn();
        var wallets = cWalletManager.Instance;
        (cIconKeysData, long)[] rewards =
        [
            (wallets.CreateIconData("point", "gold"), 12000),
            (wallets.CreateIconData("unit", "10"), 1),
            (wallets.CreateIconData("potion", "stamina_l"), 3),
            (wallets.CreateIconData("point", "free_coin"), 300),
        ];
        Show(
            stage,
            "several",
            () =>
                WindowPageRewardItemViewBase.Open(
                    rewards,
                    eMessage.GET_REWARD_PRESENT_ITEM_TEXT.GetMessage(),
                    Main,
                    Order
                )
        );
        // The range 1..2 leaves out its end, so this popup holds a single reward, the unit. It has
        // no message, and the callback turns the background particles on.
        Show(
            stage,
            "plain",
            () =>
                WindowPageRewardItemViewBase.Open(
                    rewards[1..2],
                    null,
                    Main,
                    Order,
                    popup => popup.ActiveBgParticle(true)
                )
        );
        // The sealed event's own reward, its captain, as the player holds her once the event gives her.
        var sealedEvent = EventDataBase.Instance.GetEventDataFromTag("sealed_marina")!;
        var card = EventDataBase.Instance.GetEnhanceEventProps(sealedEvent.id)!.reward_card_id;
        // Given on the server, the card is unknown to the running client. Without the restart and
        // login, GetPossUnitFromCardId would have no such unit to find, and the popup needs the
        // player's own.
        stage.Driver.Launcher.Server.Give($"unit.card.{card}", 1);
        stage.Driver.Restart();
        stage.Driver.LogIn();
        var unit = GameDataFactory.Instance.CreatePlayerData(UserData.Instance.GetPossUnitFromCardId(card)!);
        Show(
            stage,
            "enhancement",
            () =>
                WindowPageRewardItemViewBase.Open(
                    [(new cIconKeysDataUnit(eIconType.PictureUnit, unit, card), 1)],
                    eMessage.GET_CHARACTER_ENHANCE_REWARD_ITEM_TEXT.GetMessage(sealedEvent.name),
                    Main,
                    Order,
                    WindowPageRewardItemViewPopup.EnhanceRewardPath,
                    callback: null
                )
        );
    }

    // The rows of the players whom this player follows, on the friends page as it opens: the first greeted today,
    // its あいさつ spent, the second still to greet.
    [Gallery("menus/friend-rows")]
    private static void FriendRows(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var (friends, server) = (UserData.Instance.FriendState, ServerAccessManager.Instance);
        // The recommended players are requested first, and the wait lets them arrive before
        // Friends is read below.
        server.GetRecommendedFriends();
        driver.Wait(1);
        // ToList fixes the two codes before anyone is followed, since following may change the
        // list being read. At least two players are needed, as codes[1] is used below.
        var codes = friends.Friends.Take(2).Select(friend => friend.UserCode).ToList();
        foreach (var code in codes)
            server.FollowFriend(code);
        driver.Wait(1);
        driver.Tap("フレンド");
        // Waiting for the second row shows that the page has its rows before the first one is
        // greeted.
        driver.Expect($"Player{codes[1]}/Column/Greet");
        driver.Tap($"Player{codes[0]}/Column/Greet");
        driver.Tap("OK");
        // Ends with the greeting's popup closed and the page itself in front.
        driver.Wait(1);
    }

    /// <summary>
    /// Opens the page from its template and fills it in the callback, once the page exists. News
    /// uses it both for the empty page and for the loaded list.
    /// </summary>
    private static void OpenNews(IEnumerable<INewsData> news, IEnumerable<IBannerData> banners) =>
        WindowPageManager.OpenPopupAsync<HomeWindowPageNews>(
            HomeWindowPageNews.TemplatePath,
            page => page.Setup(news, banners)
        );
}
