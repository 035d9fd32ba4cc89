using Wardlight.Game.MasterData;
using Wardlight.Game.Model;
using Cover = Wardlight.Game.Ui.Framework.CanvasCoverManager.Type;

namespace Wardlight.Dev;

/// <summary>The page stack with its adjuncts, and the covers.</summary>
internal static class PageGallery
{
    /// <summary>
    /// A page of the stack with its back button and title under the header, and a question opening over it, as a
    /// player meets them on the deck page: pasting a copied deck onto an empty one. Settled, the question is the deck
    /// editor's own picture of pasting.
    /// </summary>
    [Gallery("pages/stack")]
    private static void Stack(Stage stage)
    {
        var driver = stage.Driver;
        driver.OpenDeckEditor();
        stage.ShotClear("page", 1);
        driver.Tap("コピー");
        driver.Tap("DeckTab2");
        driver.Wait(1);
        driver.Tap("貼り付け");
        // In the first frame of its fade the page still shows through it, as it does for a moment in the game.
        driver.Expect("編成の貼り付け");
        stage.Shot("opening");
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
