/*
 * Holds an on/off state that flips with each press and is reported with its id; Setup and
 * ButtonState change it silently.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>A button that is on or off.</summary>
public partial class cToggleButtonBase : Component
{
    private Action<bool, int>? m_pressEvent;

    public bool ButtonState { get; set; }
    public int Id { get; private set; }

    public void Setup(bool initialState, int id) => (ButtonState, Id) = (initialState, id);

    public void SetPressEvent(Action<bool, int>? callback) => m_pressEvent = callback;

    public void OnPressed()
    {
        // Flipped before the call, so the callback receives the new state.
        ButtonState = !ButtonState;
        m_pressEvent?.Invoke(ButtonState, Id);
    }
}
