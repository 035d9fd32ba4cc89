using R3;

namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Switches the home scene between its screens. Every scene has one, but only the home scene registers controllers,
/// so elsewhere it does nothing.
/// </summary>
public sealed partial class WindowStateManager
{
    private readonly Dictionary<eHomeStateData, WindowStateController> m_stateDictionary = [];
    private readonly Subject<Event> events = new();
    private eHomeStateData m_nowState;
    private WindowStateController? m_nowWindowData;
    private SceneStateCmd? m_nextState;
    private SceneObject? m_bgParent;
    private bool m_isChanging;

    public enum Event
    {
        StartChangeState,

        /// <summary>Only after a real change, not after a command for the state that is current.</summary>
        EndChangeState,
    }

    public Observable<Event> Subject => events;

    public WindowStateController? NowStateController => m_nowWindowData;

    /// <summary>None from when the old state has ended until the new one has started.</summary>
    public eHomeStateData GetNowState() => m_nowState;

    public bool IsChanging() => m_isChanging;

    public void RegisterState(eHomeStateData state, WindowStateController? controller)
    {
        if (controller == null)
            return;
        controller.SetStateManager(this);
        m_stateDictionary.Add(state, controller);
    }

    /// <summary>
    /// Asks for a change at the next fixed step; false if the target is under maintenance. The last request wins, and
    /// one made during a change is dropped.
    /// </summary>
    public bool ChangeState(SceneStateCmd command)
    {
        if (MicroMaintenance.Instance.ShowDialogIfInMaintenance(command))
            return false;
        m_nextState = command;
        return true;
    }

    public void ActFixedUpdate()
    {
        if (m_nextState is { State: not eHomeStateData.None } command && !m_isChanging)
            runningChange = CanvasManager.Instance.StartRoutine(ActChangeState(command));
        m_nowWindowData?.ActFixedUpdate();
    }

    public void ActUpdate() => m_nowWindowData?.ActUpdate();

    public void ActOnUp(string sender) => m_nowWindowData?.ActOnUp(sender);

    public void ActOnDown(string sender) => m_nowWindowData?.ActOnDown(sender);

    public bool ActOnClick(string sender) => m_nowWindowData?.ActOnClick(sender) == true;

    public bool ActOnLongClick(string sender) => m_nowWindowData?.ActOnLongClick(sender) == true;

    public bool ActOnLongClickMove(string sender) => m_nowWindowData?.ActOnLongClickMove(sender) == true;

    public void SetActiveObjects(bool show) => m_nowWindowData?.ActSetActiveUI(show);

    public void SetBgParent(SceneObject? parent) => m_bgParent = parent;

    public void SetBgObj(SceneObject? template)
    {
        if (template == null || !m_bgParent.IsAlive())
            return;
        m_bgParent.DestroyChildAll();
        template.Clone(m_bgParent);
    }

    /// <summary>Where to go. Each home state has a subclass that says what to open there.</summary>
    public class SceneStateCmd(eHomeStateData state)
    {
        public eHomeStateData State { get; } = state;

        /// <summary>A banner's or a notice's free text, which each state reads in its own way.</summary>
        public string? Option { get; set; }
    }
}
