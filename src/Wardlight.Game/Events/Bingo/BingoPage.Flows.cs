using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

// What the player sees of each result: the number, the cell, the lines it completes, their rewards, the full sheet.
// One flow runs at a time under the page's cover, which is lowered while a popup waits for the player.
public sealed partial class BingoPage
{
    private const int WindowOrderOffset = 50;
    private const int UnitJoinOrder = 500;
    private const int RewardPopupOrder = 630;

    private IEnumerator? m_playingFlow;
    private IDisposable? m_flowCover;

    /// <summary>Runs the flow held in <see cref="m_playingFlow"/> while the page is on; the flow's end calls
    /// <see cref="OnEndFlow"/>, and so does a flow that a switched-off page cannot begin.</summary>
    private Func<Routine> m_flowRoutineObservable = null!;

    public bool IsPlayingFlow => m_playingFlow != null;

    /// <summary>Drops the flow when another is playing: its request has been made all the same.</summary>
    public void StartFlow(Func<IEnumerator> flowFunc)
    {
        if (m_playingFlow != null)
            return;
        SetFlowCover(true);
        m_playingFlow = flowFunc();
        m_flowRoutineObservable();
    }

    /// <summary>The flow has ended, or the page has been switched off.</summary>
    public void OnEndFlow()
    {
        m_playingFlow = null;
        SetFlowCover(false);
    }

    public IEnumerator OnLotteryButtonAsync()
    {
        if (CheckEndPeriod())
            yield break;
        if (!m_lotteryButton.IsEnableButton())
        {
            PlayToast(eMessage.SHORTAGE_BINGO_LOTTERY_TICKET.Text());
            yield break;
        }

        int? useCount = null;
        var order = GetSortingOrderOpt() is { } sorting ? LotteryWindowOrder(sorting) : -1;
        var window = BingoLotteryConfirmWindow.Open(m_bingoData.Ticket, count => useCount = count ?? 0, order);
        if (window is null)
            yield break;
        yield return window;
        while (useCount is null)
            yield return null;
        if (useCount is not (> 0 and var draws))
            yield break;

        ServerAccessManager.Instance.LotteryBingoCampaign(
            m_bingoData.ID,
            draws,
            result =>
            {
                StartFlow(() => PlayMultipleLotteryFlow(result.open_indexes, draws));
                User.UpdateBingoState(result.update_record);
            }
        );
    }

    /// <summary>
    /// Above the page, its title and back button, and never under home's bars: a page opened from an event's portal
    /// lies beneath them, and the window would stand under the bottom bar, its frame cut and the bar left undimmed
    /// over a modal dialog. The page's title and back button sort above the bars, so under them the window's shade
    /// would leave the back button lit and tappable beside it.
    /// </summary>
    public static int LotteryWindowOrder(int pageOrder) =>
        Math.Max(pageOrder, WindowPageController.DefaultPageOrder) + WindowOrderOffset;

    /// <summary>Fewer cells than draws come back when the sheet was completed on the way.</summary>
    public IEnumerator PlayMultipleLotteryFlow(int[] indexes, int ticketNum)
    {
        var isHalfway = indexes.Length < ticketNum;
        foreach (var index in indexes)
            yield return PlayLotteryFlow(index, isHalfway);
    }

    /// <summary>A number whose cell is open already, before this lottery or earlier in it, gives a point.</summary>
    public IEnumerator PlayLotteryFlow(int index, bool isHalfway)
    {
        var cell = m_sheetData.GetCell(index);
        var isDuplication = cell.IsOpen;
        m_lotteryButton.UpdateButton(m_lotteryButton.PossessionCostNum - m_bingoData.Price);
        yield return m_sheetView.PlayLotteryAsync(cell.Number, isDuplication);
        if (!isDuplication)
            yield return PlayOpenFlow(cell, isHalfway);
        else
        {
            m_numSelectButton.AddPossessionCostNum(1);
            m_numCancelButton.AddPossessionCostNum(1);
        }
    }

    public IEnumerator PlayOpenFlow(BingoCellData cell, bool isHalfway)
    {
        cell.SetIsOpen(true);
        m_sheetData.UpdateSheet(true);
        List<BingoLineData> newLines = [.. m_sheetData.NewSuccessLines];
        yield return m_sheetView.PlayOpenAsync(cell);
        yield return m_sheetView.PlayLineSuccessAsync(newLines);
        foreach (var line in newLines.OrderBy(line => line.GetLineRewardPriority()))
            yield return CoReceiveLineReward(line);
        if (!m_sheetData.IsCompleted)
            yield break;

        yield return m_sheetView.PlayCompleteAsync(m_completeReward);
        yield return CoReceiveCompleteReward();
        if (isHalfway)
            PlayToast(eMessage.BINGO_LOTTERY_COMPLETE_BREAK.Text());
    }

    /// <summary>A refused receipt leaves the reward receivable, to be tapped again.</summary>
    public IEnumerator CoReceiveLineReward(BingoLineData line)
    {
        var before = HeldBefore.Now();
        var success = false;
        yield return ServerAccessManager.Instance.ReceiveLineReward(
            m_bingoData.ID,
            $"{line.LineType}",
            line.LineIndex,
            _ => success = true
        );
        if (!success)
            yield break;

        yield return SetReceivedData(line.Reward ?? [], before);
        line.SetIsRewardReceived(true);
        m_sheetView.GetLineView(line)?.SetRewardReceived(true);
    }

