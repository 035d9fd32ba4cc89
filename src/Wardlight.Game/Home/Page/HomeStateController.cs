/*
 * Brings the home page up in stages and keeps it current while it is shown. ActLoadingInitialize
 * ties badge refreshes to changes in the player's data, OnLoadingStart blanks the page,
 * ActLoadingStart fills it from a chain of server reads, and ActLateLoadingStart reveals it. The
 * reads run one after another, and a failed one ends the chain, so the order of the steps decides
 * how much of the page is set up. Popup flows go through StartFlow. Afterwards ActUpdate drives
 * the unit on each call and the timed marks about once a second.
 */
namespace Wardlight.Game.Home;

/// <summary>
/// The home page: the player's unit in the village, with the shortcuts, banners and badges round it. This file has
/// the entering and leaving; what pops up afterwards is in the AfterEntry, NewDay and Tutorial files, the buttons in
/// Buttons (those always there) and Events (those of an event that runs), their marks in Badges and the carousel in
/// Banners.
/// </summary>
public sealed partial class HomeStateController : WindowStateController
{
    private const string MainPresentBox = "main";
    private const int PresentOrder = 2;

    [Serialized]
    internal CanvasGroup m_uiRootGroup = null!;

    [Serialized]
    internal cHomeUnitPlayer m_homeUnit = null!;

    [Serialized]
    internal MotionObject m_homeLeftMenu = null!,
        m_homeRightMenu = null!;

    [Serialized]
    internal Button m_showUiButton = null!;

    /// <summary>
    /// True from just before the news request until OnNewsLoadEnd, whichever way the request ends.
    /// </summary>
    private bool m_isNewsLoading;
    /// <summary>
    /// Set while the shared Connecting cover is up on behalf of the news; OnNewsLoadEnd takes the
    /// cover down and resets this.
    /// </summary>
    private bool m_isActiveNewsLoadingCover;
    private float m_secondTimer;

    private static UserData User => UserData.Instance;

    private static ServerAccessManager Server => ServerAccessManager.Instance;

    public override void ActUpdate()
    {
        m_homeUnit.ActUpdate();
        UpdateSecondTimer();
    }

