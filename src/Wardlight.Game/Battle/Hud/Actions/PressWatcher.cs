namespace Wardlight.Game.Battle.Hud;

/// <summary>Tells when a button is pressed and when the pointer leaves it, for what is shown while it is held.</summary>
public sealed class PressWatcher : Component, IPointerDown, IPointerExit
{
    [Serialized]
    internal Callbacks m_onDown = new(),
        m_onExit = new();

    public void OnPointerDown(PointerEvent pointer) => m_onDown.Invoke();

    public void OnPointerExit(PointerEvent pointer) => m_onExit.Invoke();
}
