using R3;

namespace Wardlight.Dev;

/// <summary>What the request layer shows.</summary>
internal static class RequestGallery
{
    [Gallery("requests/no-answer")]
    private static void NoAnswer(Stage stage) =>
        Show(
            stage,
            screen =>
                screen.OpenErrorDialog(
                    eMessage.NETWORK_ERROR_WITH_HTTP_STATUS_CODE_0.GetMessage(0),
                    () => { },
                    () => { }
                )
        );

    [Gallery("requests/refused")]
    private static void Refused(Stage stage) =>
        Show(
            stage,
            screen =>
                screen.OpenErrorDialog(eMessage.NETWORK_ERROR_WITH_API_STATUS_CODE.GetMessage(422, 7), null, () => { })
        );

    [Gallery("requests/transfer-refused")]
    private static void TransferRefused(Stage stage) =>
        Show(
            stage,
            screen =>
                screen.OpenErrorDialog(
                    ServerAccessManager.WithDataLinkReason(
                        eMessage.NETWORK_ERROR_WITH_API_STATUS_CODE.GetMessage(422, 3),
                        new Response422<DataLinkRejectedReason>(new(3), new("TARGET_OWN"))
                    ),
                    null,
                    () => { }
                )
        );

    [Gallery("requests/feature-closed")]
    private static void FeatureClosed(Stage stage) => Show(stage, screen => screen.OpenMicroMaintenanceDialog());

    [Gallery("requests/maintenance")]
    private static void Maintenance(Stage stage) =>
        Show(
            stage,
            screen =>
                screen.OpenMaintenanceDialog(
                    eMessage.TITLE_MAINTENANCE.GetMessage(ServerAccessManager.ProductName),
                    () => { }
                )
        );

    [Gallery("requests/console")]
    private static void Console(Stage stage) =>
        Show(
            stage,
            _ =>
            {
                BuiltInResources.Load<Template>("UI/Debug/ApiLog")!.Instantiate(null);
                stage.Driver.Step(2);
                foreach (
                    var kind in (LogEventType[])
                        [
                            LogEventType.Info,
                            LogEventType.VVerbose,
                            LogEventType.ServerVerbose,
                            LogEventType.Warning,
                            LogEventType.Error,
                            LogEventType.Exception,
                        ]
                )
                    CoreScope.Resolve<ISubject<LogEvent>>().OnNext(new(kind, $"{kind}: player/get へのリクエスト"));
            }
        );

    private static void Show(Stage stage, Action<IRequestScreen> open)
    {
        Theme.Backdrop().Object.SetParent(OfflineGame.Start().GetUICanvas(UICanvasType.Bottom));
        open(ServerAccessManager.Instance.Screen);
        stage.Driver.Wait(1);
    }
}
