namespace Wardlight.Dev;

/// <summary>
/// The awakening dialog of a unit with four points, opened by the unit page's button, so that the page behind shows
/// what each unlock adds, and in its other looks.
/// </summary>
internal static class AwakeningGallery
{
    private const int Card = 6;

    [Gallery("units/awakening")]
    private static void Awakening(Stage stage)
    {
        var driver = stage.Driver;
        LevelGallery.Arrive(driver, $"unit.card.{Card}:4", "wallet.point.gold:1000");
        OpenFromPage(driver);
        stage.Shot("normal");

        driver.Tap("Ability2");
        driver.Wait(1);
        stage.Shot("ask");
        driver.Tap("はい");
        driver.Wait(1);
        stage.Shot("unlocked");
        WindowPageManager.Instance.CloseAllPage();

        // A draw's card looked at by its page's own button, at the maximum level that the page opens on: every
        // awakening of it unlocked.
        Global.NowScene!.ChangeState(new GachaStateController.StateCmd(""));
        driver.Wait(2);
        HomeWindowPageUnitDetailRework.Open(
            GameDataFactory.Instance.CreatePlayerData(Card),
            null,
            isShiftCharaId: true,
            isEnableMaxLevel: true,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Gacha
        );
        driver.Wait(1);
        driver.Tap("AwakeningPreview");
        driver.Wait(1);
        stage.Shot("preview");
        WindowPageManager.Instance.CloseAllPage();

        // One more copy gives the fifth point, and the rest are unlocked one by one as a player does.
        driver.Launcher.Server.Give($"unit.card.{Card}", 1);
        driver.Restart();
        driver.LogIn();
        OpenFromPage(driver);
        var unlocked = UserData.Instance.GetPossUnitFromCardId(Card)!.AwakeAbilityIds;
        foreach (var slot in Enumerable.Range(1, 5).Except(unlocked))
        {
            driver.Tap($"Ability{slot}");
            driver.Tap("はい");
            driver.Wait(1);
        }
        stage.Shot("all-on");
    }

    /// <summary>The unit's page as the unit menu opens it, and the dialog by its button.</summary>
    private static void OpenFromPage(Driver driver)
    {
        LevelGallery.OpenUnitPage(driver, () => driver.Tap($"Card{Card}"));
        driver.Tap("Awakening");
        driver.Expect("残りの覚醒ポイント");
        driver.Wait(1);
    }

    /// <summary>The same unit's dialog, come to as a player does, for a script to play.</summary>
    [Gallery("units/awakening-rehearsal")]
    private static void Rehearsal(Stage stage)
    {
        LevelGallery.Arrive(stage.Driver, $"unit.card.{Card}:4", "wallet.point.gold:1000");
        OpenFromPage(stage.Driver);
    }
}
