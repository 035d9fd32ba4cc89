namespace Wardlight.Dev;

/// <summary>The presentation of units that join, over the home screen.</summary>
internal static class JoinGallery
{
    [Gallery("units/join")]
    private static void Join(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        WindowPageUnitAcquisition.Open(
            [(Unit(1), false), (Unit(5), true), (Unit(8), true), (Unit(17), true)],
            false,
            500,
            null
        );
        driver.Wait(1.2);
        stage.Shot("common");
        foreach (var rarity in (string[])["rare", "epic", "legend"])
        {
            driver.Tap("ScreenTouch");
            driver.Wait(1.2);
            stage.Shot(rarity);
        }
    }

    /// <summary>Three known units and a new one; when they have joined, a line tells the game's speed.</summary>
    [Gallery("units/join-rehearsal")]
    private static void Rehearsal(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        WindowPageUnitAcquisition.Open(
            [(Unit(2), false), (Unit(3), false), (Unit(5), false), (Unit(8), true)],
            false,
            500,
            () =>
                SceneObject.Build(
                    () => Theme.Plate(Theme.Text($"加入演出が終わりました（速さ {Time.Scale}）")).At(Anchor.Center),
                    SceneChanger.Instance.GetNowScene()!.GetUICanvas(UICanvasType.Top)
                )
        );
        // As long as the others, so that the first unit has come in.
        driver.Wait(1.2);
    }

    private static cIconKeysData Unit(int cardId) =>
        cWalletManager.Instance.CreateIconData(cWalletManager.WalletCategory_Unit, $"{cardId}");
}
