/*
 * Turns pointer events on a scene object into callbacks that carry the data given to Setup, and
 * tells a long hold from a plain press or drag. A press starts the CountPushing routine; once that
 * has run its time, m_isCalcLongClick silences the drag callbacks and sends the release to
 * InputManager instead. The release ends the hold through StopCounter. Apart from these events,
 * each frame runs UpdateFunc if asked to, or destroys the object once there is no map manager.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>Something on the map that a designer can press, hold, click and drag. It goes when the map does.</summary>
public class MapEditorObjectTouch<T> : Component, IBeginDrag, IDrag, IEndDrag, IPointerDown, IPointerUp, IPointerClick
{
    public delegate void DragCall(SceneObject handle, T data, Vector3 position, Vector3 delta);

    /// <summary>
    /// Holds the latest press of each pointer id. A release leaves the entry in place, because
    /// OnPointerClick still has to ask whether that press was cancelled.
    /// </summary>
    private readonly Dictionary<int, PointerState> m_pointerStateDict = [];
    private DragCall? m_onBeginDrag;
    private DragCall? m_onDrag;
    private DragCall? m_onEndDrag;
    private Action<SceneObject, T>? m_onPointerDown;
    private Action<SceneObject, T>? m_onPointerUp;
    private Action<SceneObject, T, int>? m_onPointerClick;
    private Vector3 m_worldPosition;
    private bool m_isDrag;
    private bool m_isEnableLongClick = true;
    /// <summary>
    /// Decides what moving does to a hold: if true, moving too far before the time is up ends the
    /// count at once, and a completed hold goes on reporting every frame; if false, distance is
    /// checked only when the time is up.
    /// </summary>
    private bool m_isEnableLongClickMove = true;
    /// <summary>
    /// True from the moment a hold is recognised until StopCounter or a click clears it.
    /// </summary>
    private bool m_isCalcLongClick;
    private Routine? m_pushingCounter;

    public T Data { get; private set; } = default!;

    /// <summary>Runs <see cref="UpdateFunc"/> on every frame.</summary>
    public bool IsUpdateCheck { get; set; }
    public Action<SceneObject>? UpdateFunc { get; set; }
    public float m_longClickTime { get; set; } = 0.5f;
    public bool m_isUnscaledTime { get; set; }

    private static InputManager Manager => InputManager.Instance;

    public void Setup(
        T data,
        DragCall? onBeginDrag = null,
        DragCall? onDrag = null,
        DragCall? onEndDrag = null,
        Action<SceneObject, T>? onPointerDown = null,
        Action<SceneObject, T>? onPointerUp = null,
        Action<SceneObject, T, int>? onPointerClick = null
    )
    {
        Data = data;
        (m_onBeginDrag, m_onDrag, m_onEndDrag) = (onBeginDrag, onDrag, onEndDrag);
        (m_onPointerDown, m_onPointerUp, m_onPointerClick) = (onPointerDown, onPointerUp, onPointerClick);
    }

    public void EnableLongClick(bool enable) => m_isEnableLongClick = enable;

    public void EnableLongClickMove(bool enable) => m_isEnableLongClickMove = enable;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (m_isCalcLongClick)
            return;
        m_isDrag = true;
        Follow(pointer, m_onBeginDrag);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_isCalcLongClick)
            Follow(pointer, m_onDrag);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Reports the last position that Follow stored and does not move the object again, hence
        // the zero delta.
        if (m_isDrag && !m_isCalcLongClick)
            m_onEndDrag?.Invoke(Object, Data, m_worldPosition with { Z = 0 }, Vector3.Zero);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The token is taken at press time, so cancelling it later cancels this press, both for
        // the running count and for the click.
        var press = m_pointerStateDict[pointer.PointerId] = new PointerState(Manager.ClickCancellationToken);
        Manager.PointerDown(Name);
        if (m_isEnableLongClick)
        {
            // Also clears m_isCalcLongClick, so that a new press does not inherit the previous
            // hold.
            StopCounter();
            m_pushingCounter = StartRoutine(CountPushing(press, pointer.Position));
        }
        if (!m_isCalcLongClick)
            m_onPointerDown?.Invoke(Object, Data);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (m_isCalcLongClick)
            Manager.PointerUp(Name);
        else
            m_onPointerUp?.Invoke(Object, Data);
        // Must follow the branch above, which reads the flag that this call clears.
        StopCounter();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A pointer id without a recorded press yields a default token, which is never cancelled,
        // so its click goes through.
        if (m_pointerStateDict.GetValueOrDefault(pointer.PointerId).IsClickCanceled)
            return;
        if (m_isCalcLongClick)
            m_isCalcLongClick = false;
        else if (!pointer.IsDragging)
            m_onPointerClick?.Invoke(Object, Data, pointer.PointerId);
    }

    protected override void OnUpdate()
    {
        if (GameSystem.Instance.MapManager is null)
            Object.Destroy();
        else if (IsUpdateCheck && Data is not null)
            UpdateFunc?.Invoke(Object);
    }

    private void Follow(PointerEvent pointer, DragCall? callback)
    {
        if (Camera.Main is not { } camera)
            return;
        var from = Object.Position;
        // The object keeps its own depth while it follows the pointer; the callback gets a
        // position with Z 0 and a delta whose Z is 0.
        Object.Position = m_worldPosition = camera.ScreenToWorld(pointer.Position) with { Z = from.Z };
        callback?.Invoke(Object, Data, m_worldPosition with { Z = 0 }, m_worldPosition - from);
    }

    private IEnumerator CountPushing(PointerState press, Vector2 clickStartPos)
    {
        // The limit is inclusive: with 0.5 s and steps of 0.25 s the body runs at 0, 0.25 and 0.5,
        // so the hold counts after three frames.
        for (var pushingTime = 0f; pushingTime <= m_longClickTime; pushingTime += TimeStep())
        {
            if (press.IsClickCanceled || (m_isEnableLongClickMove && HasMoved()))
                yield break;
            Manager.PointerPushing(Name);
            yield return null;
        }
        if (press.IsClickCanceled || (!m_isEnableLongClickMove && HasMoved()))
            yield break;

        m_isCalcLongClick = true;
        if (m_isEnableLongClickMove)
            Manager.IsLongClickMoveProcessing = true;
        Manager.PointerLongClick(Name);
        // Runs until the press is cancelled or StopCounter stops the routine on release.
        while (m_isEnableLongClickMove && !press.IsClickCanceled)
        {
            yield return null;
            Manager.PointerLongClickMove(Name);
        }

        bool HasMoved() => Vector2.Distance(Input.MousePosition, clickStartPos) > InputTrigger.HoldTolerance;
    }

    private float TimeStep() =>
        !m_isEnableLongClickMove ? Time.FixedDelta
        : m_isUnscaledTime ? Time.UnscaledDelta
        : Time.Delta;

    private void StopCounter()
    {
        if (m_pushingCounter is not null)
        {
            Log.Info($"{Name}: the hold counter stops");
            m_pushingCounter.Stop();
            // A finished routine still leaves m_pushingCounter set, so this flag is lowered after
            // a completed hold too.
            Manager.IsLongClickMoveProcessing = false;
        }
        (m_pushingCounter, m_isCalcLongClick) = (null, false);
    }

    private readonly record struct PointerState(CancellationToken m_clickCancelToken)
    {
        public bool IsClickCanceled => m_clickCancelToken.IsCancellationRequested;
    }
}