    public override void ActSetActiveUI(bool show)
    {
        // With the UI hidden there are two cases: under the unit detail page both the home unit
        // and the show button go off, while without that page both stay on, so that the player can
        // bring the UI back. With show true the detail page isn't considered.
        var isUnderUnitDetail = !show && WindowPageManager.Instance.IsOpened<HomeWindowPageUnitDetailRework>();
        m_homeLeftMenu.SetActiveExpand(show);
        m_homeRightMenu.SetActiveExpand(show);
        m_showUiButton.SetActiveExpand(!show && !isUnderUnitDetail);
        m_homeUnit.SetActiveExpand(!isUnderUnitDetail);
    }

    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        // A command of another type becomes null here and matches no case, so it is ignored, as is
        // a state that isn't listed.
        switch (command as StateCmd)
        {
            case { HomeAddState: AddState.OpenProfile }:
                OnProfileButton();
                break;
            case { HomeAddState: AddState.OpenBattleLog, SelectBattleLogFile: var file }:
                OpenBattleLog(file);
                break;
            case { HomeAddState: AddState.OpenSugoroku }:
                OnSugorokuButton();
                break;
            case { HomeAddState: AddState.OpenFriend }:
                OnFriendButton();
                break;
            case { HomeAddState: AddState.OpenFriendSearch }:
                OpenFriend(eFriendViewTab.Search);
                break;
        }
    }

    public void HideUI() => SceneChanger.Instance.GetNowScene()?.HideUI();

    public void ShowUI() => SceneChanger.Instance.GetNowScene()?.ShowUI();

    protected override void ActLoadingInitialize()
    {
        (OnNoticeOpenEnd, OnPresentOpenEnd) = (ShowNoticeNum, ShowPresentBox);
        // This is a plain assignment, so it replaces the hook set before. The hook can outlive the
        // page, hence the IfAlive check before the badge is touched.
        User.UpdateStoryStateHook = _ => this.IfAlive()?.ShowStoryNum();
        User.SubScribe(
            ShowBeginnerNotice,
            this,
            UserData.Param.MissionStateUpdate,
            UserData.Param.PeriodInfo_StartDashPanel
        );
        User.SubScribe(_ => UpdateBattleLogUnreadBadge(), this, UserData.Param.RevisionedReminderUpdate);
        User.SubScribe(_ => ShowFriendReminder(), this, UserData.Param.RevisionedReminderUpdateFriend);
        cWalletManager.Instance.SubScribe(_ => ShowSubMenuNum(), this);
        SetupShopSales();
    }

    protected override IEnumerator ActLoadingResources()
    {
        yield return Server.Connecting;
    }

    protected override void OnLoadingStart()
    {
        // Kept invisible until ActLateLoadingStart sets the alpha back to 1, so the player doesn't
        // watch the page being assembled.
        m_uiRootGroup.Alpha = 0;
        // Switched off before the reads begin, so that a chain that stops early doesn't leave one
        // showing from the scene's initial state.
        EngineObject[] occasional =
        [
            m_beginnerPanelMissionButton,
            m_shopSpecialFavorButton,
            m_bingoCampaignButton,
            m_unitShiftButton,
            m_sugorokuEventButton,
            m_popularVoteButton,
            m_bonusPassButton,
        ];
        foreach (var button in occasional)
            button.Node.SetActive(false);
    }

    /// <summary>A read that ends without success leaves the page as far as it has been set up, with no popups.</summary>
    protected override IEnumerator ActLoadingStart()
    {
        // Shared by the reads below through NoteOutcome, which overwrites it each time; it must
        // therefore be tested straight after each read, before the next one replaces the result.
        var hasFailed = false;
        Server.VisitlHome(ignoreError: true);
        yield return MicroMaintenance.Instance.Update(onEnd: NoteOutcome);
        if (hasFailed)
            yield break;

        ShowVillage();
        // When the tutorial takes the entry, both the login bonus and the usual popups are
        // skipped, but the badges and buttons below are still set up.
        var isOrdinaryEntry = !TutorialStepAction();
        if (isOrdinaryEntry && IsLoginBonusDue)
        {
            // The date change starts a flow of its own, so the usual one at the end is called off;
            // otherwise two popup flows would run in the same visit.
            isOrdinaryEntry = false;
            yield return DateChangeProcess(() => StartFlow(AfterDateChangeProcessFlow(isTutorialEnd: false)));
        }

        ShowStoryNum();
        yield return User.ServerAccessTryGetShopSpecialFavors(requireSyncNow: false, onEnd: NoteOutcome);
        if (hasFailed)
            yield break;

        SetupShopSpecialFavor();
        // Reports failure only, so hasFailed keeps the false left by the read before unless this
        // step sets it.
        yield return SetupBeginnerPanelMission(onError: () => hasFailed = true, force: false);
        if (hasFailed)
            yield break;

        SetupEventButtons();
        // Asks for one present per page, so the length handed to the badge tells whether a present
        // is waiting, not how many there are.
        var presents = Server.GetPresents(
            MainPresentBox,
            perView: 1,
            PresentOrder,
            page => ShowPresentBox(page.items.Length)
        );
        yield return presents;
        if (!presents.Succeeded)
            yield break;

        yield return SetupRevisionedReminder();
        // Comes last, so the popups open over a page whose reads have all been made.
        if (isOrdinaryEntry)
            StartFlow(AfterEnterHomeFlow(EnterType.Usually));

        void NoteOutcome(bool succeeded) => hasFailed = !succeeded;
    }

    protected override void ActLateLoadingStart()
    {
        m_uiRootGroup.Alpha = 1;
        m_homeLeftMenu.PlayFadeIn();
        m_homeRightMenu.PlayFadeIn();
        m_homeUnit.Setup();
    }

    protected override IEnumerator ActLoadingEnd() => m_homeUnit.PageClose();

    private static void ShowHomeCharacter()
    {
        User.UpdateHomeUnit();
        User.UpdateProfileUnit();
    }

    /// <summary>A flow belongs to the visit: none starts, or goes on, once the player has left the page.</summary>
    private void StartFlow(IEnumerator flow)
    {
        if (IsRunning)
            StartRoutine(flow);
    }

    private void ShowVillage()
    {
        // Must be raised before the request: if the callback ran at once, setting it afterwards
        // would leave it true with nothing left to clear it.
        m_isNewsLoading = true;
        // The loading chain doesn't wait for the news. A failure is passed on as null, so both
        // outcomes run the same clean-up.
        m_newsDataRepository.UpdateAsync(OnNewsLoadEnd, _ => OnNewsLoadEnd(null));
        ShowHomeCharacter();
        ShowSubMenuNum();
        ShowBanners(m_topRightBannerCarousel, m_topRightBannerSource, BannerLocation.HomeTopRight);
        foreach (var area in Object.GetAllInChildren<EventBannerArea>())
            area.Setup(m_stateManager);
    }

    private void OnNewsLoadEnd(INewsDataRepository? repository)
    {
        m_isNewsLoading = false;
        // The cover belongs to a shared manager, so it is removed even if this page is already
        // destroyed; only the badge update below needs a living page.
        if (m_isActiveNewsLoadingCover)
            CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.Connecting, false);
        m_isActiveNewsLoadingCover = false;
        if (repository != null && !IsDestroyed)
            ShowNoticeNum(repository.GetNewsDataList());
    }

    private void UpdateSecondTimer()
    {
        // Adds the frame time and tests it in one go. Two frames of 0.6 s give 1.2, so the second
        // runs the refresh and the surplus 0.2 is dropped by the reset; a single frame of 3 s
        // still gives one refresh.
        if ((m_secondTimer += Time.Delta) < 1)
            return;
        m_secondTimer = 0;
        UpdateBattleLogUnreadBadge();
        SetupSugorokuButton(isFromTimer: true);
        SetupBonusPassButton();
    }
}
