/*
 * Answers the buttons for news, presents, items, battle log and options that home states share.
 * News takes several steps: its page is created, the news and then the banners are updated, and
 * only if both succeed is the page filled and opened. A cover lies over the screen meanwhile, and
 * each way out of that sequence has to dispose it. The other buttons open a page directly or
 * change the home state.
 */
namespace Wardlight.Game.Ui.Framework;

// The buttons that any home state may have.
public abstract partial class WindowStateController
{
    protected readonly IBannerDataRepository m_bannerDataRepository = new AssetBannerDataRepository();

    /// <summary>Told of the news that the player has now been shown.</summary>
    public Action<IEnumerable<INewsData>>? OnNoticeOpenEnd { get; set; }

    /// <summary>Told how many presents are left.</summary>
    public Action<int>? OnPresentOpenEnd { get; set; }

    /// <summary>
    /// Built on first use, so the path is read then and not while the state is constructed. Later
    /// calls get the same repository.
    /// </summary>
    protected INewsDataRepository m_newsDataRepository =>
        field ??= new WebNewsDataRepository(cConstData.GetABPath() + WebNewsDataRepository.DocumentPath);

    public virtual void OnNoticeButton() => ShowNews(isShowErrorDialog: true);

    /// <summary>
    /// The handler is looked up when the page reports its count, so one that is set after opening
    /// is still told.
    /// </summary>
    public void OnPresentButton() => HomeWindowPagePresent.Open(count => OnPresentOpenEnd?.Invoke(count));

    public void OnItemListButton() =>
        m_stateManager.ChangeState(new OtherStateController.StateCmd(OtherStateController.MainState.Item));

    public void OnBattleLogButton() => OpenBattleLog(selectLogFile: null);

    public void OpenBattleLog(string? selectLogFile) => HomeWindowPageBattleLog.Open(selectLogFile);

    public void ShowOptionButton() =>
        WindowPageManager.OpenPopupAsync<OtherOptionPage>(OtherOptionPage.TemplatePath, page => page.Setup(false));

    public void ShowNews(bool isShowErrorDialog)
    {
        var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.Connecting);
        // If creation is abandoned, Refresh does not run, so onAbandoned has to lift the cover
        // instead.
        WindowPageManager.CreateWindowAsync<HomeWindowPageNews>(
            HomeWindowPageNews.TemplatePath,
            Refresh,
            ignoreIfExistsOpen: true,
            onAbandoned: cover.Dispose
        );

        // The banners are asked for only after the news has arrived. Failed news is reported if
        // the caller wants it; failed banners end the attempt without a word, even when
        // isShowErrorDialog is true.
        void Refresh(HomeWindowPageNews page) =>
            m_newsDataRepository.UpdateAsync(
                _ => m_bannerDataRepository.UpdateAsync(_ => Open(page), _ => GiveUp(page, tellsPlayer: false)),
                _ => GiveUp(page, isShowErrorDialog)
            );

        void Open(HomeWindowPageNews page)
        {
            cover.Dispose();
            OpenNews(page);
        }

        void GiveUp(HomeWindowPageNews page, bool tellsPlayer)
        {
            cover.Dispose();
            // The page has been created but not opened at this point, so it is destroyed and not
            // closed.
            page.Object.Destroy();
            if (tellsPlayer)
                WindowPopupPage.Open(
                    eMessage.COMMON_NULL_DATA.GetMessage(),
                    WindowPopupPage.Layout.Ok,
                    popup => Pages.OpenPage(popup, WindowPageManager.Adjunct.PanelBack)
                );
        }
    }

    private void OpenNews(HomeWindowPageNews page)
    {
        // Made into a list once, because the log, the handler and the page all go through it.
        var news = m_newsDataRepository.GetNewsDataList().ToList();
        NewsViewLog.SetLogNews(news);
        // Despite its name, this runs before the page is set up or opened, so a handler must not
        // count on an open page.
        OnNoticeOpenEnd?.Invoke(news);
        page.Setup(
            news,
            m_bannerDataRepository.GetTermBannerDataList().Where(banner => banner.Location == BannerLocation.News)
        );
        page.onBannerClick = banner =>
        {
            // Closed before the banner is followed, so that the news does not stay in front of the
            // place it leads to.
            page.Close();
            StateCommandBuilder.Follow(banner.Transition, banner.Option);
        };
        Pages.OpenPage(page, WindowPageManager.Adjunct.PanelBack);
    }
}
