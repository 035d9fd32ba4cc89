namespace Wardlight.Game.Core;

/// <summary>
/// Where milestones are reported for install attribution. This edition installs <see cref="NoTracking"/>, so no event
/// ever leaves the device.
/// </summary>
public abstract partial class TrackingService
{
    /// <summary>Goes before every event id and parameter name.</summary>
    private const string Prefix = "wl_";

    private static readonly WorldLocal<TrackingService?> m_instance = new();

    protected abstract TrackingRequest TrackingRequest { get; }

    public static void CreateInstance(string devKey, string appId, Component eventReceiver) =>
        Install(new NoTracking());

    /// <summary>Starts the service, once whatever it has to ask the player has been answered.</summary>
    public static void Start()
    {
        if (m_instance.Value is { } service)
            service.TrackingRequest.Request(service.StartImpl);
    }

    /// <summary>After an account has been deleted, so that its one-time events can be sent again.</summary>
    public static void ReloadHistory() => m_instance.Value?.ReloadHistoryImpl();

    public static void SendEvent(
        string? eventId,
        IReadOnlyDictionary<string, string>? parameters = null,
        bool oneTimeOnly = false
    )
    {
        if (string.IsNullOrEmpty(eventId))
            return;

        var prefixed = parameters?.ToDictionary(pair => Prefix + pair.Key, pair => pair.Value) ?? [];
        m_instance.Value?.SendEventImpl(Prefix + eventId, prefixed, oneTimeOnly);
    }

    internal static void Install(TrackingService service) => m_instance.Value = service;

    protected abstract void SendEventImpl(
        string eventId,
        IReadOnlyDictionary<string, string> parameters,
        bool oneTimeOnly
    );

    protected abstract void StartImpl();

    protected abstract void ReloadHistoryImpl();

    public class NoTracking : TrackingService
    {
        protected override TrackingRequest TrackingRequest { get; } = TrackingRequest.Instantiate();

        protected override void SendEventImpl(
            string eventId,
            IReadOnlyDictionary<string, string> parameters,
            bool oneTimeOnly
        ) { }

        protected override void StartImpl() { }

        protected override void ReloadHistoryImpl() { }
    }
}

/// <summary>What must be asked of the player before tracking may start.</summary>
public abstract class TrackingRequest
{
    public static TrackingRequest Instantiate() => new NoTrackingRequest();

    public abstract void Request(Action? onComplete);

    public sealed class NoTrackingRequest : TrackingRequest
    {
        public override void Request(Action? onComplete) => onComplete?.Invoke();
    }
}

/// <summary>Installs the tracking service at start-up.</summary>
[BootManager]
public sealed class AttributionBehaviour : Component
{
    [Serialized]
    internal string m_devKey = "";

    [Serialized]
    internal string m_appID = "";

    protected override void OnStart()
    {
        TrackingService.CreateInstance(m_devKey, m_appID, this);
        Object.KeepAcrossScenes();
    }
}
