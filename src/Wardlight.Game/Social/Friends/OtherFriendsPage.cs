namespace Wardlight.Game.Social;

/// <summary>
/// The other players whom the player is linked with. Opening it refreshes the friend state, each list at most every
/// five minutes and page by page, and only then shows the first tab; around the lists stand the player's profile
/// unit, the friend point balance with the greet-all button, and the ways to the profile and the exchange.
/// </summary>
public sealed partial class OtherFriendsPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_Friend";

    public const string FriendsStampKey = "UpdateFriends",
        FollowersStampKey = "UpdateFollowers",
        RecommendedStampKey = "UpdateRecommendedFriends",
        FollowerCountStampKey = "UpdateFollowerCount";

    public static readonly TimeSpan RefreshInterval = TimeSpan.FromMinutes(5);

    private const int ProfileOrder = 1100;
    private const int CountedFollowers = 100;
    private const string ExchangeShop = "10";

    [Serialized]
    internal FriendView m_friendView = null!;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal FriendPointView m_friendPointView = null!;

    [Serialized]
    internal ExpandButton m_greetingAllButon = null!;

    private eFriendViewTab m_initSelectTab = eFriendViewTab.None;
    private Action? m_showHeader;

    public FriendView FriendView => m_friendView;

    private CanvasOrderController m_canvasOrderController => Object.Require<CanvasOrderController>();

    private static UserData User => UserData.Instance;

    /// <summary>Gives up when the home state changes meanwhile, or when a friends page exists already.</summary>
    public static Routine? Open(int orderInLayer, eFriendViewTab initSelectTab, Action<WindowPage>? callback) =>
        WindowPageManager.CreateWindowAsync<OtherFriendsPage>(
            TemplatePath,
            page =>
            {
                page.SetupCanvas(orderInLayer);
                page.Setup(initSelectTab);
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.BackAndHeaderTitle,
                    WindowPageController.ParentType.Main
                );
                callback?.Invoke(page);
                page.SetBackAction(page.OnBack);
            },
            ignoreIfStateChanged: true,
            ignoreIfExists: true,
            withLoadingCover: true
        );

    public void SetupCanvas(int orderInLayer) => m_canvasOrderController.SetupUICanvas(orderInLayer);

    public void Setup(eFriendViewTab initSelectTab)
    {
        var home = HomeScene.Current;
        m_initSelectTab = initSelectTab;
        AddOnEnableFunction(() => m_showHeader ??= home.IfAlive()?.Header.HideUI());
        AddStartCloseFunction(() => m_showHeader?.Invoke());
        m_fastToast.Init();
        m_fastToast.AddStopEvent(() => m_fastToast.Object.SetActive(false));

        m_friendView.SelectTabEvent = FriendViewSelectTabAction;
        m_friendView.OnFollowAction = OnFollow;
        m_friendView.OnRemoveFollowAction = OnRemoveFollow;
        m_friendView.OnSearchFailed = OnSearchFailed;
        m_friendView.OnFriendProfileAction = OnFriendProfile;
        m_friendView.PlayToast = PlayToast;
        m_friendView.OnUpdateFriendPointAction = OnUpdateFriendPoint;
        m_friendView.SetGrayoutGreetingAllButton = SetGrayoutGreetingAllButton;
        m_friendView.Setup();

        SetupStandingPicture();
        CanvasCoverManager.Instance.StartRoutine(ConnectFriend());
        m_friendPointView.UpdateFrientPointNum(FriendPointView.Balance);
    }

    public void OnProfileTransition() => MyProfilePage.Open(User.MetaData?.Nickname ?? "", ProfileOrder, _ => Close());

    public void OnExchange() => StateCommandBuilder.Follow(TransitionCategory.Shop, ExchangeShop);

    public void OnGreetingAll() => m_friendView.GreetingAll();

    public void PlayToast(string message)
    {
        m_fastToast.Object.SetActive(true);
        m_fastToast.PlayToast(message);
    }

    public void OnFollow() => PlayToast(cToastUtl.ToastLine(eMessage.FOLLOW_TEXT_2.GetMessage().message));

    public void OnRemoveFollow() => PlayToast(eMessage.TOAST_9.Text());

    public void OnSearchFailed(string message) => PlayToast(message);

    public void OnFriendProfile(string friendPlayerCode) =>
        OtherProfilePage.Open(
            friendPlayerCode,
            ProfileOrder,
            profile =>
            {
                SetHideObject(true);
                profile.AddStartCloseFunction(ShowAgain);
            }
        );

    public void OnUpdateFriendPoint(int friendPoint) => m_friendPointView.UpdateFrientPointNum(friendPoint);

    public void SetGrayoutGreetingAllButton(bool isGrayout) => m_greetingAllButon.SetGrayoutImmediate(isGrayout);

    public void FriendViewSelectTabAction(eFriendViewTab tab) => m_friendPointView.OnSelectTab(tab);

    /// <summary>The profile may have followed or unfollowed the player, so the tab is built again.</summary>
    private void ShowAgain()
    {
        if (this.IfAlive() == null)
            return;
        SetHideObject(false);
        m_friendView.SelectTab(m_friendView.CurrentTab, isForcedUpdate: true);
    }

    private bool OnBack()
    {
        User.UpdateHomeUnit();
        Close();
        return true;
    }

    private void SetupStandingPicture()
    {
        if (GameDataFactory.Instance.CreatePlayerData(User.ProfileUnit, null) is not { } unit)
            return;
        m_standingPicture.DestroyObject(() =>
        {
            m_standingPicture.Setup(
                unit.ResourceId,
                MyProfilePage.ProfileIllust,
                m_canvasOrderController.BaseCanvasSortingOrder - 1
            );
            m_standingPicture.CreateCharacter(eStandPictureAnimType.In);
        });
    }

    /// <summary>Refreshes each list that is due, one after the other, and then shows the first tab.</summary>
    private IEnumerator ConnectFriend()
    {
        yield return GetFriends();
        yield return GetFollowers();
        yield return GetRecommendedFriends();
        yield return GetFollowerCount();
        if (this.IfAlive() != null)
            m_friendView.SetupFriendList(m_initSelectTab);
    }

    private static IEnumerator GetFriends()
    {
        var server = ServerAccessManager.Instance;
        return ReadAllIfDue(FriendsStampKey, page => server.GetFollowFriends(page), server.GetFollowFriendsByToken);
    }

    private static IEnumerator GetFollowers()
    {
        var server = ServerAccessManager.Instance;
        return ReadAllIfDue(
            FollowersStampKey,
            page => server.GetFollowerFriends(page),
            server.GetFollowerFriendsByToken
        );
    }

    /// <summary>
    /// A list whose first page failed is stamped all the same, so that it is not asked for again at once. A later
    /// page that fails ends the list with what arrived, unstamped, so that the next opening asks again.
    /// </summary>
    internal static IEnumerator ReadAllIfDue(
        string key,
        Func<Action<ResponseDataBase>, RequestHandle?> first,
        Paging.NextPage<ResponseDataBase> next
    )
    {
        if (!IsDue(key))
            yield break;
        var pages = 0;
        var failed = false;
        yield return Paging.ReadAll(first, next, _ => pages++, () => failed = true);
        if (!failed || pages == 0)
            ClientTime.UpdateTimestampByNow(key);
    }

    private static IEnumerator GetRecommendedFriends()
    {
        if (!IsDue(RecommendedStampKey))
            yield break;
        yield return ServerAccessManager.Instance.GetRecommendedFriends();
        ClientTime.UpdateTimestampByNow(RecommendedStampKey);
    }

    private static IEnumerator GetFollowerCount()
    {
        if (User.FriendState.FollowerCount < CountedFollowers || !IsDue(FollowerCountStampKey))
            yield break;
        yield return RequestFollowerCount();
    }

    /// <summary>Asks for the count of followers, which the lists stop showing at a hundred, and stamps the time.</summary>
    internal static IEnumerator RequestFollowerCount()
    {
        yield return ServerAccessManager.Instance.GetFollowerCount(response =>
            User.FollowerCountGraterThan100 = response.followers
        );
        ClientTime.UpdateTimestampByNow(FollowerCountStampKey);
    }

    internal static bool IsDue(string key) => ClientTime.IsTimestampOlderThan(key, RefreshInterval);
}
