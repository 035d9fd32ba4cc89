using Wardlight.Game.Shop;

namespace Wardlight.Dev;

/// <summary>
/// The item box: its tabs, full and empty, the loot boxes' use dialog and the popup of where a piece of equipment
/// comes from.
/// </summary>
internal static class ItemBoxGallery
{
    [Gallery("menus/item-box")]
    private static void ItemBox(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Launcher.Server.Give("wallet.ticket.gacha_standard", 2);
        driver.Launcher.Server.Give("item.equip_shard.iron", 4);
        driver.Launcher.Server.Give("item.equip.1", 2);
        driver.Launcher.Server.Give("wallet.lootbox.bronze", 12);
        driver.Launcher.Server.Give("wallet.lootbox.silver", 1);
        driver.Launcher.Server.Give("wallet.sel_ticket.rare", 1);
        OpenItemBox(driver);
        stage.Shot("items", 1.5);
        driver.Tap("MaterialTab");
        stage.Shot("materials", 0.5);
        driver.Tap("SubSkillTab");
        stage.Shot("sub-skills-empty", 0.5);
        driver.Tap("EquipmentTab");
        stage.Shot("equipment", 0.5);

        driver.Tap("item.equip_shard.iron");
        stage.Shot("shard-detail", 1);
        driver.Back();
        driver.Tap("ItemTab");
        driver.Tap("wallet.lootbox.bronze");
        driver.Expect("Use");
        stage.Shot("use-one", 1);
        // Twelve held and ten at most per use: nine taps from one reach the most, and the tenth is refused.
        for (var step = 0; step < 9; step++)
            driver.Tap("Plus");
        stage.Shot("use-most", 0.3);
        driver.Tap("Plus");
        stage.Shot("use-beyond", 0.3);
        driver.Back();
        // One chest: the one count that may be chosen is also the most.
        driver.Tap("wallet.lootbox.silver");
        driver.Expect("Use");
        stage.Shot("use-only", 1);
        driver.Back();
    }

    /// <summary>The item box from the menu, after a restart that brings what was given.</summary>
    public static void OpenItemBox(Driver driver)
    {
        driver.Restart();
        driver.LogIn();
        Global.NowScene!.ChangeState(new OtherStateController.StateCmd(OtherStateController.MainState.SubMenu));
        driver.Expect("ギャラリー");
        driver.Tap("アイテム");
        driver.Expect("ItemTab");
    }

    [Gallery("menus/item-sources")]
    private static void Sources(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        // As many as the item box's pictures hold, so that the sword's count reads the same in both.
        driver.Launcher.Server.Give("item.equip.1", 2);
        driver.Restart();
        driver.LogIn();
        Global.NowScene!.ChangeState(
            new OtherStateController.StateCmd(
                OtherStateController.MainState.Item,
                pageCmd: new OtherItemPage.PageCmd { DefaultState = OtherItemPage.MainState.Equipment }
            )
        );
        driver.Expect("EquipmentTab");
        driver.Wait(1);
        driver.Tap("item.equip.1");
        stage.Shot("equipment", 1.5);
    }

    [Gallery("menus/expiring-items")]
    private static void Expiring(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        var now = ClientTime.Now;
        List<ExpiredItem> batches =
        [
            Batch(now.AddDays(3), 1200),
            Batch(now.AddDays(1), 300),
            Batch(now.AddDays(2), 50),
            // The notice lists only batches that end within the week: one that never ends is left out before it opens.
            Batch(now.AddHours(20), 80),
        ];
        WindowPageExpiredItemViewPopup.Open(batches, (int)OrderInLayer.TopCanvas, null);
        stage.Shot("soonest-first", 1.5);
        driver.Back();
        WindowPageExpiredItemViewPopup.Open([], (int)OrderInLayer.TopCanvas, null);
        stage.Shot("none", 1.5);

        static ExpiredItem Batch(DateTime expiry, int count) => new(expiry, count) { rid = "wallet.point.paid_coin" };
    }
}
