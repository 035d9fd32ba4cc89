/*
 * Filters the pointer events of one object, reports those it accepts, and then runs the actions
 * filed under their type. OnPointerDown opens a press: it stores the cancellation token, clears
 * the long-click flag and may start the hold timer, which an accepted up or exit stops.
 * OnPointerClick then relies on that state, and ignores a click whose token was cancelled or whose
 * hold became a long press.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Makes its object touchable, in the interface or on the field. Each pointer event is reported to the
/// <see cref="InputManager"/> under the object's name, and then runs the actions that were added here.
/// </summary>
public partial class InputTrigger : Component, IPointerClick, IPointerUp, IPointerDown, IPointerEnter, IPointerExit
{
    private readonly Dictionary<Type, Action?> m_typeActionList = [];
    private readonly Dictionary<int, PointerState> m_pointerStateDict = [];
    /// <summary>
    /// Restores the colours, and doubles as the mark that the object is dimmed: null means lit. A
    /// repeated dimming therefore collects nothing anew, and lighting a lit object does nothing.
    /// </summary>
    private Action? m_effectivenessRemoveFunction;

    public enum Type
    {
        None,
        Click,
        Up,
        Down,
        Enter,
        Exit,
    }

    /// <summary>How many fingers it accepts.</summary>
    [field: Serialized]
    public int mReceptionPointerCounter { get; set; } = 1;

    private static InputManager Manager => InputManager.Instance;

    public void SetReceptionPointerCounter(int count) => mReceptionPointerCounter = count;

    public void AddFunction(Type type, Action action) =>
        m_typeActionList[type] = m_typeActionList.GetValueOrDefault(type) + action;

    public void RemoveFunction(Type type, Action action) =>
        m_typeActionList[type] = m_typeActionList.GetValueOrDefault(type) - action;

    /// <summary>False dims the object and makes it deaf.</summary>
    public void SetEffectiveness(bool isEffective)
    {
        SetColorEffectiveness(isEffective);
        Enabled = isEffective;
    }

    public void SetColorEffectiveness(bool isEffective)
    {
        if (isEffective)
        {
            m_effectivenessRemoveFunction?.Invoke();
            m_effectivenessRemoveFunction = null;
        }
        else if (m_effectivenessRemoveFunction == null)
        {
            var colors = new DimmableColors();
            colors.Collect(Object);
            colors.Paint(isLit: false);
            m_effectivenessRemoveFunction = () => colors.Paint(isLit: true);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsValid(pointer) || m_bCalcLongClick)
            return;
        // A pointer without a stored press yields the default state, whose token can never be
        // cancelled, so its click passes.
        if (m_pointerStateDict.GetValueOrDefault(pointer.PointerId).IsClickCanceled)
            return;

        Manager.PointerClick(Name);
        UiSound.Play(ExtraDefine.Se.SeButton);
        Run(Type.Click);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => EndPress(pointer, InputManager.Func.Up, Type.Up);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsValid(pointer))
            return;

        var press = m_pointerStateDict[pointer.PointerId] = new PointerState(Manager.ClickCancellationToken);
        // Cleared at the next press and not at release, so that a click arriving after the release
        // still sees that the hold was long.
        m_bCalcLongClick = false;
        Manager.PointerDown(Name);
        if (m_bEnableLongClick && IsRunning)
            StartPressTimer(press);
        Run(Type.Down);
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (!IsValid(pointer))
            return;

        Manager.PointerEnter(Name);
        Run(Type.Enter);
    }

    public virtual void OnPointerExit(PointerEvent pointer) => EndPress(pointer, InputManager.Func.Exit, Type.Exit);

    /// <summary>
    /// Ends a hold that is still being timed, so that a disabled object does not go on to report a
    /// long press.
    /// </summary>
    protected override void OnDisable() => StopPressTimer();

    /// <summary>
    /// With a count of 1, pointer 0 is accepted and pointer 1 refused; while two fingers touch,
    /// pointer 0 is refused as well.
    /// </summary>
    private bool IsValid(PointerEvent pointer) =>
        InputManager.Exists
        && pointer.PointerId < mReceptionPointerCounter
        && Input.TouchCount <= mReceptionPointerCounter;

    private void EndPress(PointerEvent pointer, InputManager.Func report, Type actions)
    {
        if (!IsValid(pointer))
            return;

        // Reported before the timer stops, because StopPressTimer resets
        // IsLongClickMoveProcessing.
        Manager.ExecEvent(report, Name);
        StopPressTimer();
        Run(actions);
    }

    private void Run(Type type) => m_typeActionList.GetValueOrDefault(type)?.Invoke();

    private readonly record struct PointerState(CancellationToken m_clickCancelToken)
    {
        public bool IsClickCanceled => m_clickCancelToken.IsCancellationRequested;
    }
}
