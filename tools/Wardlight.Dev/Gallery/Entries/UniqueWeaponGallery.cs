/*
 * Has the server make a unit's weapon, then pictures the reinforce popup at two levels.
 * ArriveWithWeapon must come first, because it brings the materials and waits for the weapon.
 */
namespace Wardlight.Dev;

/// <summary>Rio's flame sword, made and then reinforced with whetstones, over the home screen.</summary>
internal static class UniqueWeaponGallery
{
    private const int Card = 1;
    private const int FirstLevel = 101;
    private const int TopLevel = 103;

    public static readonly string[] Gifts =
    [
        "item.uw.lantern_iron:6",
        "item.uw.star_thread:2",
        "item.uw.whetstone_s:5",
        "item.uw.whetstone_m:2",
        "item.uw.whetstone_l:3",
        "wallet.point.gold:5000",
    ];

    /// <summary>
    /// Looked up anew at each read from the logged-in player's units; without card 1 among them it
    /// throws.
    /// </summary>
    public static int UnitId => UserData.Instance.GetPossUnitFromCardId(Card)!.InvId;

    [Gallery("units/weapon-reinforce")]
    private static void Reinforce(Stage stage)
    {
        var driver = stage.Driver;
        ArriveWithWeapon(driver);
        UniqueWeaponReinforcePopup.Open(FirstLevel, null);
        driver.Wait(1);
        driver.Tap("Whetstone1/Row/More");
        driver.Tap("Whetstone1/Row/More");
        driver.Wait(0.3);
        stage.Shot("low");
        // The two small whetstones stay chosen, so this picture shows them together with one of
        // the third kind.
        driver.Tap("Whetstone3/Row/More");
        driver.Wait(0.3);
        stage.Shot("high");
        WindowPageManager.Instance.CloseAllPage();
        driver.Wait(1);
        // The level is an argument, so the top look needs no reinforcing in between.
        UniqueWeaponReinforcePopup.Open(TopLevel, null);
        driver.Wait(1);
        stage.Shot("top");
    }

    /// <summary>Logs in with materials and whetstones, and has the server make the weapon.</summary>
    public static void ArriveWithWeapon(Driver driver)
    {
        LevelGallery.Arrive(driver, Gifts);
        var made = ServerAccessManager.Instance.ReinforceUniqueWeapon(UnitId, null);
        // The request runs on its own, so the driver waits until it is over; a null request counts
        // as over and ends the wait at once.
        driver.WaitUntil(() => made?.IsOver ?? true, () => "The weapon was not made.");
    }
}
