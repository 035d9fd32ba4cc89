namespace Wardlight.Game.Ui.Framework;

// Actions that a page files under the name of the object that is touched.
public partial class WindowPage
{
    private readonly Dictionary<(InputManager.Func Kind, string Sender), Action?> m_senderEventMatch = [];

    public void AddActionByMatchCase(string senderName, Action? action) =>
        AddActionByMatchCase(InputManager.Func.Click, senderName, action);

    public void AddActionByMatchCase(InputManager.Func func, string senderName, Action? action) =>
        m_senderEventMatch[(func, senderName)] = m_senderEventMatch.GetValueOrDefault((func, senderName)) + action;

    public void RemoveActionByMatchCase(string senderName) =>
        RemoveActionByMatchCase(InputManager.Func.Click, senderName);

    public void RemoveActionByMatchCase(InputManager.Func func, string senderName) =>
        m_senderEventMatch.Remove((func, senderName));

    /// <summary>Runs what is filed under that event and sender, and tells whether there was anything.</summary>
    public bool Action(InputManager.Func func, string? senderName)
    {
        var action = string.IsNullOrEmpty(senderName) ? null : m_senderEventMatch.GetValueOrDefault((func, senderName));
        action?.Invoke();
        return action != null;
    }
}
