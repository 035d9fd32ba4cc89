/*
 * Runs the menu page: DoSetup loads the view logs, sets the badges and has the guide appear on
 * opening, and each button handler opens a popup, another page or something outside the game. The
 * gallery and movie logs are shared with the popups that use them, so a badge can be recounted
 * from the same object when its popup reports back. Two longer actions, the item box and the login
 * bonus preview, run as routines on CanvasManager and hold a cover over the screen while they
 * wait.
 */
namespace Wardlight.Game.Home;

/// <summary>The menu's page of entries, with the guide beside them.</summary>
public sealed partial class OtherSubMenuPage : cOtherStatePageBase
{
    public const string TemplatePath = "UI/Menu/Menu_Sub_Menu";

    /// <summary>The resource id of the guide, who also speaks the options' voice sample.</summary>
    internal const int Guide = 30005;

    [Serialized]
    internal StandingPicture standingPicture = null!;

    /// <summary>
    /// Filled in by Template(); the badge updates rely on these being set.
    /// </summary>
    [Serialized]
    internal SceneObject m_itemListBadge = null!,
        galleryUnreadBadge = null!,
        movieUnreadBadge = null!;

    private readonly UseTerms terms = new();
    /// <summary>
    /// Both logs start as blank objects and are replaced by the loaded ones in DoSetup, before the
    /// badges are first judged.
    /// </summary>
    private GalleryImageViewLog m_galleryViewLog = new();
    private MovieLinkViewLog m_movieViewLog = new();

    /// <summary>
    /// Looked up on each use, so it follows a change of scene; a current scene must exist.
    /// </summary>
    private static BaseScene Scene => Global.NowScene!;

    public void UpdateUnreadBadge()
    {
        UpdateGalleryUnreadBadge();
        UpdateMovieUnreadBadge();
        UpdateItemListBadge();
    }

    /// <summary>
    /// Counts the ids of the gallery that the log reports as new: one new id is enough to show the
    /// badge, none hides it.
    /// </summary>
    public void UpdateGalleryUnreadBadge() =>
        galleryUnreadBadge.SetActiveExpand(m_galleryViewLog.GetNewCount(GalleryDataBase.Instance.GetIdList()) > 0);

    public void UpdateMovieUnreadBadge() =>
        movieUnreadBadge.SetActiveExpand(m_movieViewLog.GetNewCount(MovieLinkDataBase.Instance.GetIdList()) > 0);

    /// <summary>Judged over all wallets: a notice names only those that changed, and one about gold must not hide it.</summary>
    public void UpdateItemListBadge() =>
        m_itemListBadge.SetActiveExpand(
            cWalletManager.Instance.HaveWalletCategory(cWalletManager.WalletName_LootBox, 1)
        );

    public void OnItemButton() => CanvasManager.Instance.StartRoutine(OpenItemBox());

    public void OnSerialCodeButton() => SerialCodeInputter.BeginInput();

    public void OnUseTermsButton() => StartRoutine(terms.ShowUseTeamsPopup());

    public void OnPrivacyPolicyButton() => StartRoutine(terms.ShowPrivacyPolicyPopup());

    public void OnRightNotationButton() => StartRoutine(new RightNotation().ShowRightNotationPopup());

    public void OnDataCooperationButton() => StartRoutine(DataCooperationPasswordRegistrationPopup.Open());

    public void OnVolumeButton() =>
        WindowPageManager.OpenPopupAsync<OtherOptionPage>(
            OtherOptionPage.TemplatePath,
            page => page.Setup(isTitleVoice: false)
        );

    public void OnGalleryButton() =>
        WindowPageManager.OpenPopupAsync<OtherGalleryPage>(
            OtherGalleryPage.TemplatePath,
            page =>
            {
                // The page gets this page's own log object, so the recount at the start of its
                // closing reads the log it worked with.
                page.Setup(m_galleryViewLog);
                page.AddStartCloseFunction(UpdateGalleryUnreadBadge);
            }
        );

    public void OnBomCutinButton() =>
        WindowPageManager.OpenPopupAsync<BomCutinOptionPage>(BomCutinOptionPage.TemplatePath, page => page.Setup());

    public void OnLoginBonusButton() => CanvasManager.Instance.StartRoutine(PreviewLoginBonus());

    public void OnBattleLogButton() => HomeWindowPageBattleLog.Open(selectLogFile: null);

