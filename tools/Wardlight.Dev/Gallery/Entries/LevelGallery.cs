namespace Wardlight.Dev;

/// <summary>
/// Levelling a unit up, on the new player's first unit with a stock of experience items. The unit page opens these
/// dialogs; until it does, these entries open them the same way, and scripts play them through <c>show</c>.
/// </summary>
internal static class LevelGallery
{
    /// <summary>The starter whose dialogs are shown.</summary>
    public const int Card = 6;

    [Gallery("levels/level-up")]
    private static void LevelUp(Stage stage)
    {
        Arrive(
            stage.Driver,
            "wallet.unit_exp.r_all:12",
            "wallet.unit_exp.sr_all:6",
            "wallet.unit_exp.ssr_all:2",
            "wallet.unit_exp.lr_all:2"
        );
        OpenLevelUp();
        stage.Driver.Expect("LevelUpDecide");
        stage.Driver.ExpectGone("準備中");
    }

    [Gallery("levels/level-up-states")]
    private static void LevelUpStates(Stage stage)
    {
        Arrive(stage.Driver, "wallet.unit_exp.r_all:12", "wallet.unit_exp.sr_all:6", "wallet.unit_exp.lr_all:3");
        OpenLevelUp();
        Show(stage, "empty");
        Show(stage, "chosen", "PlusButton", "PlusButton", "PlusButton#2");
        Show(stage, "auto", "おまかせ");
        Show(stage, "maximum", "LevelUpDecide");
    }

    /// <summary>Logs in with the gifts ("rid:count"), then comes home with them.</summary>
    public static void Arrive(Driver driver, params string[] gifts)
    {
        driver.LogIn();
        foreach (var gift in gifts)
        {
            var (rid, count) = gift.Split(':') is [var id, var n] ? (id, int.Parse(n)) : (gift, 1);
            driver.Launcher.Server.Give(rid, count);
        }
        driver.Restart();
        driver.LogIn();
    }

    public static int UnitId => UserData.Instance.GetPossUnitFromCardId(Card)!.InvId;

    /// <summary>As the unit page opens it, for a unit below its maximum level.</summary>
    public static void OpenLevelUp() =>
        WindowPageManager.CreateWindowAsync<cPopupUnitLevelUp>(
            cPopupUnitLevelUp.TemplatePath,
            popup =>
            {
                var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(UnitId)!;
                popup.Setup(UnitId, unit, null, (int)OrderInLayer.TopUnitDetailPopupCanvas, null, null);
                popup.OnCanNotDecide = unit =>
                {
                    if (unit.IsLevelMax)
                        eToastType.Center.MakeToast(eMessage.UNIT_LEVELUP_IS_MAX_LEVEL.Text());
                };
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.UnitDetail
                );
            }
        );

    private static void Show(Stage stage, string name, params string[] taps)
    {
        foreach (var target in taps)
            stage.Driver.Tap(target);
        stage.Driver.Wait(2.5);
        stage.Shot(name);
    }
}
