using Wardlight.Game.MasterData;
using Wardlight.Game.Model;
using static Wardlight.Game.Ui.Framework.WindowPageManager;
using Cover = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Dev;

/// <summary>The page stack with its adjuncts, and the covers.</summary>
internal static class PageGallery
{
    [Gallery("pages/stack")]
    private static void Stack(Stage stage)
    {
        Theme.Backdrop().Object.SetParent(OfflineGame.Start().GetUICanvas(UICanvasType.Bottom));
        DataBaseManager.Instance.Put(
            FILE_NAME_HEADER_DATA,
            new cHeaderMessageDataTable { table = [new() { id = 12, title = "編成" }] }
        );
        WindowPageManager.Instance.SetWindowState(eHomeStateData.Deck);
        var page = SceneObject
            .Build(
                () =>
                    Theme.HomePage<WindowCreatePage>(_ =>
                        [Theme.Panel(Theme.EmptyNote("この編成にはまだユニットがいません。")).Fill()]
                    ),
                WindowPageManager.Instance.GetWindowParent()
            )
            .Require<WindowPage>();
        page.SetHelpId("units");
        WindowPageManager.Instance.OpenPage(page, Adjunct.BackAndHeaderTitle);
        stage.Driver.Wait(1);
        stage.Shot("page");

        // The question that an empty deck meets, pasting one copied before.
        WindowPopupPage.Open(eMessage.TEAM_PASTE.GetMessage(), WindowPopupPage.Layout.YesNo, Open);
        // Two frames into its fade the page still shows through it, as it does for a moment in the game.
        stage.Driver.Step(2);
        stage.Shot("opening");
        stage.Driver.Wait(1);
        stage.Shot("question");

        WindowPopupPage.Open("", eMessage.NETWORK_ERROR_UNKNOWN.Text(), WindowPopupPage.Layout.Ok, Open);
        stage.Driver.Wait(1);
        stage.Shot("untitled");

        static void Open(WindowPopupPage popup) => WindowPageManager.Instance.OpenPage(popup, Adjunct.PanelBack);
    }

    [Gallery("pages/covers")]
    private static void Covers(Stage stage)
    {
        Theme.Backdrop().Object.SetParent(OfflineGame.Start().GetUICanvas(UICanvasType.Bottom));
        DataBaseManager.Install(ContentOutput.Locate().LoadMaster());
        GameDataFactory.Instance.Init();
        var covers = CanvasCoverManager.Instance;
        covers.UpdateDownloadBar(42, 120, "ダウンロード中(42/120)");
        foreach (var type in (Cover[])[Cover.Connecting, Cover.LoadingUnit, Cover.Download])
        {
            using var cover = covers.CreateCoverScope(type);
            stage.Driver.Wait(0.6);
            stage.Shot($"{type}");
        }
    }
}
