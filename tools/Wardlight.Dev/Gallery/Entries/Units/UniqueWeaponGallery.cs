namespace Wardlight.Dev;

/// <summary>Rio's flame sword, made and then reinforced with whetstones, over his unit page.</summary>
internal static class UniqueWeaponGallery
{
    private const int Card = 1;
    private const int FirstLevel = 101;
    private const int TopLevel = 103;

    /// <summary>Leon, whom a new player does not have.</summary>
    private const int NotOwnedCard = 10;

    public static readonly string[] Gifts =
    [
        "item.uw.lantern_iron:6",
        "item.uw.star_thread:2",
        "item.uw.whetstone_s:5",
        "item.uw.whetstone_m:2",
        "item.uw.whetstone_l:3",
        "wallet.point.gold:5000",
    ];

    public static int UnitId => UserData.Instance.GetPossUnitFromCardId(Card)!.InvId;

    [Gallery("units/weapon-reinforce")]
    private static void Reinforce(Stage stage)
    {
        var driver = stage.Driver;
        ArriveWithWeapon(driver);
        OpenOwnPage(driver, UnitId);
        UniqueWeaponReinforcePopup.Open(FirstLevel, null);
        driver.Wait(1);
        driver.Tap("Whetstone1/Row/More");
        driver.Tap("Whetstone1/Row/More");
        driver.Wait(0.3);
        stage.Shot("low");
        driver.Tap("Whetstone3/Row/More");
        driver.Wait(0.3);
        stage.Shot("high");
        WindowPageManager.Instance.CloseAllPage();
        driver.Wait(1);
        OpenOwnPage(driver, UnitId);
        UniqueWeaponReinforcePopup.Open(TopLevel, null);
        driver.Wait(1);
        stage.Shot("top");
    }

    [Gallery("units/weapon-create")]
    private static void Create(Stage stage)
    {
        var driver = stage.Driver;
        LevelGallery.Arrive(driver, Gifts);
        // アカリ's, whose materials are short.
        OpenOwnPage(driver, LevelGallery.UnitId);
        UniqueWeaponCreatePopup.Open(601, null, 0, null);
        driver.Wait(1);
        stage.Shot("short");
        WindowPageManager.Instance.CloseAllPage();
        driver.Wait(1);

        OpenOwnPage(driver, UnitId);

        UniqueWeaponCreatePopup.Open(FirstLevel, "item.uw.star_thread", UnitId, null);
        driver.Wait(1);
        stage.Shot("enough");
        driver.Tap("作成する");
        driver.Wait(1);
        stage.Shot("confirm");
        driver.Tap("ConfirmCreate");
        driver.Wait(1.2);
        stage.Shot("making");
        driver.Expect("作成完了", 10);
        driver.Wait(1);
        stage.Shot("complete");
    }

    /// <summary>The weapon page over Rio's unit page, in each state that a weapon can be in.</summary>
    [Gallery("units/weapon-page")]
    private static void Page(Stage stage)
    {
        var driver = stage.Driver;
        ArriveUnlocked(driver);
        FarUp();
        // From the unit menu, as a player comes to it, so that the header names that menu.
        driver.Tap("FooterUnit");
        driver.Wait(1);
        HomeWindowPageUnitDetailRework.Open(UnitId, null, null);
        driver.Expect("WindowPageHelp");
        driver.Tap("CloseButton");
        stage.ShotClear("unit", 1);
        driver.Tap("UniqueWeapon");
        driver.Wait(1);
        stage.Shot("can-create");
        driver.Tap("CreateButton");
        driver.Wait(1);
        stage.Shot("create-over-unit");
        WindowPageManager.Instance.CloseAllPage();
        driver.Wait(1);

        Make(driver);
        FarUp();
        ShowPage(stage, "can-reinforce", () => HomeWindowPageUnitDetailRework.Open(UnitId, null, null));
        Reinforce(driver, (3, 2));
        Reinforce(driver, (3, 2));
        FarUp();
        ShowPage(stage, "top", () => HomeWindowPageUnitDetailRework.Open(UnitId, null, null));
        // A unit the player lacks is seen only on its record's page, whose weapon shows as status alone.
        ShowPage(
            stage,
            "not-owned",
            () => HomeWindowPageUnitDetailRework.Open(GameDataFactory.Instance.CreatePlayerData(NotOwnedCard), null)
        );
    }

    /// <summary>Far enough up for a level bonus, so that the unit page holds all that it can; the server's answers reset it.</summary>
    private static void FarUp() => UserData.Instance.GetPossUnitFromCardId(Card)!.LevelExp = 500;

    /// <summary>The weapon's page, pressed from the unit page that <paramref name="open"/> brings up.</summary>
    private static void ShowPage(Stage stage, string name, Action open)
    {
        LevelGallery.OpenUnitPage(stage.Driver, open);
        stage.Driver.Tap("UniqueWeapon");
        stage.Driver.Wait(1);
        stage.Shot(name);
        WindowPageManager.Instance.CloseAllPage();
        stage.Driver.Wait(1);
    }

    /// <summary>The unit menu, then the page of a unit the player owns, from which its weapon's windows open.</summary>
    private static void OpenOwnPage(Driver driver, int unitId) =>
        LevelGallery.OpenUnitPage(driver, () => HomeWindowPageUnitDetailRework.Open(unitId, null, null));

    /// <summary>Logs in with materials and whetstones, past the quest that opens unique weapons.</summary>
    public static void ArriveUnlocked(Driver driver)
    {
        LevelGallery.Arrive(driver, [.. Gifts, "item.uw.whetstone_l:4"]);
        driver.Launcher.Server.MarkCleared(ExtraDefine.GetDefineData(ExtraDefine.Int.Game_UniqueWeapon_UnlockQuestId));
        driver.Restart();
        driver.LogIn();
    }

    /// <summary>Has the server make Rio's weapon.</summary>
    public static void Make(Driver driver)
    {
        var made = ServerAccessManager.Instance.ReinforceUniqueWeapon(UnitId, null);
        driver.WaitUntil(() => made?.IsOver ?? true, () => "The weapon was not made.");
    }

    /// <summary>Has the server reinforce Rio's weapon with these whetstones.</summary>
    public static void Reinforce(Driver driver, params (int Id, int Quantity)[] items)
    {
        var sent = ServerAccessManager.Instance.ReinforceUniqueWeapon(UnitId, items);
        driver.WaitUntil(() => sent?.IsOver ?? true, () => "The weapon was not reinforced.");
    }

    /// <summary>Logs in with materials and whetstones, and has the server make the weapon.</summary>
    public static void ArriveWithWeapon(Driver driver)
    {
        LevelGallery.Arrive(driver, Gifts);
        Make(driver);
    }
}
