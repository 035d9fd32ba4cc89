namespace Wardlight.Game.Social;

/// <summary>
/// The player's own profile: the panel, the lent units and the standing favourite, with the ways to change the name,
/// the self-introduction, the lent units and the favourite, to copy the code and to go to the friends page.
/// </summary>
public partial class MyProfilePage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_My_Profile";
    public const string HomeStandSelectPath = "UI/Unit/Unit_HomeStandSelectUnit";

    private const int CountedFollows = 100;
    private const int FriendsOrder = 500;
    private const int ChoiceAbove = 50;

    [Serialized]
    internal ProfileMain m_profileMain = null!;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    [Serialized]
    internal ToastFastObject m_FastToast = null!;

    protected bool m_isOriginal;
    protected LendUnitStateData m_lendUnitStateData = null!;

    public ProfileMain ProfileMain => m_profileMain;

    protected CanvasOrderController m_canvasOrderController => Object.Require<CanvasOrderController>();

    protected static UserData User => UserData.Instance;

    /// <summary>Until the player's state has chosen the profile unit, its type of picture is none, which draws nothing.</summary>
    internal static CharacterType.DrawIllust ProfileIllust =>
        User.ProfileUnitDrawIllust == CharacterType.DrawIllust.None
            ? CharacterType.DrawIllust.Normal
            : User.ProfileUnitDrawIllust;

    /// <summary>Asks for the follower count first, when due. Gives up when an own profile exists already.</summary>
    public static Routine Open(string userCode, int orderInLayer, Action<WindowPage>? callback) =>
        CanvasManager.Instance.StartRoutine(OpenAfterCount(userCode, orderInLayer, callback));

    /// <summary>
    /// Only the own profile of a player who follows a hundred or more asks; the lists stop short of counting the
    /// followers of such a player.
    /// </summary>
    public static IEnumerator GetFollowerCount(string userCode, Action onResult)
    {
        if (LendUnitStateData.IsOwnKey(userCode) && User.FriendState.FollowCount >= CountedFollows)
        {
            if (OtherFriendsPage.IsDue(OtherFriendsPage.FollowerCountStampKey))
                yield return OtherFriendsPage.RequestFollowerCount();
        }
        onResult();
    }

    public virtual void Setup(string userCode)
    {
        SetupLendUnitStateData(userCode);
        DoSetup();
    }

    public virtual void DoSetup()
    {
        m_profileMain.NotOpenExSkill = PlayToastNotExSkillOpen;
        m_profileMain.IdCopyEvent = PlayIdCopyToast;
        m_profileMain.Setup(m_canvasOrderController.CanvasMaxSortingOrder, m_lendUnitStateData, isOrigin: false);
        ShowStandingPicture(FavouriteUnit(), ProfileIllust);
        m_FastToast.Init();
        m_FastToast.AddStopEvent(() => m_FastToast.Object.SetActive(false));
    }

    /// <summary>
    /// A profile stands on the top popups' canvas, and below that canvas's own order its standing unit would be hidden.
    /// </summary>
    public void SetupCanvas(int orderInLayer) =>
        m_canvasOrderController.SetupUICanvas(Math.Max(orderInLayer, (int)OrderInLayer.TopPopupCanvas));

    public void PlayToast(string text)
    {
        m_FastToast.Object.SetActive(true);
        m_FastToast.PlayToast(text);
    }

    public void PlayIdCopyToast() => PlayToast(eMessage.PROFILE_ID_COPY.Text());

    public void PlayToastNotExSkillOpen(string message) => PlayToast(message);

    public void OnSelectHomeStandUnit() =>
        WindowPageManager.CreateWindowAsync<HomeStandUnitViewPageIndividual>(
            HomeStandSelectPath,
            page =>
            {
                page.Setup(new cHomeStandViewStateData(User.ProfileUnit.InvId));
                page.SetupCanvas(m_canvasOrderController.CanvasMaxSortingOrder + ChoiceAbove);
                LendUnitViewPageBase.ChangeSubState(page, WindowPageController.ParentType.TopPopup);
                page.DecideEvent = invId =>
                    ShowStandingPicture(
                        GameDataFactory.Instance.CreatePlayerData(User.GetPossUnitFromInvId(invId), null),
                        ProfileIllust
                    );
            }
        );

    public void OnFriendTransition() => OtherFriendsPage.Open(FriendsOrder, eFriendViewTab.None, _ => Close());

    protected virtual void SetupLendUnitStateData(string userCode) => m_lendUnitStateData = new(userCode);

    /// <summary>On another player's profile, a record of that player's favourite as the server describes it.</summary>
    protected virtual PlayerData? FavouriteUnit() =>
        User.GetPossUnitFromCardId(m_lendUnitStateData.favoriteUnitCardId) is { } owned
            ? GameDataFactory.Instance.CreatePlayerData(owned, null)
            : null;

    protected void ShowStandingPicture(PlayerData? unit, CharacterType.DrawIllust illust)
    {
        if (unit is null)
            return;
        m_standingPicture.DestroyObject(() =>
        {
            m_standingPicture.Setup(unit.ResourceId, illust, m_canvasOrderController.BaseCanvasSortingOrder - 1);
            m_standingPicture.CreateCharacter(eStandPictureAnimType.In);
        });
    }

    private static IEnumerator OpenAfterCount(string userCode, int orderInLayer, Action<WindowPage>? callback)
    {
        var scene = SceneChanger.Instance.MovedTo;
        yield return GetFollowerCount(userCode, () => { });
        // A count that failed may have sent the player to the title, whose move closes the pages only after its fade.
        if (SceneChanger.Instance.IsLeaving(scene))
            yield break;
        yield return WindowPageManager.CreateWindowAsync<MyProfilePage>(
            TemplatePath,
            page =>
            {
                page.SetupCanvas(orderInLayer);
                page.Setup(userCode);
                OpenOnTop(page);
                callback?.Invoke(page);
                page.SetBackAction(page.OnBack);
            },
            ignoreIfStateChanged: true,
            ignoreIfExists: true,
            withLoadingCover: true
        );
    }

    protected static void OpenOnTop(WindowPage page) =>
        WindowPageManager.Instance.OpenPage(
            page,
            WindowPageManager.Adjunct.BackAndHeaderTitle,
            WindowPageController.ParentType.TopPopup
        );

    private bool OnBack()
    {
        User.UpdateHomeUnit();
        Close();
        return true;
    }
}
