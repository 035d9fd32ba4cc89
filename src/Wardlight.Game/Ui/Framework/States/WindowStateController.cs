namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// The base of each home screen. Entering it runs initialise (once), resources and start; leaving it runs end. A
/// screen fills in the hooks, each of which is waited for under the loading cover.
/// </summary>
public abstract partial class WindowStateController : WindowController
{
    public const int MainPageHierarchy = 10;

    protected readonly WindowStateManager.SceneStateCmd DEFALT_BACK_PAGE = new HomeStateController.StateCmd();

    [Serialized]
    protected internal cHeader.HeaderType m_headerType;

    /// <summary>0 is silence.</summary>
    [Serialized]
    protected internal int m_bgmId;

    private bool mInitFlag;
    private int mLowestHierarchy;

    public cHeader? Header { get; set; }

    public cFooter? Footer { get; set; }

    public cHeader.HeaderType HeaderType => m_headerType;

    public int BgmId => m_bgmId;

    private static WindowPageManager Pages => WindowPageManager.Instance;

    public override void ActSetActiveUI(bool show) => Object.SetActive(show);

    public void LoadingInitialize()
    {
        if (mInitFlag)
            return;
        mInitFlag = true;
        ActLoadingInitialize();
    }

    public void LoadingFinalize()
    {
        if (mInitFlag)
            ActLoadingFinalize();
    }

    public void ActChangeMainState(
        WindowPage page,
        int hierarchy,
        bool isBackToHome,
        WindowPageManager.Adjunct adjunct
    ) => ActChangeMainState(page, hierarchy, isBackToHome ? DEFALT_BACK_PAGE : null, adjunct);

    /// <summary>Opens the state's base page. With a back command, going back from it leaves the state.</summary>
    public void ActChangeMainState(
        WindowPage page,
        int hierarchy,
        WindowStateManager.SceneStateCmd? backCmd,
        WindowPageManager.Adjunct adjunct
    )
    {
        if (backCmd != null)
        {
            page.SetBackAction(() =>
            {
                m_stateManager.ChangeState(backCmd);
                return true;
            });
        }
        mLowestHierarchy = hierarchy;
        Pages.OpenPage(page, hierarchy, adjunct, WindowPageController.ParentType.State);
    }

    public Routine? LoadAssetAsync<T>(string path, Action<T?>? callback, bool ignoreIfStateChanged = true)
        where T : class
    {
        var stateWatch = new StateChangeWatch();
        return GeneralResourceLoader.Instance.LoadAssetAsync<T>(
            path,
            asset =>
            {
                if (!(stateWatch.End() && ignoreIfStateChanged))
                    callback?.Invoke(asset);
            }
        );
    }

    // These three are steps of the manager's routine, not routines of this component, which is inactive for part of them.
    public IEnumerator LoadingResources() => ActLoadingResources();

    public IEnumerator LoadingStart()
    {
        Pages.SetPageParent(WindowPageController.ParentType.State, Object.Find("PageParent") ?? Object);
        Object.SetActive(true);
        OnLoadingStart();
        foreach (var motion in BaseObjectMotionList)
            motion.PlayFadeIn();
        yield return ActLoadingStart();
        ActLateLoadingStart();
    }

    public IEnumerator LoadingEnd()
    {
        Pages.ClosePage(mLowestHierarchy);
        Pages.Action();
        foreach (var motion in BaseObjectMotionList)
            motion.PlayFadeOut();
        yield return ActLoadingEnd();
        yield return Wait.While(Pages.IsPlayingPage);
        yield return Wait.While(() => BaseObjectMotionList.Any(motion => motion.IsPlaying));
        ActLateLoadingEnd();
        Object.SetActive(false);
    }

    /// <summary>On the first visit only, before the old state ends.</summary>
    protected virtual void ActLoadingInitialize() { }

    protected virtual void ActLoadingFinalize() { }

    /// <summary>After the old state has ended, while this one is still hidden.</summary>
    protected virtual IEnumerator ActLoadingResources() => cRoutineUtil.OneFrame();

    /// <summary>Just activated, before the fade-ins.</summary>
    protected virtual void OnLoadingStart() { }

    protected virtual IEnumerator ActLoadingStart() => cRoutineUtil.OneFrame();

    protected virtual void ActLateLoadingStart() { }

    /// <summary>While the pages close and the parts fade out.</summary>
    protected virtual IEnumerator ActLoadingEnd() => cRoutineUtil.OneFrame();

    /// <summary>When all is still, just before this is deactivated.</summary>
    protected virtual void ActLateLoadingEnd() { }
}
