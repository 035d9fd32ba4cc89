namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Routes pointer events and the back key to whoever has asked for their kind. It tests no hits itself: an
/// <see cref="InputTrigger"/> reports each event under the name of its object, the sender.
/// </summary>
[BootManager(BootManagerAttribute.Interface)]
public sealed partial class InputManager : SceneSingleton<InputManager>
{
    // A click on a trigger of one of these names also presses the back key.
    public const string BACK_BTN = "BackButton";
    public const string BACK_BTN_LEGACY = "Back_Btn";
    public const string BACK_BTN_BG = "Panel_Bg";

    private readonly Dictionary<Func, OnButtonInterceptCall?> m_eventActionList = [];
    private CancellationTokenSource m_clickCancellation = new();

    /// <summary>Is given the name of the touched object, and tells whether it has handled the event.</summary>
    public delegate bool OnButtonInterceptCall(string senderName);

    public enum Func
    {
        None,
        Up,
        Down,

        /// <summary>Each frame while a press is timed for a long click.</summary>
        Pushing,
        Enter,
        Exit,
        Click,
        LongClick,
        Back,

        /// <summary>Held past the long-click time, and then moved.</summary>
        LongClickMove,
    }

    /// <summary>Something is being held, ready to be dragged away. The battle's camera then stays put.</summary>
    public bool IsLongClickMoveProcessing { get; set; }

    /// <summary>Taken at a press. If it is cancelled meanwhile, that press gives no click.</summary>
    public CancellationToken ClickCancellationToken => m_clickCancellation.Token;

    private static bool IsBackKeyBlocked =>
        (UserData.Instance.MetaData != null && !TutorialManager.IsEndTutorial)
        || CanvasCoverManager.Instance.IsAnyCoverCalled()
        || ServerAccessManager.Instance.IsConnecting
        || WindowPageManager.Instance.IsPlayingPage();

    public void AddCall(Func func, OnButtonInterceptCall call) =>
        m_eventActionList[func] = m_eventActionList.GetValueOrDefault(func) + call;

    public void RemoveCall(Func func, OnButtonInterceptCall call) =>
        m_eventActionList[func] = m_eventActionList.GetValueOrDefault(func) - call;

    public void ResetCall() => m_eventActionList.Clear();

    /// <summary>Offers the event to the handlers in the order they were added, until one takes it.</summary>
    public void ExecEvent(Func func, string senderName)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(m_eventActionList.GetValueOrDefault(func)))
        {
            if (handler(senderName))
                return;
        }
    }

    public void PointerUp(string senderName) => ExecEvent(Func.Up, senderName);

    public void PointerDown(string senderName) => ExecEvent(Func.Down, senderName);

    public void PointerPushing(string senderName) => ExecEvent(Func.Pushing, senderName);

    public void PointerEnter(string senderName) => ExecEvent(Func.Enter, senderName);

    public void PointerExit(string senderName) => ExecEvent(Func.Exit, senderName);

    public void PointerLongClick(string senderName) => ExecEvent(Func.LongClick, senderName);

    public void PointerLongClickMove(string senderName) => ExecEvent(Func.LongClickMove, senderName);

    public void PointerClick(string senderName)
    {
        if (senderName is BACK_BTN or BACK_BTN_LEGACY or BACK_BTN_BG)
            BackKeyPush();
        ExecEvent(Func.Click, senderName);
    }

    /// <summary>The back key, for a button on the screen.</summary>
    public void PublicBackKeyPush() => BackKeyPush();

    /// <summary>Takes the click and the long click from every press that has begun so far.</summary>
    public void CancelClick()
    {
        m_clickCancellation.Cancel();
        m_clickCancellation.Dispose();
        m_clickCancellation = new();
    }

    protected override void ActAwake() => Input.MultiTouchEnabled = false;

    protected override void ActDestroy() => m_clickCancellation.Dispose();

    protected override void OnUpdate()
    {
        StepTouchingCancel();
        if (IsTouchBegan())
            ShowTapEffect(Input.GetTouch(0).Position);
        if (Input.IsBackDown)
            BackKeyPush();
    }

    private void BackKeyPush()
    {
        if (!IsBackKeyBlocked)
            ExecEvent(Func.Back, "");
    }
}
