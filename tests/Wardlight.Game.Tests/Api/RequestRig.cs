/*
 * Gives request tests a signed-in client wired to a scripted loopback server and to a screen that
 * records instead of drawing. The constructor fills the message table, points the API object at
 * the server and the recording screen, and sets the password and first token. A test scripts
 * answers, starts a request and calls Settle, then reads the dialog, moves and covers from Shown
 * or answers the dialog through Press. The screen holds one dialog at a time, so a newer one
 * replaces the last.
 */
namespace Wardlight.Game.Tests.Api;

/// <summary>A logged-in façade, a scripted server, and a screen that records what it is asked to show.</summary>
public abstract class RequestRig : IDisposable
{
    private protected readonly ScriptedServer Server = new();
    private protected readonly HeadlessHost Host = new(typeof(ServerAccessManager).Assembly);
    private protected readonly RecordingScreen Shown = new();

    protected RequestRig()
    {
        // Each eMessage value gets a row, so a test can tell from a dialog's text which message
        // was chosen.
        new SceneObject("Tables")
            .Add<DataBaseManager>()
            .Put(
                FILE_NAME_MESSAGE_DATA,
                new cMessageDataTable
                {
                    table =
                    [
                        .. Enum.GetValues<eMessage>().Select(id => new cMessageData { id = id, message = Wording(id) }),
                    ],
                }
            );
        Api = new SceneObject("Requests").Add<ServerAccessManager>();
        (Api.URL, Api.Screen, Api.DefaultTimeout) = (Server.Url + "//", Shown, 30);
        Configuration.Password = new SecretString(ScriptedServer.Password);
        Configuration.ApiKeyExtra[ApiHeaders.Token] = "First";
    }

    protected ServerAccessManager Api { get; }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }

    /// <summary>Runs until the queue is empty or a dialog holds it up.</summary>
    protected void Settle() => Host.RunUntil(() => !Api.IsConnecting || Shown.Dialog is not null);

    /// <summary>
    /// The dialog is cleared before its action runs. Cleared afterwards, it would wipe out a dialog
    /// opened by that action, and Settle would stop at the old one.
    /// </summary>
    protected void Press(bool retry = false)
    {
        var dialog = Shown.Dialog!;
        Shown.Dialog = null;
        (retry ? dialog.Retry! : dialog.Leave)();
        Settle();
    }

    /// <summary>
    /// Only messages with arguments need a wording; for example, status 500 and code 3 fill the
    /// first one as "status 500 code 3". The others show their own name.
    /// </summary>
    private static string Wording(eMessage id) =>
        id switch
        {
            eMessage.NETWORK_ERROR_WITH_API_STATUS_CODE => "status {0} code {1}",
            eMessage.NETWORK_ERROR_WITH_HTTP_STATUS_CODE => "status {0}",
            eMessage.CERTIFICATION_ERROR_WITH_API_STATUS_CODE_0 => "login code {0}",
            _ => $"{id}",
        };
}

internal sealed record ShownDialog(string Text, Action Leave, Action? Retry = null);

internal sealed class RecordingScreen : IRequestScreen
{
    public ShownDialog? Dialog { get; set; }
    public List<string> Moves { get; } = [];
    public int Covers { get; private set; }
    public int TimesCovered { get; private set; }
    public bool IsTitleShown { get; set; }

    public void SetConnecting(bool on)
    {
        // Covers is a running balance that returns to zero when each cover is lifted, while
        // TimesCovered only grows.
        Covers += on ? 1 : -1;
        TimesCovered += on ? 1 : 0;
    }

    public void ResetAllCover() { }

    public void OpenMessageDialog(MessageData message, Action onOk, Action? onLost = null) =>
        Dialog = new(message.message, onOk);

    public void OpenMaintenanceDialog(MessageData message, Action onOk, Action? onLost = null) =>
        Dialog = new(message.message, onOk);

    public void OpenErrorDialog(MessageData message, Action? onRetry, Action onGoToTitle, Action? onLost = null) =>
        Dialog = new(message.message, onGoToTitle, onRetry);

    public void OpenMicroMaintenanceDialog() => Dialog = new("closed", () => { });

    public void ForceMoveToTitle() => Moves.Add("title");

    public void ForceMoveToHome() => Moves.Add("home");
}