    /// <summary>
    /// Works like the gallery: the popup shares the log and is handed the badge update as its
    /// callback.
    /// </summary>
    public void OnMovieButton() => WindowMovieLinkPopup.Open(m_movieViewLog, UpdateMovieUnreadBadge);

    public void OnFAQButton() =>
        WindowPageManager.OpenPopupAsync<WindowFAQPage>(
            WindowFAQPage.TemplatePath,
            page => page.Setup(),
            ignoreIfExists: true
        );

    public void OnContactButton() => NativeApi.OpenUrl(Global.ContactUrl);

    public void OnApplicationQuitButton() =>
        WindowPopupPage.OpenIfNoExists(
            eMessage.COMMON_HOME_APP_CLOSE.GetMessage(),
            WindowPopupPage.Layout.YesNo,
            popup =>
            {
                // Quitting hangs on the decide action only, so opening the popup or answering no
                // does not end the game.
                popup.OnDecideAction = Global.ApplicationQuit;
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );

    protected override void DoSetup(cOtherStateData data, cOtherStatePageCmd? pageCmd)
    {
        // Deferred to the start of the opening, so the guide's entry animation does not run while
        // the page is still being set up.
        AddStartOpenFunction(() =>
        {
            standingPicture.Setup(Guide, CharacterType.DrawIllust.Normal, OrderInLayer.HomeEmote);
            standingPicture.CreateCharacter(eStandPictureAnimType.In);
        });
        (m_galleryViewLog, m_movieViewLog) = (GalleryImageViewLog.Load(), MovieLinkViewLog.Load());
        // Must follow the loading of the logs, or the counts would come from the blank ones.
        UpdateUnreadBadge();
        // The content of the notice is ignored and the badge judged afresh. Passing this page ties
        // the subscription to it.
        cWalletManager.Instance.SubScribe(_ => UpdateItemListBadge(), this);
    }

    private static IEnumerator OpenItemBox()
    {
        // The cover is held until the routine ends, including the early exit when the state change
        // is refused.
        using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        if (
            !Scene.ChangeState(
                new OtherStateController.StateCmd(OtherStateController.MainState.Item, backToPrevState: true)
            )
        )
            yield break;
        // Lets one step pass before IsChanging is polled; a change not yet under way would
        // otherwise end the wait at once and drop the cover too early.
        yield return null;
        yield return Wait.While(() => SceneChanger.Instance.IsChanging);
    }

    /// <summary>
    /// Fetches the login bonus sheets and shows them as a preview above this page. The order used
    /// is the larger of this page's order plus AddOrderInlayer and the LoginBonus layer; a page
    /// without an order counts as 0.
    /// </summary>
    private IEnumerator PreviewLoginBonus()
    {
        using var cover = new CanvasCoverWhileLoadingDialog();
        // Noted before the fetch, so that the check after it can tell whether the player is
        // leaving the scene where the button was pressed.
        var scene = SceneChanger.Instance.MovedTo;
        List<LoginBonusStatus>? sheets = null;
        yield return UserData.Instance.LoginBonusCache.GetList(list => sheets = list);
        // The page goes only as the move that leaves the scene has faded out; the sheets must not load meanwhile.
        if (sheets == null || IsDestroyed || SceneChanger.Instance.IsLeaving(scene))
            yield break;
        // An empty list is a real answer and gets a toast, whereas a null one ends the routine
        // silently above.
        if (sheets.Count == 0)
        {
            eToastType.Center.MakeToast(cToastUtl.ToastLine(eMessage.COMMON_NULL_DATA.Text()));
            yield break;
        }

        // This page lies under the header and the footer, which a sheet has to cover.
        var order = Math.Max(
            (GetSortingOrderOpt() ?? 0) + (int)OrderInLayer.AddOrderInlayer,
            (int)OrderInLayer.LoginBonus
        );
        // The cover only has to last until the sheets are loaded, not until the player closes
        // them. Testing IsDone as well ends the wait if the preview stops without ever reporting
        // that it loaded.
        var isLoaded = false;
        var showing = SceneChanger.Instance.StopOnLeaving(
            WindowLoginBonusPage.ShowPreviewLoginBonus(sheets, complete: null, order, () => isLoaded = true),
            scene
        );
        yield return Wait.Until(() => isLoaded || showing.IsDone);
    }
}
