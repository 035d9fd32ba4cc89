using static Wardlight.Game.Ui.Framework.WindowPageController;

namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Where every page is made, opened and closed. A page class usually has a static opener that calls
/// <c>CreateWindowAsync</c> and, in its callback, sets the page up and calls <c>OpenPage</c>.
/// </summary>
public sealed partial class WindowPageManager : SceneSingleton<WindowPageManager>
{
    /// <summary>The hierarchy that means one above whatever is open.</summary>
    public const int OnTop = -1;

    private readonly WindowPageController m_windowPageController = new();
    private eHomeStateData m_state;

    public void OpenPage(WindowPage page, ParentType parentType = ParentType.Main, bool immediately = false) =>
        OpenPage(page, Adjunct.None, parentType, immediately);

    public void OpenPage(
        WindowPage page,
        Adjunct adjunct,
        ParentType parentType = ParentType.Main,
        bool immediately = false
    ) => OpenPage(page, OnTop, adjunct, parentType, immediately);

    /// <summary>Queues the page to open at that level, which closes whatever is open there or above.</summary>
    /// <param name="immediately">Pumps now in place of at the next step. No motion is skipped.</param>
    public void OpenPage(
        WindowPage page,
        int hierarchy,
        Adjunct adjunct,
        ParentType parentType,
        bool immediately = false
    )
    {
        var (front, back) = GetAdjunctData(page, adjunct);
        m_windowPageController.RegistOpenPage(page, hierarchy, front, back, parentType);
        if (immediately)
            Action();
    }

    /// <summary>Queues every page at that level or above to close, but for the dialogs that stay on top.</summary>
    public void ClosePage(int hierarchy) => m_windowPageController.RegistClosePage(hierarchy);

    public void CloseAllPage()
    {
        m_windowPageController.RegistClosePage(0, isEverything: true);
        Action();
    }

    /// <summary>Offers a back request to the pages from the top down, and tells whether one took it.</summary>
    public bool BackAction() => m_windowPageController.BackPage();

    /// <summary>Pumps the page stack once.</summary>
    public void Action() => m_windowPageController.Action();

    public bool IsPlayingPage() => m_windowPageController.IsPlaying;

    /// <summary>Which pages keep <see cref="IsPlayingPage"/> true, and why.</summary>
    internal string DescribePlayingPages() => m_windowPageController.DescribePlaying();

    public bool IsOpened<T>()
        where T : WindowPage => FindPageType<T>() != null;

    public bool IsOpenStandBy<T>()
        where T : WindowPage => m_windowPageController.IsOpenStandBy(typeof(T));

    /// <summary>Whether the page's open is queued, and has yet to reach the stack.</summary>
    public bool IsOpenStandBy(WindowPage page) => m_windowPageController.IsOpenStandBy(page);

    /// <summary>The lowest open page of exactly that class.</summary>
    public T? FindPageType<T>()
        where T : WindowPage => m_windowPageController.FindPageType(typeof(T)) as T;

    public bool IsAnyOpened() => m_windowPageController.IsAnyOpened;

    /// <summary>Whether an open dialog drawn in front of the band lies over any of its parts.</summary>
    public bool IsAnyPartCovered(EdgeBand band) => m_windowPageController.IsAnyPartCovered(band);

    /// <summary>The page in front of all the others that are open; null when none is.</summary>
    public WindowPage? GetTopPage() => m_windowPageController.TopPage;

    public bool IsAnyOpenStandBy() => m_windowPageController.IsAnyOpenStandBy;

    public void SetPageParent(ParentType parentType, SceneObject? parent) =>
        m_windowPageController.SetPageParent(parentType, parent);

    /// <summary>The inactive object under which new pages wait.</summary>
    public SceneObject GetWindowParent() => m_windowPageController.GetWindowParent();

    public SceneObject? GetWindowParent(ParentType parentType) => m_windowPageController.GetWindowParent(parentType);

    public void SetWindowState(eHomeStateData state) => m_state = state;

    protected override void ActAwake() => Theme.ClickSound = PlayClick;

    protected override void OnFixedStep() => Action();

    // While time stands still there are no fixed steps.
    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
            Action();
    }

    /// <summary>The sound of every themed control that has not been given one of its own.</summary>
    private static void PlayClick(SceneObject control)
    {
        if (control.Get<cSePlayerButton>() != null)
            return;

        var isWayOut = control.Name is "BackButton" or "ReturnButton" or "CloseButton";
        UiSound.Play(isWayOut ? ExtraDefine.Se.SeCancel : ExtraDefine.Se.SeButton);
    }
}
