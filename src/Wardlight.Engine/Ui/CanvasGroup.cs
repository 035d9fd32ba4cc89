namespace Wardlight.Engine;

/// <summary>Fades, locks or opens to the pointer everything under its object, each apart from the others.</summary>
public sealed class CanvasGroup : Component, ICanvasEffect
{
    [field: Serialized]
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls under it still stop the pointer but do not react.</summary>
    [field: Serialized]
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                RefreshControls();
        }
    } = true;

    /// <summary>When false, the pointer goes through to what lies behind.</summary>
    [field: Serialized]
    public bool BlocksPointer { get; set; } = true;

    Brush ICanvasEffect.Apply(Brush brush) => brush with { Tint = brush.Tint.WithAlpha(brush.Tint.A * Alpha) };

    protected override void OnEnable()
    {
        if (!Interactable)
            RefreshControls();
    }

    protected override void OnDisable() => OnEnable();

    private void RefreshControls() => Object.GetAllInChildren<Control>().ForEach(control => control.RefreshLook());
}
