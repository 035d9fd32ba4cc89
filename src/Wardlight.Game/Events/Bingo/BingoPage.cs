/*
 * Opens the page for the player's current bingo state, sets it up and answers its buttons and
 * cells. Setup copies that state into m_sheetData, which the views and the flows then share, and
 * gives the views their callbacks. A draw or a chosen cell first asks in a window, then sends a
 * request whose result starts a flow; a tapped reward is requested at once. Handlers that begin a
 * draw, a selection or a receipt first check that the campaign is still running.
 */
namespace Wardlight.Game.Events;

/// <summary>
/// The sheet of one bingo campaign. The server decides every draw, open and receipt; the page plays each result and
/// receives the rewards of new lines and of the full sheet by itself. After set-up the sheet changes only through the
/// page's own flows, never by reading the player's state again.
/// </summary>
public sealed partial class BingoPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_Bingo";

    [Serialized]
    internal Image m_Bg = null!;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal BingoSheetView m_sheetView = null!;

    [Serialized]
    internal BingoCampaignInformation m_campaignInformation = null!;

    [Serialized]
    internal BingoCostButton m_numSelectButton = null!,
        m_numCancelButton = null!,
        m_lotteryButton = null!;

    [Serialized]
    internal BingoCompleteReward m_completeReward = null!;

    [Serialized]
    internal int m_selectCellSe = 40101;

    private BingoSheetData m_sheetData = null!;
    private BingoData m_bingoData = null!;
    private string m_BgResource = "";
    /// <summary>
    /// Returned by the header's HideUI and called as the page starts to close, to bring the header
    /// back. It stays null when no home scene was alive.
    /// </summary>
    private Action? m_showHeader;
    private bool m_isHeaderHidden;

    public BingoSheetData SheetData => m_sheetData;

    private CanvasOrderController m_canvasOrderController => Object.Require<CanvasOrderController>();

    private static UserData User => UserData.Instance;

    /// <summary>Gives up when the home state changes meanwhile, or when a bingo page exists already.</summary>
    public static Routine? Open(int orderInLayer, Action<BingoPage>? callback) =>
        WindowPageManager.CreateWindowAsync<BingoPage>(
            TemplatePath,
            page =>
            {
                // Comes before Setup, which places the warden relative to the canvas order set
                // here.
                page.SetupCanvas(orderInLayer);
                page.Setup();
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.BackAndHeaderTitle);
                callback?.Invoke(page);
                page.SetBackAction(page.OnBack);
            },
            ignoreIfStateChanged: true,
            ignoreIfExists: true,
            withLoadingCover: true
        );

    public void SetupCanvas(int orderInLayer) => m_canvasOrderController.SetupUICanvas(orderInLayer);

    public void Setup()
    {
        var home = HomeScene.Current;
        // The player's bingo state must be present before the page is opened; there is no fallback
        // for null.
        var state = User.BingoState!;
        m_bingoData = state.data;
        AddOnEnableFunction(() =>
        {
            // The page can be enabled more than once. Hiding the header again would replace the
            // callback kept from the first time.
            if (m_isHeaderHidden)
                return;
            m_isHeaderHidden = true;
            m_showHeader = home.IfAlive()?.Header.HideUI();
        });
        AddStartCloseFunction(() => m_showHeader?.Invoke());
        // Assigns the delegate that StartFlow calls, so it must precede any draw or open.
        SetupFlowRunner();
        SetupToast();
        SetupStandingPicture(m_bingoData.StandingPicture, CharacterType.DrawIllust.Normal);
        SetupBingoSheet(state);
        SetupBg(m_bingoData.Bg);
        SetupCampaignInfo(m_bingoData.EndTime, m_bingoData.TitleLogo);
        SetupCostButtons();
        // Follows SetupCostButtons so that, on a full sheet, disabling the buttons has the last
        // word.
        if (m_sheetData.IsCompleted)
            SetBingoCompletedDisableButton();
        m_completeReward.Setup(m_sheetData, OnReceiveCompleteRewardData);
    }

    public void OnNumSelectButton()
    {
        if (CheckEndPeriod())
            return;
        if (!m_numSelectButton.IsEnableButton())
        {
            PlayToast(eMessage.SHORTAGE_BINGO_DUPLICATION_POINT.Text());
            return;
        }
        SetSelectMode(true);
    }

    public void OnNumCancelButton()
    {
        SetSelectMode(false);
        // Reads the points anew, so both buttons show the actual holding, whatever the flows have
        // added to their counts meanwhile.
        var points = m_sheetData.PossessDuplicationPoint;
        m_numSelectButton.UpdateButton(points);
        m_numCancelButton.UpdateButton(points);
    }

    public void OnLottelyButton() => StartRoutine(OnLotteryButtonAsync());

    public void OnSelectCell(BingoCellData cellData)
    {
        UiSound.Play(m_selectCellSe);
        BingoNumSelectWindow.Open(
            m_sheetData.PossessDuplicationPoint,
            m_bingoData.DupliPoint,
            cellData.Number,
            () => RequestOpen(cellData),
            -1
        );
    }

    public void OnReceiveLineRewardData(BingoLineData lineData)
    {
        // Started directly and not through StartFlow, so a tapped receipt raises no flow cover,
        // and the cover calls around its popups do nothing unless a flow is playing.
        if (!CheckEndPeriod())
            StartRoutine(CoReceiveLineReward(lineData));
    }

    public void OnReceiveCompleteRewardData()
    {
        if (!CheckEndPeriod())
            StartRoutine(CoReceiveCompleteReward());
    }

    /// <summary>When the campaign has ended, says so and closes the page.</summary>
    public bool CheckEndPeriod()
    {
        // True tells the caller to stop. The page closes only later, from the popup's callback, so
        // a caller must return by itself.
        if (BingoDataBase.Instance.IsSessionBingoData(m_bingoData.ID))
            return false;
        BingoUtil.OpenEndPeriodPopup(popup =>
        {
            popup.Close();
            Close();
        });
        return true;
    }

    public void PlayToast(string message) => m_fastToast.PlayToast(message);

    public void SetBingoCompletedDisableButton()
    {
        foreach (var button in (BingoCostButton[])[m_numSelectButton, m_numCancelButton, m_lotteryButton])
            button.SetEnableButton(false);
    }

    private bool OnBack()
    {
        User.UpdateHomeUnit();
        Close();
        return true;
    }

    private void RequestOpen(BingoCellData cell) =>
        ServerAccessManager.Instance.OpenBingoBorad(
            m_bingoData.ID,
            cell.Index,
            result =>
            {
                Log.Warning($"【Bingo】Open : {result.open_index}");
                // The flow opens the cell that was asked for, not the index in the result. If
                // another flow is playing this one is dropped, but the state and the button counts
                // below are still updated.
                StartFlow(() => PlayOpenFlow(cell, isHalfway: false));
                User.UpdateBingoState(result.update_record);
                var points = m_sheetData.PossessDuplicationPoint;
                m_numSelectButton.UpdateButton(points);
                m_numCancelButton.UpdateButton(points);
                // Ends the selection once another cell cannot be paid for: at a cost of 10, having
                // 15 points left keeps it on and 5 left ends it.
                if (points < m_bingoData.DupliPoint || m_sheetData.IsCompleted)
                    SetSelectMode(false);
            }
        );

    /// <summary>In select mode the closed cells can be chosen and no lottery can start.</summary>
    private void SetSelectMode(bool isSelectMode)
    {
        m_sheetView.SetSelectMode(isSelectMode);
        m_lotteryButton.SetEnableButton(!isSelectMode);
        m_numSelectButton.Object.SetActive(!isSelectMode);
        m_numCancelButton.Object.SetActive(isSelectMode);
    }

    private void SetupToast() => m_fastToast.Init();

    private void SetupStandingPicture(int resourceId, CharacterType.DrawIllust drawType)
    {
        // An id of 0 means a campaign without a figure, so nothing is scheduled for the opening
        // either.
        if (resourceId == 0)
            return;
        // One below the page's canvas keeps her behind the sheet, yet above the background with
        // its offset of -10.
        m_standingPicture.Setup(resourceId, drawType, m_canvasOrderController.BaseCanvasSortingOrder - 1);
        AddStartOpenFunction(() => StartRoutine(CreateCharacterOnceShown()));
    }

    /// <summary>
    /// The guide comes in the frame after the page first shows, so that the player does not wait for her figure. She
    /// fades in, so she is never seen to pop up.
    /// </summary>
    private IEnumerator CreateCharacterOnceShown()
    {
        yield return null;
        // The new figure is created in the callback of the removal, so it follows the clearing of
        // an earlier one.
        m_standingPicture.DestroyObject(() => m_standingPicture.CreateCharacter(eStandPictureAnimType.In));
    }

    private void SetupBingoSheet(SessionBingoState state)
    {
        m_sheetData = BingoSheetData.Create(BingoData.CellsPerRow, m_bingoData);
        foreach (var cell in m_sheetData.CellDatas)
        {
            cell.SetNumber(state.Number(cell.RowIndex, cell.ColIndex));
            cell.SetIsOpen(state.IsClear(cell.RowIndex, cell.ColIndex));
        }
        // Every cell needs its number and open flag first. PlayOpenFlow passes true instead and
        // then reads the new lines to play them; at set-up no line is played.
        m_sheetData.UpdateSheet(false);
        // The stored state decides completion, after the sheet's own update: 0 or 1 is unfinished,
        // 2 is full with the reward still to be received, 3 is full and received.
        m_sheetData.SetIsCompleted(state.complete > 1);
        m_sheetData.SetIsCompleteRewardReceived(state.complete == 3);
        m_sheetView.Setup(m_sheetData, OnSelectCell, OnReceiveLineRewardData);
    }

    private void SetupBg(string resource)
    {
        // Skips loading a picture that is already shown; the argument below also records the new
        // name.
        if (resource != m_BgResource)
            m_Bg.LoadStockOfImageSprite(BingoDataBase.GetBgPath(m_BgResource = resource));
    }

    private void SetupCampaignInfo(string endDataTime, string resource)
    {
        // An end time that cannot be parsed leaves the campaign information, title logo included,
        // without set-up.
        if (ClientTime.Parse(endDataTime) is { } end)
            m_campaignInformation.Setup(end, BingoDataBase.GetTitleLogoImagePath(resource));
    }

    /// <summary>An uncapped wallet's maximum is more than a count can show; it stops at the largest count.</summary>
    private void SetupCostButtons()
    {
        var (points, tickets) = (m_sheetData.PossessDuplicationPoint, m_sheetData.PossessTicketCount);
        var pointCap = int.CreateSaturating(m_sheetData.MaxDuplicationPoint);
        m_numSelectButton.Setup(points, m_bingoData.DupliPoint, pointCap);
        m_numCancelButton.Setup(points, m_bingoData.DupliPoint, pointCap);
        m_lotteryButton.Setup(tickets, m_bingoData.Price, int.CreateSaturating(m_sheetData.MaxTicketCount));
        // Replaces the template's ticket pictogram with the icon of the wallet that this campaign
        // really charges.
        m_lotteryButton.SetIcon(cWalletManager.Instance.CreateIconData(m_bingoData.Ticket.Rid).IconPath);
    }
}
