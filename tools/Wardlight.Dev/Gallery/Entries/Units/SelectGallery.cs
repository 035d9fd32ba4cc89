namespace Wardlight.Dev;

/// <summary>The unit picker of a unit-select ticket with its exchange, and the skin popup in each of its cases.</summary>
internal static class SelectGallery
{
    [Gallery("units/ticket")]
    private static void Ticket(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        WindowPageUnitSelectTicket.Open("wallet.ticket.unit_select_epic", 700, null);
        driver.Wait(1.5);
        stage.Shot("first");
        driver.Tap("Card9");
        driver.Wait(1.5);
        stage.Shot("picked");
        driver.Tap("交換する");
        driver.Wait(1);
        stage.Shot("exchange");
        // The entry ends on the picker with its pick, where a journey that shows it goes on.
        driver.Tap("キャンセル");
        driver.ExpectGone("ExchangeButton");
    }

    [Gallery("popups/skins")]
    private static void Skins(Stage stage)
    {
        PopupGallery.Start();
        var skins = GameDataFactory.Instance.UnitSkinTable;
        var (festival, own) = (skins.GetData(Akari, 1)!, skins.GetData(Akari, 0)!);
        PopupGallery.Show(
            stage,
            "owned",
            () => Open(festival, popup => popup.Setup(festival.description, false, false, null))
        );
        PopupGallery.Show(
            stage,
            "sold",
            () => Open(festival, popup => popup.Setup(festival.description, true, false, null))
        );
        PopupGallery.Show(
            stage,
            "unavailable",
            () => Open(festival, popup => popup.SetupClose(festival.description, null, true))
        );
        PopupGallery.Show(stage, "default", () => Open(own, popup => popup.SetupClose(own.description, null, false)));
    }

    private const int Akari = 6;

    /// <summary>As the dress-up menu opens it for Akari's looks.</summary>
    private static void Open(cUnitSkin skin, Action<WindowChangeSkinPopup> setUp) =>
        WindowPageManager.OpenPopupAsync<WindowChangeSkinPopup>(
            WindowChangeSkinPopup.TemplatePath,
            popup =>
            {
                setUp(popup);
                var unit = GameDataFactory.Instance.CreatePlayerData(Akari)!;
                popup.ShowSkin(skin, unit.RarityData.idName, unit.ClassId, unit.Attribute?.m_id ?? 0);
            }
        );
}
