namespace Wardlight.Dev;

/// <summary>
/// Levelling a unit up, on the new player's first unit with a stock of experience items. These entries open the
/// dialogs over the unit page, as its buttons do, and scripts play them through <c>show</c>.
/// </summary>
internal static class LevelGallery
{
    /// <summary>The starter whose dialogs are shown.</summary>
    public const int Card = 6;

    private const string SmallLight = "ExpItem_r_all/Row/PlusButton";
    private const string BrightLight = "ExpItem_sr_all/Row/PlusButton";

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
        OpenLevelUpFromUnitPage(stage.Driver);
        stage.Driver.Expect("LevelUpDecide");
    }

    [Gallery("levels/level-up-states")]
    private static void LevelUpStates(Stage stage)
    {
        Arrive(stage.Driver, "wallet.unit_exp.r_all:12", "wallet.unit_exp.sr_all:6", "wallet.unit_exp.lr_all:3");
        OpenLevelUpFromUnitPage(stage.Driver);
        stage.Shot("empty", 2.5);
        stage.Shot("chosen", 2.5, SmallLight, SmallLight, BrightLight);
        stage.Shot("auto", 2.5, "おまかせ");
        stage.Shot("maximum", 2.5, "LevelUpDecide");
    }

    /// <summary>The starter at level 1 with its first set held and nothing fitted.</summary>
    [Gallery("levels/equipment")]
    private static void Equipment(Stage stage)
    {
        Arrive(stage.Driver, [.. RankZeroSet.Select(id => $"item.equip.{id}"), "wallet.unit_exp.lr_all:2"]);
        OpenEquipmentFromUnitPage(stage.Driver);
        stage.Driver.Expect("AllEquip");
    }

    /// <summary>From the first set to the class change, and the second rank with each state of a slot.</summary>
    [Gallery("levels/equipment-states")]
    private static void EquipmentStates(Stage stage)
    {
        var driver = stage.Driver;
        Arrive(
            driver,
            [
                .. RankZeroSet.Select(id => $"item.equip.{id}"),
                "item.equip.6",
                "item.equip.8",
                "wallet.unit_exp.lr_all:2",
            ]
        );
        driver.Launcher.Server.MarkCleared(10203);
        driver.Restart();
        driver.LogIn();
        OpenEquipmentFromUnitPage(driver);
        stage.Shot("held", 2.5);
        stage.Shot("fit-four", 2.5, "AllEquip");
        driver.Tap("キャンセル");
        stage.Shot("fit-one", 2.5, "EquipSlotB");
        stage.Shot("fitted-one", 2.5, "EquipDecide");
        stage.Shot("fit-three", 2.5, "AllEquip");
        driver.Tap("EquipDecide");
        driver.Wait(2);
        driver.Tap("CloseButton");
        Send(driver, ServerAccessManager.Instance.ReinforceUnit(UnitId, [new("wallet.unit_exp.lr_all", 2)]));
        driver.Launcher.Server.Take("wallet.point.gold", 4000);
        driver.Restart();
        driver.LogIn();
        OpenEquipmentFromUnitPage(driver);
        stage.Shot("full-set", 2.5);
        stage.Shot("class-change-short", 2.5, "ClassChange");
        driver.Tap("キャンセル");
        driver.Launcher.Server.Give("wallet.point.gold", 4000);
        driver.Restart();
        driver.LogIn();
        OpenEquipmentFromUnitPage(driver);
        stage.Shot("class-change-payable", 2.5, "ClassChange");
        driver.Tap("ClassChangeDecide");
        driver.Wait(0.6);
        stage.Shot("class-change-playing");
        driver.Expect("能力と最大レベルが上がりました！");
        driver.ExpectGone("能力と最大レベルが上がりました！");
        stage.Shot("rank-one", 2.5);
        stage.Shot("rank-one-fit", 2.5, "EquipSlotA");
        stage.Shot("rank-one-fitted", 2.5, "EquipDecide");
    }

    /// <summary>The starter at its maximum level with its first set held: one step from the class change.</summary>
    [Gallery("levels/equipment-full-set")]
    private static void EquipmentFullSet(Stage stage)
    {
        Arrive(stage.Driver, [.. RankZeroSet.Select(id => $"item.equip.{id}"), "wallet.unit_exp.lr_all:2"]);
        Send(stage.Driver, ServerAccessManager.Instance.ReinforceUnit(UnitId, [new("wallet.unit_exp.lr_all", 2)]));
        OpenEquipmentFromUnitPage(stage.Driver);
        stage.Driver.Expect("AllEquip");
    }

    internal static readonly int[] RankZeroSet = [1, 4, 6, 7];

    /// <summary>The unit page's 装備, pressed as a player presses it, with the owned unit's page under the dialog.</summary>
    private static void OpenEquipmentFromUnitPage(Driver driver) => OpenFromUnitPage(driver, "Equip");

    /// <summary>The unit page's レベルアップ, pressed as a player presses it, with the owned unit's page under the dialog.</summary>
    private static void OpenLevelUpFromUnitPage(Driver driver) => OpenFromUnitPage(driver, "LevelUp");

    private static void OpenFromUnitPage(Driver driver, string button)
    {
        OpenUnitPage(driver, () => HomeWindowPageUnitDetailRework.Open(UnitId, null, null));
        driver.Tap(button);
        driver.Wait(1);
    }

    /// <summary>As the unit page opens it.</summary>
    public static void OpenEquipment(int slot = EquipDialog.FIRST_SELECT_ID) =>
        WindowPageManager.CreateWindowAsync<EquipDialog>(
            EquipDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(UnitId, (int)OrderInLayer.TopUnitDetailPopupCanvas, slot);
                WindowPageManager.Instance.OpenPage(
                    dialog,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.UnitDetail
                );
            }
        );

    private static void Send(Driver driver, RequestHandle? request) =>
        driver.WaitUntil(() => request?.IsOver ?? true, () => "The request did not end.");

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

    /// <summary>
    /// The unit menu, then the page that <paramref name="open"/> brings up over it, which a player has open under each
    /// dialog that the page opens.
    /// </summary>
    public static void OpenUnitPage(Driver driver, Action open)
    {
        driver.Tap("FooterUnit");
        driver.Wait(1);
        open();
        driver.Wait(1);
        // A feature that has just opened explains itself on the page's first showing.
        if (driver.Sees("WindowPageHelp"))
        {
            driver.Tap("CloseButton");
            driver.Wait(1);
        }
    }
}
