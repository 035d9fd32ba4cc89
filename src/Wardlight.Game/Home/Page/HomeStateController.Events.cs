/*
 * Shows the buttons of events and offers that run for a time, and opens what they lead to.
 * SetupEventButtons sets up a group of them in one pass, while the start-dash panel, the special
 * favor and the shop sales have setups of their own. The bingo button checks itself each second
 * until its campaign is over. The start-dash panel depends on periods read from the server, so
 * both its button and its tap go through ReadPeriods before they ask IsRunningNow.
 */
namespace Wardlight.Game.Home;

// The buttons that are only there while their event runs.
public sealed partial class HomeStateController
{
    [Serialized]
    internal Button m_shopSpecialFavorButton = null!,
        m_beginnerPanelMissionButton = null!,
        m_bingoCampaignButton = null!,
        m_popularVoteButton = null!;

    [Serialized]
    internal Image m_bingoCampaignIcon = null!;

    [Serialized]
    internal SugorokuPeriodButton m_sugorokuEventButton = null!;

    [Serialized]
    internal BonusPassOpenButton m_bonusPassButton = null!;

    [Serialized]
    internal ShopSalesPeriodButton m_shopSalesPeriodButton = null!;

    /// <summary>
    /// True from the tap until the panel's routine calls back or the page is disabled, so a second
    /// tap starts no second routine.
    /// </summary>
    private bool m_isOpenPanelMission;
    /// <summary>
    /// The icon last asked for, kept so that the check each second does not load the same sprite
    /// again.
    /// </summary>
    private string m_bingoCampaignIconName = "";
    private IDisposable? m_bingoPeriodDispose;

    /// <summary>
    /// Looked up anew at each use, so callers take it into a local and test that for null.
    /// </summary>
    private static PanelMissionFrameData? StartDashFrame =>
        MissionDataBase.Instance.GetReleasedPanelMissionFrame(eMissionType.StartDashPanel);

    private static BingoData? RunningBingo => BingoDataBase.Instance.GetIsSessionBingoData(isMyPageOnly: true);

    /// <summary>The sales button counts down, and follows the sales, from the moment home loads.</summary>
    private void SetupShopSales() => m_shopSalesPeriodButton.Setup();

    public void OnBingoButton()
    {
        // Looked up again at the tap, since the campaign may have ended after the button was last
        // set.
        if (RunningBingo is { } campaign)
            BingoUtil.OpenPage(campaign, UnderBarsOrder, OnHideByPage);
    }

    public void OnSugorokuButton() => cSugorokuUtl.OpenStageSelectPage(eventId: 0);

    public void OnPopularVoteButton() =>
        Server.GetVotesCampaign(User.PopularVoteState.CampaignId, User.PopularVoteState.RoundNo, OpenPopularVote);

    public void OnBeginnerPanelMissionButton()
    {
        // Maintenance is asked about first, so its dialog comes up even while a panel is opening.
        if (
            MicroMaintenance.Instance.ShowDialogIfInMaintenance(MicroMaintenance.Category.Mission)
            || m_isOpenPanelMission
        )
            return;

        // Set before the routine starts: with no frame the routine reaches its callback without
        // waiting, and setting the flag after that would leave it true and the button dead.
        m_isOpenPanelMission = true;
        StartRoutine(
            OpenPanelMissionViews(
                eMissionType.StartDashPanel,
                wasShown =>
                {
                    // A panel that could not be shown takes its button away with it.
                    m_beginnerPanelMissionButton.SetActiveExpand(wasShown);
                    m_isOpenPanelMission = false;
                }
            )
        );
    }

    // A panel's "go" button leaves the page, which ends the routine that would have cleared the flag.
    protected override void OnDisable() => m_isOpenPanelMission = false;

    private static Dictionary<string, PeriodInfoData> PeriodsOf(PanelMissionFrameData frame) =>
        User.PeriodInfoDataState.GetTypePeriodInfoMap(frame.get_period_key);

    /// <summary>
    /// Judges by one period, the first that the map yields. An empty map yields null, which does
    /// not match, so the answer is false.
    /// </summary>
    private static bool IsRunningNow(PanelMissionFrameData frame) =>
        PeriodsOf(frame).Values.FirstOrDefault() is { IsInRange: true };

    private static IEnumerator ReadPeriods(PanelMissionFrameData frame, bool force, Action? onError = null)
    {
        // Periods already held are used again unless force is set.
        if (force || PeriodsOf(frame).Count == 0)
            yield return Paging.ReadAll<ResponseDataBase>(
                page => Server.GetPeriod(frame.get_period_key, page),
                Server.GetPeriodByToken,
                onFailure: onError
            );
    }

