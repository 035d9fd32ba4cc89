/*
 * Connects a scene to the InputManager and turns its callbacks into methods that a scene
 * overrides. Setup registers the hooks before ActStart, so a handler can run while the scene is
 * still starting, and Close removes them before it ends the window state. Up and down are passed
 * to both the window state and the scene, whereas pushing, enter and exit go to the scene alone.
 * The click kinds return a bool that says whether the event was claimed.
 */
namespace Wardlight.Game.Core;

// Pointer events reach the current window state first and then the scene. A sender is the touched object's name.
public abstract partial class BaseScene
{
    /// <summary>
    /// Built anew on each read. Delegates made from the same method on the same scene compare
    /// equal, so adding and removing can each walk a fresh list. A kind left out here never reaches
    /// its handler.
    /// </summary>
    private (InputManager.Func Kind, InputManager.OnButtonInterceptCall Hook)[] InputHooks =>
        [
            (InputManager.Func.Up, OnUp),
            (InputManager.Func.Down, OnDown),
            (InputManager.Func.Pushing, OnPushing),
            (InputManager.Func.Enter, OnEnter),
            (InputManager.Func.Exit, OnExit),
            (InputManager.Func.Click, OnClick),
            (InputManager.Func.LongClick, OnLongClick),
            (InputManager.Func.Back, OnBackFunction),
            (InputManager.Func.LongClickMove, OnLongClickMove),
        ];

    protected virtual void ActOnUp(string senderName) { }

    protected virtual void ActOnDown(string senderName) { }

    protected virtual void ActOnPushing(string senderName) { }

    protected virtual void ActOnEnter(string senderName) { }

    protected virtual void ActOnExit(string senderName) { }

    protected virtual bool ActOnClick(string senderName) => false;

    protected virtual bool ActOnLongClick(string senderName) => false;

    protected virtual bool ActOnLongClickMove(string senderName) => false;

    protected virtual bool ActOnBackFunction() => false;

    /// <summary>Tells the listeners of an event that nobody can claim.</summary>
    private static bool Announce(string senderName, params ReadOnlySpan<Action<string>> listeners)
    {
        foreach (var listener in listeners)
            listener(senderName);
        return false;
    }

    private void AddInputHooks()
    {
        foreach (var (kind, hook) in InputHooks)
            InputManager.Instance.AddCall(kind, hook);
    }

    private void RemoveInputHooks()
    {
        foreach (var (kind, hook) in InputHooks)
            InputManager.Instance.RemoveCall(kind, hook);
    }

    private bool OnUp(string senderName) => Announce(senderName, m_stateManager.ActOnUp, ActOnUp);

    private bool OnDown(string senderName) => Announce(senderName, m_stateManager.ActOnDown, ActOnDown);

    private bool OnPushing(string senderName) => Announce(senderName, ActOnPushing);

    private bool OnEnter(string senderName) => Announce(senderName, ActOnEnter);

    private bool OnExit(string senderName) => Announce(senderName, ActOnExit);

    /// <summary>
    /// A true from the window state ends the evaluation, so the scene's ActOnClick is not called;
    /// after a false, the scene's answer is the result.
    /// </summary>
    private bool OnClick(string senderName) => m_stateManager.ActOnClick(senderName) || ActOnClick(senderName);

    private bool OnLongClick(string senderName) =>
        m_stateManager.ActOnLongClick(senderName) || ActOnLongClick(senderName);

    private bool OnLongClickMove(string senderName) =>
        m_stateManager.ActOnLongClickMove(senderName) || ActOnLongClickMove(senderName);

    /// <summary>
    /// The sender is dropped and the window state is not asked.
    /// </summary>
    private bool OnBackFunction(string senderName) => ActOnBackFunction();
}
