using R3;

namespace Wardlight.Game.Battle.Systems;

/// <summary>Fits a camera to the screen, so that the whole design area shows, and tells how far it is zoomed.</summary>
public sealed class CameraAdjuster : Component
{
    public const string ContentName = "CameraContent";

    private readonly Subject<(float Size, Vector3 Position)> lateViews = new();

    public Camera Camera => field ??= Object.Require<Camera>();

    /// <summary>The size that the scene gave the camera.</summary>
    public float InitialOrthographicSize { get; private set; }

    /// <summary>The size that fits the screen, from which zoom is counted.</summary>
    public float DefaultOrthographicSize { get; private set; }

    /// <summary>Above 1 when zoomed out.</summary>
    public float GetDefaultOrthographicRate() => Camera.OrthographicSize / DefaultOrthographicSize;

    public float GetInitialOrthographicRate() => Camera.OrthographicSize / InitialOrthographicSize;

    public Vector3 GetDefaultOrthographicRateScale() => new(GetDefaultOrthographicRate());

    public Vector3 GetInitialOrthographicRateScale() => new(GetInitialOrthographicRate());

    /// <summary>Tells of the view late in the next frame, and late in each frame in which it has moved or zoomed.</summary>
    public Observable<CameraAdjuster> ObserveSettingChanged() =>
        lateViews.DistinctUntilChanged().Select(this, static (_, adjuster) => adjuster);

    protected override void OnWake()
    {
        // The camera's local position is the scroll; shaking the view moves this parent instead.
        if (Object.Parent?.Name != ContentName)
            Object.SetParent(new SceneObject(ContentName, Object.Parent));

        var narrowness = Screen.Size.X / Screen.Size.Y / (CanvasManager.CanvasSize.X / CanvasManager.CanvasSize.Y);
        InitialOrthographicSize = Camera.OrthographicSize;
        DefaultOrthographicSize = Camera.OrthographicSize /= Math.Min(narrowness, 1);
        Log.Info($"m_camera.orthographicSize: {DefaultOrthographicSize}");
    }

    protected override void OnLateUpdate() => lateViews.OnNext((Camera.OrthographicSize, Object.LocalPosition));

    protected override void OnDestroy() => lateViews.Dispose();
}
