namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The base of every screen, dialog and popup. A page never opens itself: <see cref="WindowPageManager"/> makes it and
/// queues it, and <see cref="WindowPageController"/> takes it through opening, going behind, coming back and closing.
/// </summary>
public partial class WindowPage : Component
{
    /// <summary>The header message shown as the title; with 0, that of the home state.</summary>
    [Serialized]
    protected internal int m_headerCustomId;

    [Serialized]
    protected internal string m_helpId = "";

    /// <summary>Parts with motions of their own, shown and hidden together with the page.</summary>
    [Serialized]
    protected internal List<WindowPageObjectData> m_childMotionContents = [];

    protected Func<bool>? m_backAction;
    protected bool m_isHideBehind;
    protected bool m_isHideBehindAll;
    protected bool m_isHideWithPanelBack;

    private Action? m_closeAction;

    public int HeaderCustomID => m_headerCustomId;

    public string HelpId => m_helpId;

    public Func<HelpWindowSettings?>? CustomHelpFunc { get; private set; }

    /// <summary>Opening this page hides the one below it.</summary>
    public bool IsHideBehind => m_isHideBehind;

    /// <summary>Opening this page hides every page below it.</summary>
    public bool IsHideBehindAll => m_isHideBehindAll;

    /// <summary>When this page is hidden behind another, its dimming panel goes too.</summary>
    public bool IsHideWithPanelBack => m_isHideWithPanelBack;

    /// <summary>A dialog that something waits on, such as a failed request: pages that open later go beneath it.</summary>
    public bool StaysOnTop { get; set; }

    /// <summary>Its place on the stack; null until it has been registered to open.</summary>
    public WindowPageController.WindowPageData? PageData { get; set; }

    public WindowPageController.ParentType ParentType => PageData?.Parent ?? WindowPageController.ParentType.None;

    public WindowPageObjectData MyWindowPage => field ??= WindowPageObjectData.AddWindowPageObjectData(Object);

    public void SetHeaderCustomId(int id) => m_headerCustomId = id;

    public void SetHelpId(string helpId) => m_helpId = helpId;

    public void SetCustomHelpFunc(Func<HelpWindowSettings?>? function) => CustomHelpFunc = function;

    public void SetHideBehind(bool set = true) => m_isHideBehind = set;

    public void SetHideBehindAll(bool set = true) => m_isHideBehindAll = set;

    public void SetHideWithPanelBack(bool set = true) => m_isHideWithPanelBack = set;

    /// <summary>Replaces closing as the answer to a back request. Returning false passes the request to the page below.</summary>
    public void SetBackAction(Func<bool>? action) => m_backAction = action;

    public Func<bool>? GetBackAction() => m_backAction;

    public int? GetSortingOrderOpt() => Object.Get<Canvas>()?.SortingOrder;

    public void SetSequenceTimeUpdateMode(TimeUpdateMode mode) => MyWindowPage.SetSequenceTimeUpdateMode(mode);

    /// <summary>Lets the page open and close while the game is paused.</summary>
    public void SetSequenceTimeUpdateModeInUnscaledGameTime() =>
        SetSequenceTimeUpdateMode(TimeUpdateMode.UnscaledGameTime);

    public virtual void SetPageParent(SceneObject? parent) { }

    /// <summary>The object that holds the page together with its adjuncts, if it has one.</summary>
    public virtual SceneObject? GetPageTransform() => null;

    /// <summary>Asks to be closed at the next pump. Before the page is on the stack this does nothing.</summary>
    public virtual void Close() => m_closeAction?.Invoke();

    public bool Back()
    {
        if (m_backAction != null)
            return m_backAction();

        Close();
        return true;
    }

    public void SetupCloseFunction(WindowPageController controller) =>
        m_closeAction += () => controller.RegistClosePage(this);
}
