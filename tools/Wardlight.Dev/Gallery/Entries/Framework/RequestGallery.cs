/*
 * Shows the dialogs of the request layer and its log console without sending a request. Each entry
 * passes Show an action that opens one dialog with made-up codes and empty callbacks. Show starts
 * the offline game and lays the backdrop, runs that action with the server access manager's
 * screen, and waits a second for it to settle.
 */
using R3;

namespace Wardlight.Dev;

/// <summary>What the request layer shows.</summary>
internal static class RequestGallery
{
    /// <summary>
    /// Status 0 stands for a request that got no answer. Both callbacks are given here, while the
    /// refused entries pass null for the first.
    /// </summary>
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

    /// <summary>
    /// The plain message for status 422 and code 3 is passed through WithDataLinkReason together
    /// with a response holding the same code and a named reason, so the dialog can say why the
    /// transfer was refused.
    /// </summary>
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
                    eMessage.TITLE_MAINTENANCE.GetMessage(ServerAccessManager.ProductTitle),
                    () => { }
                )
        );

    /// <summary>
    /// Ignores the screen it is given and uses Show for the scene and the wait alone.
    /// </summary>
    [Gallery("requests/console")]
    private static void Console(Stage stage) =>
        Show(
            stage,
            _ =>
            {
                BuiltInResources.Load<Template>("UI/Debug/ApiLog")!.Instantiate(null);
                // The console gets two frames to start listening before the lines are sent, as a
                // subject does not repeat earlier events to a late subscriber.
                stage.Driver.Step(2);
                // The lines that the request layer writes for a read that is answered and one that the server leaves
                // unanswered, each as its writer words it.
                var log = CoreScope.Resolve<ISubject<LogEvent>>();
                log.OnNext(new("access /player/get"));
                // The sample answer goes through the credential mask before it is logged, so the
                // picture shows how a token in a response appears.
                log.OnNext(
                    new(
                        LogEventType.ServerVerbose,
                        $"response json = {CredentialMask.Apply("""{"token":"f3a9c2","user":{"name":"ともしび","rank":12}}""")}"
                    )
                );
                log.OnNext(new("access /present/list"));
                log.OnNext(
                    new(
                        LogEventType.Exception,
                        "present/list へのリクエストで1つ以上のエラーが発生しました\n\nサーバーから5秒のあいだ応答がありませんでした。"
                    )
                );
            }
        );

    private static void Show(Stage stage, Action<IRequestScreen> open)
    {
        Theme.Backdrop().Object.SetParent(OfflineGame.Start().GetUICanvas(UICanvasType.Bottom));
        open(ServerAccessManager.Instance.Screen);
        stage.Driver.Wait(1);
    }
}
