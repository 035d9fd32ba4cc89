namespace Wardlight.Engine;

/// <summary>The names that a control sends to its look as it enters each state.</summary>
public sealed record ControlTriggers(
    string Normal = ControlLook.Normal,
    string Highlighted = ControlLook.Highlighted,
    string Pressed = ControlLook.Pressed,
    string Disabled = ControlLook.Disabled
);

/// <summary>
/// Something the player operates. A disabled control gets no events and looks as usual; one that is not
/// interactable swallows them and looks it.
/// </summary>
public abstract class Control : UiComponent, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private bool _isHovered;
    private bool _isPressed;

    [field: Serialized]
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLook();
        }
    } = true;

    [field: Serialized]
    public ControlTriggers Triggers { get; set; } = new();

    /// <summary>The control's animator.</summary>
    public ControlLook? Look => Object.Get<ControlLook>();

    /// <summary>Running, interactable and in no locked group.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow();

    public virtual void OnPointerDown(PointerEvent pointer) => Track(_isHovered, isPressed: true);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(_isHovered, isPressed: false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(isHovered: true, _isPressed);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(isHovered: false, _isPressed);

    protected internal void RefreshLook()
    {
        if (!IsRunning)
            return;
        Look?.SetTrigger(
            !IsUsable ? Triggers.Disabled
            : !_isHovered ? Triggers.Normal
            : _isPressed ? Triggers.Pressed
            : Triggers.Highlighted
        );
    }

    protected override void OnEnable()
    {
        RefreshLook();
        Look?.Finish();
    }

    protected override void OnDisable()
    {
        _isHovered = _isPressed = false;
        Look?.SetTrigger(Interactable ? Triggers.Normal : Triggers.Disabled);
    }

    private void Track(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        RefreshLook();
    }

    private bool GroupsAllow()
    {
        for (var item = Object; item is not null; item = item.Parent)
        {
            if (item.GetEnabled<CanvasGroup>() is { Interactable: false })
                return false;
        }
        return true;
    }
}
