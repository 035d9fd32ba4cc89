namespace Wardlight.Game.Battle.Systems;

/// <summary>Keeps a zoom scale between two limits. The wheel changes it as a pinch would, around the pointer.</summary>
public sealed class cScalableComponent : Component
{
    private const float ScalePerNotch = 0.1f;

    private float? m_minScale;
    private float? m_maxScale;
    private SceneObject? m_raycastReceiver;
    private bool m_pinching;

    public float NowScale { get; private set; } = 1;
    public bool IsPause { get; set; }
    public float PinchAdjustScale { get; private set; } = 1;
    public Action? OnBeginPinchAction { get; set; }

    /// <summary>Gets the scale, and the point of the screen that should stay where it is.</summary>
    public Func<float, Vector2, bool>? OnPinchAction { get; set; }
    public Action? OnEndPinchAction { get; set; }

    public void Setup(float? minScale, float? maxScale)
    {
        (m_minScale, m_maxScale) = (minScale, maxScale);
        PinchAdjustScale = ExtraDefine.GetDefineDataOpt(ExtraDefine.Float.Game_Input_PinchAdjustScale) ?? 1;
    }

    /// <summary>From now on the wheel counts only over this part of the interface.</summary>
    public void SetRaycastReceiver(SceneObject? receiver) => m_raycastReceiver = receiver;

    public void OnManualPinchAction(float scale) => Apply(scale, Screen.Size / 2);

    /// <summary>Takes the scale that the camera could really show, without zooming.</summary>
    public void MatchScale(float scale) => NowScale = Clamp(scale);

    protected override void OnEnable() => SwitchMultiTouch(true);

    protected override void OnDisable() => SwitchMultiTouch(false);

    protected override void OnUpdate()
    {
        if (IsPause)
            return;
        var isTurning = Input.Wheel.Y != 0 && IsPointerOnMap();
        if (isTurning != m_pinching)
            (isTurning ? OnBeginPinchAction : OnEndPinchAction)?.Invoke();
        m_pinching = isTurning;
        if (isTurning)
            Apply(NowScale + Input.Wheel.Y * ScalePerNotch * PinchAdjustScale, Input.MousePosition);
    }

    // Over a list, the wheel is the list's.
    private bool IsPointerOnMap()
    {
        var hit = EventSystem.Raycast(Input.MousePosition).Object;
        return m_raycastReceiver is null
            ? EventSystem.FindHandler<IScroll>(hit) is null
            : hit == m_raycastReceiver || EventSystem.FindHandler<IDrag>(hit) == m_raycastReceiver;
    }

    // Only the game's own event system knows of scaling; a bare one leaves multi-touch alone.
    private void SwitchMultiTouch(bool isActive)
    {
        if (EventSystem.Current is not ExpandEventSystem system)
            return;
        m_pinching = false;
        system.IsScaling = isActive;
        Input.MultiTouchEnabled = isActive;
        Log.Info($"multi active is {isActive}");
    }

    private void Apply(float scale, Vector2 screenPoint)
    {
        NowScale = Clamp(scale);
        OnPinchAction?.Invoke(NowScale, screenPoint);
    }

    private float Clamp(float scale) => scale < m_minScale ? m_minScale.Value : Math.Min(scale, m_maxScale ?? scale);
}
