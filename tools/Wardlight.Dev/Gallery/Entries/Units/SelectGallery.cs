namespace Wardlight.Dev;

/// <summary>The unit picker of a unit-select ticket, and the skin popup in each of its cases.</summary>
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
    }

    [Gallery("popups/skins")]
    private static void Skins(Stage stage)
    {
        PopupGallery.Start();
        const string Text = "夏祭りの浴衣。うちわを手に、夜店めぐりへ出かけよう。";
        PopupGallery.Show(stage, "owned", () => Open(popup => popup.Setup(Text, false, false, null)));
        PopupGallery.Show(stage, "sold", () => Open(popup => popup.Setup(Text, true, false, null)));
        PopupGallery.Show(stage, "unavailable", () => Open(popup => popup.SetupClose(Text, null, true)));
        PopupGallery.Show(stage, "default", () => Open(popup => popup.SetupClose("いつもの姿。", null, false)));
    }

    private static void Open(Action<WindowChangeSkinPopup> setUp) =>
        WindowPageManager.OpenPopupAsync(WindowChangeSkinPopup.TemplatePath, setUp);
}
