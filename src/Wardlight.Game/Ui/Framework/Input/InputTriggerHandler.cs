namespace Wardlight.Game.Ui.Framework;

/// <summary>Lets a template bind methods to the events of the <see cref="InputTrigger"/> on the same object.</summary>
public sealed class InputTriggerHandler : Component
{
    [Serialized]
    internal Callbacks m_onClick = new(),
        m_onUp = new(),
        m_onDown = new(),
        m_onEnter = new(),
        m_onExit = new();

    protected override void OnWake()
    {
        Forward(InputTrigger.Type.Click, m_onClick);
        Forward(InputTrigger.Type.Up, m_onUp);
        Forward(InputTrigger.Type.Down, m_onDown);
        Forward(InputTrigger.Type.Enter, m_onEnter);
        Forward(InputTrigger.Type.Exit, m_onExit);
    }

    private void Forward(InputTrigger.Type type, Callbacks listeners)
    {
        if (listeners.Count > 0)
            Object.Require<InputTrigger>().AddFunction(type, listeners.Invoke);
    }
}
