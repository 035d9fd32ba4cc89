namespace Wardlight.Game.Ui.Framework;

public partial class WindowPage
{
    private Action? m_startOpenAction;
    private Action? m_finishOpenAction;
    private Action? m_startCloseAction;
    private Action? m_finishCloseAction;
    private Action? m_onEnableAction;
    private Action? m_onDisableAction;
    private Action? m_onInfrontAction;

    /// <summary>What <see cref="Theme.CloseButton"/> is named.</summary>
    private const string CornerCrossName = "CloseButton";

    private readonly List<SceneObject> m_hiddenCrosses = [];

    public bool IsOpening { get; private set; }

    /// <summary>Like <see cref="IsClosing"/>, but already true while the start-close actions run.</summary>
    public bool IsStartClosing { get; private set; }

    public bool IsClosing { get; private set; }

    public bool IsAnimating => IsPlaying || IsOpening || IsClosing;

    private bool IsPlaying =>
        !IsDestroyed && (MyWindowPage.IsPlaying || m_childMotionContents.Any(static part => part.IsPlaying));

    public void AddStartOpenFunction(Action? action) => m_startOpenAction += action;

    public void SubStartOpenFunction(Action? action) => m_startOpenAction -= action;

    public void AddFinishOpenFunction(Action? action) => m_finishOpenAction += action;

    public void AddStartCloseFunction(Action? action) => m_startCloseAction += action;

    public void AddFinishCloseFunction(Action? action) => m_finishCloseAction += action;

    /// <summary>Runs when the page opens and whenever it comes back to the front.</summary>
    public void AddOnEnableFunction(Action? action) => m_onEnableAction += action;

    public void SubOnEnableFunction(Action? action) => m_onEnableAction -= action;

    /// <summary>Runs when the page closes and whenever another opens over it.</summary>
    public void AddOnDisableFunction(Action? action) => m_onDisableAction += action;

    public void AddOnInfrontFunction(Action? action) => m_onInfrontAction += action;

    public void SubOnInfrontFunction(Action? action) => m_onInfrontAction -= action;

    public virtual void StartOpenFunction()
    {
        Call(ActStartOpenFunction);
        ShowParts(true);
        Call(m_onEnableAction, m_startOpenAction);
        IsOpening = true;
        WindowPageManager.Instance.StartRoutine(
            ObjectInCaseOfAllMotionEnded(() =>
            {
                Call(ActFinishOpenFunction, m_finishOpenAction);
                IsOpening = false;
            })
        );
    }

    public void StartCloseFunction()
    {
        Call(ActStartCloseFunction);
        ShowParts(false);
        Call(m_onDisableAction);
        IsStartClosing = true;
        Call(m_startCloseAction);
        IsClosing = true;
        WindowPageManager.Instance.StartRoutine(
            ObjectInCaseOfAllMotionEnded(() =>
            {
                Call(ActFinishCloseFunction, m_finishCloseAction);
                IsStartClosing = IsClosing = false;
            })
        );
    }

    public void ActionBehind(bool hideFlag)
    {
        ShowParts(!hideFlag);
        if (hideFlag && m_isHideWithPanelBack)
            WindowPageManager.Instance.GetPanelBack(this).SetActiveExpand(false);
        Call(m_onDisableAction);
    }

    public void ActionInfront()
    {
        ShowParts(true);
        ShowCornerCrosses();
        if (m_isHideWithPanelBack)
            WindowPageManager.Instance.GetPanelBack(this).SetActiveExpand(true);
        Call(m_onEnableAction, m_onInfrontAction);
    }

    /// <summary>
    /// Hides this page's corner crosses while a page whose panel dims it lies in front. They cannot be reached under
    /// the panel, and one beside the cross of the page in front reads as a second way out of that page.
    /// </summary>
    public void HideCornerCrosses()
    {
        foreach (var cross in Object.GetAllInChildren<Button>())
        {
            if (cross.Object.Name == CornerCrossName && cross.Object.GetInParents<WindowPage>() == this)
            {
                cross.Object.SetActive(false);
                m_hiddenCrosses.Add(cross.Object);
            }
        }
    }

    private void ShowCornerCrosses()
    {
        foreach (var cross in m_hiddenCrosses.Where(cross => cross.IsAlive()))
            cross.SetActive(true);
        m_hiddenCrosses.Clear();
    }

    protected virtual void ActStartOpenFunction() { }

    protected virtual void ActFinishOpenFunction() { }

    protected virtual void ActStartCloseFunction() { }

    protected virtual void ActFinishCloseFunction() { }

    // One page's failure is reported, but must not leave the stack half changed and the input blocked for good.
    private static void Call(params ReadOnlySpan<Action?> actions)
    {
        foreach (var action in actions)
        {
            if (action != null)
                World.Current.Guard(action);
        }
    }

    /// <summary>Hides the page's parts while another page stands in its place, or shows them again.</summary>
    public void SetHideObject(bool hide) => ShowParts(!hide);

    private void ShowParts(bool show)
    {
        MyWindowPage.Show(show);
        foreach (var part in m_childMotionContents)
            part.Show(show);
    }

    private IEnumerator ObjectInCaseOfAllMotionEnded(Action callback)
    {
        while (IsPlaying)
            yield return null;
        callback();
    }
}
