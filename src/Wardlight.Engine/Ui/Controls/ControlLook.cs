namespace Wardlight.Engine;

/// <summary>
/// The animator of a control: one of four states chosen by trigger name, and a "Select" flag. Unlike a general
/// animator it keeps both while inactive, so a tab that is shown again still looks chosen.
/// </summary>
public abstract class ControlLook : UiComponent
{
    public const string Normal = "Normal";
    public const string Highlighted = "Highlighted";
    public const string Pressed = "Pressed";
    public const string Disabled = "Disabled";
    public const string SelectFlag = "Select";

    public string State { get; private set; } = Normal;

    [field: Serialized]
    public bool IsSelected { get; private set; }

    public void SetTrigger(string name)
    {
        if (name == State || name is not (Normal or Highlighted or Pressed or Disabled))
            return;
        State = name;
        OnChanged();
    }

    public void SetBool(string name, bool value)
    {
        if (name != SelectFlag || value == IsSelected)
            return;
        IsSelected = value;
        OnChanged();
    }

    /// <summary>Jumps to the end of the transition under way.</summary>
    public abstract void Finish();

    /// <summary>The player has worked the control; its listeners run next.</summary>
    protected internal virtual void OnOperated() { }

    protected abstract void OnChanged();
}
