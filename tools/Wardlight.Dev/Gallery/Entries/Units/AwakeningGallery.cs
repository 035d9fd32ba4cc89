namespace Wardlight.Dev;

/// <summary>The awakening dialog of a unit with four points, over the unit page that opens it, and in its other looks.</summary>
internal static class AwakeningGallery
{
    private const int Card = 6;

    [Gallery("units/awakening")]
    private static void Awakening(Stage stage)
    {
        var driver = stage.Driver;
        LevelGallery.Arrive(driver, $"unit.card.{Card}:4", "wallet.point.gold:1000");
        var unit = UserData.Instance.GetPossUnitFromCardId(Card)!.InvId;
        LevelGallery.OpenUnitPage(driver, unit);
        AwakeAbilityDialog.Open(unit);
        driver.Wait(1);
        stage.Shot("normal");

        driver.Tap("Ability2");
        driver.Wait(1);
        stage.Shot("ask");
        driver.Tap("はい");
        driver.Wait(1);
        stage.Shot("unlocked");
        WindowPageManager.Instance.CloseAllPage();

        // A card looked at before it is owned: its whole budget, with nothing unlocked yet.
        var preview = AwakeAbilityDialog.CreateData(unit);
        preview.ForEach(entry => entry.Enable = false);
        LevelGallery.OpenUnitPage(driver, GameDataFactory.Instance.CreatePlayerData(Card)!);
        Show(stage, "preview", dialog => dialog.Setup(0, Card, 5, preview, null));
        var all = AwakeAbilityDialog.CreateData(unit);
        all.ForEach(entry => entry.Enable = true);
        LevelGallery.OpenUnitPage(driver, unit);
        Show(stage, "all-on", dialog => dialog.Setup(unit, 0, 5, all, null));
    }

    /// <summary>The same unit's dialog, for a script to play.</summary>
    [Gallery("units/awakening-rehearsal")]
    private static void Rehearsal(Stage stage)
    {
        LevelGallery.Arrive(stage.Driver, $"unit.card.{Card}:4", "wallet.point.gold:1000");
        var unit = UserData.Instance.GetPossUnitFromCardId(Card)!.InvId;
        LevelGallery.OpenUnitPage(stage.Driver, unit);
        AwakeAbilityDialog.Open(unit);
    }

    private static void Show(Stage stage, string name, Action<AwakeAbilityDialog> setUp) =>
        PopupGallery.Show(stage, name, () => WindowPageManager.OpenPopupAsync(AwakeAbilityDialog.TemplatePath, setUp));
}
