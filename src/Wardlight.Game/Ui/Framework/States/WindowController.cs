namespace Wardlight.Game.Ui.Framework;

/// <summary>What a <see cref="WindowStateManager"/> passes on to the screen that is current.</summary>
public abstract class WindowController : Component
{
    protected WindowStateManager m_stateManager = null!;

    private readonly List<MotionObject> m_baseObjectMotionList = [];

    public bool IsChange => m_stateManager.IsChanging();

    /// <summary>What fades in and out with the state: the motions of this object and of its direct children.</summary>
    public IReadOnlyList<MotionObject> BaseObjectMotionList
    {
        get
        {
            if (m_baseObjectMotionList.Count == 0)
                InitMotionObject();
            return m_baseObjectMotionList;
        }
    }

    public void SetStateManager(WindowStateManager manager) => m_stateManager = manager;

    public virtual void ActUpdate() { }

    public virtual void ActFixedUpdate() { }

    public virtual void ActOnUp(string senderName) { }

    public virtual void ActOnDown(string senderName) { }

    public virtual bool ActOnClick(string senderName) => false;

    public virtual bool ActOnLongClick(string senderName) => false;

    public virtual bool ActOnLongClickMove(string senderName) => false;

    public abstract void ActSetActiveUI(bool show);

    /// <summary>Opens what the command asks for: on entering, and for every command that comes while the state is current.</summary>
    public virtual void ActSubFunction(WindowStateManager.SceneStateCmd command) { }

    private void InitMotionObject() =>
        m_baseObjectMotionList.AddRange(
            Object.Children.Prepend(Object).Select(part => part.Get<MotionObject>()).OfType<MotionObject>()
        );
}