    public IEnumerator CoReceiveCompleteReward()
    {
        var before = HeldBefore.Now();
        var success = false;
        yield return ServerAccessManager.Instance.ReceiveCompleteReward(
            m_bingoData.ID,
            _ =>
            {
                success = true;
                m_sheetData.SetIsCompleteRewardReceived(true);
            }
        );
        if (!success)
            yield break;

        yield return SetReceivedData(m_sheetData.CompleteReward, before);
        m_completeReward.SetRewardReceived(true);
        SetBingoCompletedDisableButton();
    }

    /// <summary>
    /// Presents the units that joined, then the dialog of everything received. A unit is a new face only when the player
    /// did not own it before the request, and only its first copy; a reward is short of what it paid when it did not fit
    /// in what the player held before the request.
    /// </summary>
    public IEnumerator SetReceivedData(List<BingoWalletData> rewardData, HeldBefore before)
    {
        List<(cIconKeysData Icon, long Count)> icons = [];
        List<(cIconKeysData Data, bool IsNew)> units = [];
        HashSet<int> newFaces = [];
        var overflow = false;
        foreach (var reward in rewardData)
        {
            var icon = cWalletManager.Instance.CreateIconData(reward.WalletCategory, reward.WalletName);
            if (icon is cIconKeysDataUnitSkin skin)
                User.AddSkin(skin.UnitData?.Id ?? 0, skin.SkinId);
            else if (icon is cIconKeysDataUnit { IsBomUnitIcon: false } unit)
                units.Add((unit, !before.Cards.Contains(unit.Id) && newFaces.Add(unit.Id)));
            overflow = overflow || reward.IsOverflowReceive(before.Holdings);
            icons.Add((icon, reward.Count));
        }

        if (units.Count > 0)
        {
            var popupOpen = true;
            LowerCoverForPopup();
            var joining = WindowPageUnitAcquisition.Open(units, skipAcquired: false, UnitJoinOrder, CloseUnitJoin);
            if (joining is null)
                CloseUnitJoin();
            while (popupOpen)
                yield return null;

            void CloseUnitJoin()
            {
                popupOpen = false;
                RaiseCoverAfterPopup();
            }
        }
        yield return OpenRewardDialog(icons, overflow);
    }

    /// <summary>The rewards, and after them a new rank if the server reported one.</summary>
    public IEnumerator OpenRewardDialog(List<(cIconKeysData Icon, long Count)> iconData, bool isOverflow)
    {
        var message = isOverflow ? eMessage.GET_REWARD_ITEM_PARTIAL_TEXT : eMessage.GET_REWARD_ITEM_TEXT;
        var dialogOpen = true;
        LowerCoverForPopup();
        WindowPageRewardItemViewBase.Open(
            iconData,
            message.GetMessage(),
            ParentType.Main,
            RewardPopupOrder,
            dialog => dialog.AddFinishCloseFunction(CloseDialog),
            eRewardItemViewPopupWindowType.None,
            onAbandoned: CloseDialog
        );
        while (dialogOpen)
            yield return null;
        if (!User.IsLevelup)
            yield break;

        dialogOpen = true;
        LowerCoverForPopup();
        WindowPlayerRankupPage.UpdateRank(CloseDialog, ParentType.Main, RewardPopupOrder);
        while (dialogOpen)
            yield return null;

        void CloseDialog()
        {
            dialogOpen = false;
            RaiseCoverAfterPopup();
        }
    }

    /// <summary>What the player held before a receipt, against which its rewards are presented.</summary>
    public sealed record HeldBefore(IReadOnlySet<int> Cards, IReadOnlyDictionary<string, int[]> Holdings)
    {
        public static HeldBefore Now() =>
            new(WindowPurchaseBase.OwnedCards(), cWalletManager.Instance.GetWalletNumDictionary());
    }

    private void SetupFlowRunner() =>
        m_flowRoutineObservable = () =>
        {
            var flow = m_playingFlow!;
            var routine = StartRoutine(RunFlow(flow));
            // A routine that never began never reaches its own ending.
            if (routine.IsDone && m_playingFlow == flow)
                OnEndFlow();
            return routine;
        };

    private IEnumerator RunFlow(IEnumerator flow)
    {
        try
        {
            yield return flow;
        }
        finally
        {
            OnEndFlow();
        }
    }

    private void LowerCoverForPopup()
    {
        if (IsPlayingFlow)
            SetFlowCover(false);
    }

    private void RaiseCoverAfterPopup()
    {
        if (IsPlayingFlow)
            SetFlowCover(true);
    }

    /// <summary>The flow's one share of the counted cover, raised and lowered only in turn.</summary>
    private void SetFlowCover(bool raised)
    {
        if (raised)
            m_flowCover ??= CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        else
        {
            m_flowCover?.Dispose();
            m_flowCover = null;
        }
    }
}
