/*
 * Opens popups one after another over an empty scene and pictures each. An entry calls Start,
 * fills in the user data its popups read, and passes each opening action to Show, which waits,
 * takes the shot and closes the pages again. Since each popup is closed before the next opens, the
 * entries can share one scene.
 */
using Messages = Wardlight.Game.Ui.Framework.WindowMessagePopupManager;

namespace Wardlight.Dev;

/// <summary>The ready-made popups and the help.</summary>
internal static class PopupGallery
{
    /// <summary>
    /// The layer order handed to the message popups of this gallery.
    /// </summary>
    private const int Order = (int)OrderInLayer.EntranceCanvas;

    /// <summary>An empty scene on the backdrop, with the master data loaded. Gives its main canvas.</summary>
    public static SceneObject Start()
    {
        var scene = OfflineGame.Start();
        Theme.Backdrop().Object.SetParent(scene.GetUICanvas(UICanvasType.Bottom));
        OfflineGame.LoadWorld();
        // This starts the loading as a routine and does not wait for it here; frames that the
        // driver runs later carry it on.
        Routine.Start(cUserStatusTableData.Instance.LoadUserStatusJsonData());
        return scene.GetUICanvas(UICanvasType.Main);
    }

    [Gallery("popups/messages")]
    private static void MessagePopups(Stage stage)
    {
        Start();
        UserData.Instance.Init();
        UserData.Instance.SetExpData(new ExpModule());
        var lantern = cWalletManager.Instance.CreateIconData("item", "item.awake_lantern.1");
        // The friend has the same code as the one given to the follow popup below, so the popup
        // can find the units that friend lends.
        UserData.Instance.FriendState.UpdateByFriends([SampleFriend()]);
        Show(stage, "ok", () => Messages.OpenSoundWarning(Order, null));
        Show(stage, "yes-no", () => Messages.OpenNotEnoughWallet(Order, "灯晶石", null, null));
        Show(stage, "three", () => Messages.OpenStoryPlaySelectBeginningScene(Order, null, null, null));
        Show(stage, "top", () => Messages.OpenSkinUnitCheckPopup(Order, null, null));
        Show(stage, "board-battle-cancel", () => Messages.OpenSugorokuBattleCancelPopup(Order, null, null));
        Show(stage, "follow", () => Messages.OpenFollowPopup("N5T8R2WQ", "こはる", Order, null, null));
        Show(stage, "item", () => Messages.OpenUnitAwakeItemUsePopup(lantern, 12, 1, Order, null, null));
        // The browser is replaced by one that reports failure, so opening the address leads to the
        // popup for that case. It has to be in place before the next line.
        Platform.Current.Browser = _ => Task.FromResult(false);
        Show(stage, "no-browser", () => NativeApi.OpenUrl("res/information/guide/index.html"));
    }

    [Gallery("popups/others")]
    private static void Others(Stage stage)
    {
        Start();
        Show(
            stage,
            "detail",
            () =>
                Open<WindowSimpleDetailPage>(
                    WindowSimpleDetailPage.TemplatePath,
                    page => page.Setup(cWalletManager.Instance.CreateIconData("potion", "stamina_s"))
                )
        );
        Show(
            stage,
            "movie-question",
            () => Open<MovieLinkConfirmDialog>(MovieLinkConfirmDialog.TemplatePath, _ => { })
        );
        // The friend points of a greeting, and those of a new day whose lending reached its limit.
        Show(
            stage,
            "points",
            () =>
                WindowPagePointFluctuation.Open(
                    eMessage.FRIEND_POINT_CONFIRM.Text(),
                    eMessage.FRIEND_POINT_FOR_PEOPLE_NUM.Text(5) + eMessage.FRIEND_POINT_GREETING.Text(250),
                    eMessage.FRIEND_PT.Text(),
                    1200,
                    1450,
                    null
                )
        );
        // The totals bear out the text: 1450 to 2050 is the 600 points named, as 1200 to 1450 was
        // the 250 of the greeting above. The last argument adds the warning that was null there.
        Show(
            stage,
            "points-limit",
            () =>
                WindowPagePointFluctuation.Open(
                    eMessage.FRIEND_POINT_CONFIRM.Text(),
                    eMessage.FRIEND_POINT_GET_RENTAL_POINT.Text(12, 600),
                    eMessage.FRIEND_PT.Text(),
                    1450,
                    2050,
                    eMessage.FRIEND_POINT_RENTAL_WARNING.Text()
                )
        );
        Show(stage, "rank-up", RankUp);
    }

    [Gallery("popups/help")]
    private static void Help(Stage stage)
    {
        Start();
        // Each help has one page for each of its table rows. Pages count from 0 for the window and
        // from 1 in the shot's name, so a help with two rows gives pictures ending in -1 and -2.
        foreach (var help in DataBaseManager.Table<cHelpWindowDataTable>().table.GroupBy(row => row.helpId))
        foreach (var page in Enumerable.Range(0, help.Count()))
            Show(stage, $"{help.Key}-{page + 1}", () => WindowPageHelp.Open(new HelpWindowSettings(help.Key, page)));
    }

    /// <summary>
    /// Waits a second after opening so the popup has settled in the picture, and another after
    /// closing so that it has gone before the next one opens.
    /// </summary>
    public static void Show(Stage stage, string name, Action open)
    {
        open();
        stage.Driver.Wait(1);
        stage.Shot(name);
        WindowPageManager.Instance.CloseAllPage();
        stage.Driver.Wait(1);
    }

    /// <summary>
    /// Combined delegates run in order, so fill sets the page up before it is opened on the stack.
    /// </summary>
    private static void Open<T>(string path, Action<T> fill)
        where T : WindowPage =>
        WindowPageManager.CreateWindowAsync(
            path,
            fill + (page => WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack))
        );

    /// <summary>
    /// Experience is set twice, from 0 to 100, so that the user data has seen a rise before the
    /// rank page is asked to show it.
    /// </summary>
    private static void RankUp()
    {
        UserData.Instance.Init();
        foreach (var exp in (int[])[0, 100])
            UserData.Instance.SetExpData(new ExpModule { exp = exp });
        WindowPlayerRankupPage.UpdateRank(callback: null);
    }

    /// <summary>
    /// Calls on master data for the experience that belongs to each level, so it can run only after
    /// Start. The cards differ, which lets the card number serve as the inventory number too.
    /// </summary>
    private static Friend SampleFriend() =>
        new(
            "N5T8R2WQ",
            "こはる",
            "",
            rank: 24,
            6,
            0,
            // A player of rank 24 lends three units she has raised, which the follow question shows.
            [
                .. new[] { (card: 4, level: 28), (card: 7, level: 25), (card: 2, level: 22) }.Select(
                    unit => new PlayerUnit
                    {
                        invId = unit.card,
                        cardId = unit.card,
                        totalLevel = unit.level,
                        totalExp = GameDataFactory.Instance.GetUnitExp(unit.card, unit.level, eBattleObjectType.Player),
                    }
                ),
            ],
            false,
            false,
            null,
            0,
            false,
            lastLoginAt: ClientTime.Now.AddHours(-3),
            null
        );
}
