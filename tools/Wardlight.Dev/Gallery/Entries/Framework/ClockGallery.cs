namespace Wardlight.Dev;

/// <summary>The corner note that a test server's shifted clock shows.</summary>
internal static class ClockGallery
{
    [Gallery("clock/offset", ShowsShiftedClock = true)]
    private static void Offset(Stage stage)
    {
        Theme.Backdrop().Object.SetParent(OfflineGame.Start().GetUICanvas(UICanvasType.Bottom));
        ClientTime.SetServerOffsetTime(-3600);
        ClientTime.UpdateDispOffsetTime();
        stage.Driver.Wait(0.2);
        stage.Shot("shifted");
    }
}