    private static IEnumerator OpenPanelMissionViews(eMissionType type, Action<bool> callback)
    {
        var frame = MissionDataBase.Instance.GetReleasedPanelMissionFrame(type);
        if (frame != null)
            yield return ReadPeriods(frame, force: false);

        // Tested after the read, because before it the map may be empty and the panel would seem
        // closed.
        var isRunning = frame != null && IsRunningNow(frame);
        if (isRunning)
            yield return OpenPanelMissionView(frame!);
        // Reached after the view has closed, or at once if it was not opened. The value was
        // settled before opening, so a term that ends while the player looks at the panel still
        // reports true.
        callback(isRunning);
    }

    private static IEnumerator OpenPanelMissionView(PanelMissionFrameData frame) =>
        UntilClosed(opened => PanelMissionViewBase.Open(frame, PeriodsOf(frame), opened));

    private static void OpenPopularVote(GetVotesCampaignResponseData response)
    {
        var (campaign, record) = (response.campaign_info, response.record);
        // end_at counts seconds from the start of 1970, and a missing summary counts as 0. The
        // quoted slashes keep the date as 2031/04/09 whatever separator the culture uses.
        PopularVoteView.Open(
            candidates:
            [
                .. UnitIdsOf(campaign.candidates)
                    .Select(id => new PopularVoteIconData(PopularVoteIconData.eIconType.Unit, id)),
            ],
            picks: VotePicksOf(record),
            record.vote_id,
            campaign.tickets,
            endDate: $"{ClientTime.FromUnixTimeSeconds(campaign.summary?.end_at ?? 0):yyyy'/'MM'/'dd}",
            hasNotVoted: record.voted_at == 0,
            isFirstRound: User.PopularVoteState.RoundNo == 1
        );
    }

    /// <summary>The choices of the day's ballot once cast, even none; before that, those of the ballot before.</summary>
    internal static List<int> VotePicksOf(VoteRecord record) => UnitIdsOf(record.choices ?? record.past_choices);

    /// <summary>
    /// An id that cannot be resolved becomes null and OfType drops it, so three rids with one
    /// unknown give two ids in the same order. A null array gives an empty list.
    /// </summary>
    private static List<int> UnitIdsOf(string[]? rids) =>
        [
            .. (rids ?? [])
                .Select(rid => cWalletManager.TryGetUnitIdByRid(rid, out var id) ? id : (int?)null)
                .OfType<int>(),
        ];

    private void SetupEventButtons()
    {
        SetupBingoButton();
        SetupUnitShiftButton();
        SetupSugorokuButton(isFromTimer: false);
        SetupPopularVoteButton();
        SetupBonusPassButton();
        StartUpdateRanchBadgeTimer();
        ShowBeginnerNotice(User);
    }

    private void SetupShopSpecialFavor() =>
        m_shopSpecialFavorButton.SetActiveExpand(User.ShopState.CanReceiveSpecialFavor);

    private IEnumerator SetupBeginnerPanelMission(Action? onError, bool force)
    {
        // Until the tutorial ends the frame counts as missing, so nothing is read and the button
        // is hidden.
        var frame = TutorialManager.IsEndTutorial ? StartDashFrame : null;
        if (frame != null)
            yield return ReadPeriods(frame, force, onError);
        m_beginnerPanelMissionButton.SetActiveExpand(frame != null && IsRunningNow(frame));
    }

    private void SetupBingoButton()
    {
        // This method is also the timer's tick, so the button goes within about a second of the
        // campaign's end.
        var campaign = RunningBingo;
        m_bingoCampaignButton.SetActiveExpand(campaign != null);
        if (campaign == null)
        {
            m_bingoPeriodDispose?.Dispose();
            // Cleared as well as disposed: StartBingoPeriodTimer starts a timer only if the field
            // is null, so a later campaign would otherwise get none.
            m_bingoPeriodDispose = null;
            return;
        }

        // The new name is stored inside the call's argument, so the next tick finds the names
        // equal and skips the load.
        if (campaign.Button != m_bingoCampaignIconName)
            m_bingoCampaignIcon.LoadStockOfImageSprite(
                BingoDataBase.GetButtonImagePath(m_bingoCampaignIconName = campaign.Button)
            );
        StartBingoPeriodTimer();
    }

    private void StartBingoPeriodTimer() => m_bingoPeriodDispose ??= EverySecond(SetupBingoButton);

    private void SetupSugorokuButton(bool isFromTimer)
    {
        if (isFromTimer)
            m_sugorokuEventButton.UpdateAppearance();
        else
            m_sugorokuEventButton.Setup();
    }

    private void SetupPopularVoteButton()
    {
        // Both dates must be present for the pattern to match; if one is missing the button is
        // left as it was.
        if (User.PopularVoteState is { StartDate: { } start, EndDate: { } end } && ClientTime.IsInRange(start, end))
            m_popularVoteButton.SetActiveExpand(true);
    }

    private void SetupBonusPassButton() =>
        m_bonusPassButton.SetPassId(BonusPassDataBase.Instance.GetMyPagePassData()?.id ?? 0);
}
