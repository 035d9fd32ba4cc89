namespace Wardlight.Game.Ui.Framework;

/// <summary>A button that is on or off, and has an id in its group.</summary>
public class cToggleButtonBase : Component
{
    /// <summary>Listens to its button by itself.</summary>
    [Serialized]
    internal bool m_autoAdd = true;

    private Action<bool, int>? m_pressEvent;

    [field: Serialized]
    public Button? Button { get; set; }

    /// <summary>A press can only turn it on, as with a tab.</summary>
    [field: Serialized]
    public bool IsOnOnly { get; set; }

    [field: Serialized]
    public int Id { get; private set; }

    [field: Serialized]
    public bool ButtonState
    {
        get;
        set
        {
            field = value;
            if (IsOnOnly)
                Button?.Enabled = !value;
        }
    }

    public ControlLook? ButtonAnimator => Button.IfAlive()?.Look;

    /// <summary>Sets the state and the id, and tells nobody.</summary>
    public void Setup(bool initialState, int id)
    {
        (Id, ButtonState) = (id, initialState);
        DoSetup(initialState, id);
    }

    public void SetPressEvent(Action<bool, int>? callback) => m_pressEvent = callback;

    public void OnPressed()
    {
        if (IsOnOnly && ButtonState)
            return;

        ButtonState = !ButtonState;
        DoOnPressed();
        m_pressEvent?.Invoke(ButtonState, Id);
    }

    public virtual void SetEnable(bool isEnabled) { }

    public virtual void SetActive(bool isActive) => Object.SetActive(isActive);

    public virtual void ButtonAnimatorSetBool(string name, bool value) => ButtonAnimator?.SetBool(name, value);

    public virtual void ButtonAnimatorSetTrigger(string name) => ButtonAnimator?.SetTrigger(name);

    protected virtual void DoOnPressed() { }

    protected virtual void DoSetup(bool initialState, int id) { }

    protected override void OnStart()
    {
        if (m_autoAdd)
            Button?.OnClick.Add(OnPressed);
    }
}
