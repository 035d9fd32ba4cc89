namespace Wardlight.Game.Ui.Framework;

/// <summary>Routes pointer events and the back key to whoever has asked for their kind.</summary>
[BootManager(BootManagerAttribute.Interface)]
public sealed partial class InputManager : SceneSingleton<InputManager>
{
    private readonly Dictionary<Func, OnButtonInterceptCall?> m_eventActionList = [];

    /// <summary>Is given the name of the touched object, and tells whether it has handled the event.</summary>
    public delegate bool OnButtonInterceptCall(string senderName);

    public enum Func
    {
        None,
        Up,
        Down,
        Pushing,
        Enter,
        Exit,
        Click,
        LongClick,
        Back,
        LongClickMove,
    }

    public void AddCall(Func func, OnButtonInterceptCall call) =>
        m_eventActionList[func] = m_eventActionList.GetValueOrDefault(func) + call;

    public void RemoveCall(Func func, OnButtonInterceptCall call) =>
        m_eventActionList[func] = m_eventActionList.GetValueOrDefault(func) - call;

    public bool IsLongClickMoveProcessing { get; set; }

    public static Vector3 GetMousePosition() => Camera.Main!.ScreenToWorld(Input.MousePosition) with { Z = 0 };

    public void CancelClick() => Shell.FillQuietly();

    public void CancelTouching() => Shell.FillQuietly();
}
