namespace Wardlight.Engine;

/// <summary>A control that is on or off. Its look shows which by the "Select" flag.</summary>
public class Toggle : Control, IPointerClick
{
    [Serialized]
    private bool _isOn;

    [field: Serialized]
    public Callbacks<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The nearest group above it, of whose toggles only one is on.</summary>
    public ToggleGroup? Group => Object.GetInParents<ToggleGroup>();

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable || (IsOn && Group is { AllowNone: false }))
            return;
        Look?.OnOperated();
        IsOn = !IsOn;
    }

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        Look?.SetBool(ControlLook.SelectFlag, isOn);
        if (isOn && Group is { } group)
        {
            foreach (var other in group.Toggles.Where(other => other != this))
                other.Set(false, notify);
        }
        if (notify)
            OnValueChanged.Invoke(isOn);
    }
}

/// <summary>Keeps at most one of the toggles under its object on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the chosen toggle turns it off.</summary>
    [field: Serialized]
    public bool AllowNone { get; set; }

    public IReadOnlyList<Toggle> Toggles =>
        [.. Object.GetAllInChildren<Toggle>(includeInactive: true).Where(toggle => toggle.Group == this)];

    public Toggle? Chosen => Toggles.FirstOrDefault(toggle => toggle.IsOn);
}
