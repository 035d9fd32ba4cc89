using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>
/// The tiers and rewards of one bonus pass: a row for each tier with the points that it needs and the rewards of both
/// tracks, the player's points, and one button that receives everything pending. The page always starts from the
/// progress that the server has just given.
/// </summary>
public partial class BonusPassPage : WindowCreatePage
{
    public const string PagePathFormat = "BonusPass/Layout/Layout_{0}/BonusPassPage";
    public const string SegmentPathFormat = "BonusPass/Segment/BonusPassSegment_{0}";
    public const string SubWindowPathFormat = "BonusPass/Image/{0}.png";

    [Serialized]
    internal StandingPicture? m_standingPicture;

    [Serialized]
    internal int m_standingPictureOrderOffset = -1;

    [Serialized]
    internal ScrollView m_scrollRect = null!;

    [Serialized]
    internal ExpandButton? m_receiveButton;

    [Serialized]
    internal BonusPassTierView m_tierOrigin = null!;

    [Serialized]
    internal Image? m_subWindowImage;

    [Serialized]
    internal Label m_currentPointText = null!,
        m_maxPointText = null!;

    /// <summary>What opens the premium rewards, while they are locked.</summary>
    [Serialized]
    internal Label? m_premiumNote;

    private readonly List<BonusPassTierView> m_tierViews = [];
    private BonusPassData m_data = null!;
    private HomeScene? m_homeScene;
    private cHeader.HeaderType m_headerType;

    public BonusPassData Data => m_data;

    public IReadOnlyList<BonusPassTierView> TierViews => m_tierViews;

    private CanvasOrderController? m_orderController => Object.Get<CanvasOrderController>();

    /// <summary>The routine belongs to the page manager, so that it outlives the button that starts it.</summary>
    public static Routine Open(int passId, int orderInLayer) =>
        WindowPageManager.Instance.StartRoutine(OpenAsync(passId, orderInLayer));

    private static IEnumerator OpenAsync(int passId, int orderInLayer)
    {
        if (BonusPassDataBase.Instance.Get(passId) is not { } pass)
            yield break;

        // Whatever became of the request, the page shows the progress that the player state holds by now.
        yield return ServerAccessManager.Instance.ListBonusPassProgressions();
        var data = UserData.Instance.BonusPassState.CreateData(passId);

        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.LoadingText))
        {
            foreach (var layoutId in data.BaseTrackRewardDatas.Select(row => row.layout_id).Distinct())
                yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                    string.Format(SegmentPathFormat, layoutId),
                    template =>
                    {
                        if (template != null)
                            data.AddSegmentCache(layoutId, template);
                    }
                );
            if (pass.sub_window_resource != "")
                yield return GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
                    string.Format(SubWindowPathFormat, pass.sub_window_resource),
                    data.SetSubWindowSprite
                );
        }

        yield return WindowPageManager.CreateWindowAsync<BonusPassPage>(
            string.Format(PagePathFormat, pass.layout_id),
            page =>
            {
                page.Setup(data, orderInLayer);
                WindowPageManager.Instance.OpenPage(
                    page,
                    page.HeaderCustomID != 0
                        ? WindowPageManager.Adjunct.DialogPatternAndHeaderTitle
                        : WindowPageManager.Adjunct.PanelBack,
                    ParentType.Main
                );
            }
        );
    }

    public void Setup(BonusPassData data, int orderInLayer)
    {
        m_data = data;
        m_orderController?.SetupUICanvas(orderInLayer);
        SetupHeader();
        SetupStandingPicture(orderInLayer);
        SetupTierViews(TiersInView());
        if (m_subWindowImage != null && data.SubWindowSprite != null)
            m_subWindowImage.Sprite = data.SubWindowSprite;
        var max = data.GetMaxPoint();
        m_currentPointText.SetText(Math.Min(max, (int)data.Point));
        m_maxPointText.SetText(max);
        m_receiveButton?.Interactable = m_data.HasPendingReward();
        ShowPremiumNote();
    }

    public void UpdateView()
    {
        foreach (var view in m_tierViews)
            view.UpdateView(m_data);
        m_receiveButton?.Interactable = m_data.HasPendingReward();
        ShowPremiumNote();
    }

    private void ShowPremiumNote()
    {
        if (m_premiumNote == null)
            return;
        // The line names no way to open them: nothing that the client knows tells whether one is on offer.
        m_premiumNote.Object.SetActive(m_data.GetTrackData(BonusPassTrackData.Premium)?.IsLocked ?? false);
        m_premiumNote.Text = "プレミアム報酬は、いまは受け取れません。";
    }

    public BonusPassTierView? GetTierView(int tier) => m_tierViews.Find(view => view.Tier == tier);

    public void OnReceiveButton() => ReceiveAll();

    public void OnTransitionMission()
    {
        if (
            StateCommandBuilder.BuildStateCommand(TransitionCategory.MissionEvent, new StateCommandFactory()) is
            { } command
        )
            SceneChanger.Instance.GetNowScene()?.ChangeState(command);
    }

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        ScrollToLastAchievedTier();
        StartRoutine(FinishOnceShown());
    }

    /// <summary>
    /// The warden and the rewards of the tiers out of view come in the frame after the page first shows, so that
    /// the player waits only for what the view holds. The warden fades in, so she is never seen to pop up.
    /// </summary>
    private IEnumerator FinishOnceShown()
    {
        yield return null;
        if (m_standingPicture != null && m_data.BaseData.chara_id != 0)
            m_standingPicture.CreateCharacter(eStandPictureAnimType.In);
        UpdateView();
    }

    private void SetupHeader()
    {
        if (HomeScene.Current is not { } home)
            return;
        (m_homeScene, m_headerType) = (home, home.Header.NowHeaderType);
        AddOnEnableFunction(() => m_homeScene.IfAlive()?.Header.MotionPlayerZone(cHeader.HeaderType.None));
        AddStartCloseFunction(() => m_homeScene.IfAlive()?.Header.MotionPlayerZone(m_headerType));
    }

    private void SetupStandingPicture(int orderInLayer)
    {
        if (m_standingPicture == null)
            return;
        if (m_data.BaseData.chara_id == 0)
        {
            m_standingPicture.Object.SetActive(false);
            return;
        }
        m_standingPicture.SetupWithCardId(
            m_data.BaseData.chara_id,
            CharacterType.DrawIllust.Normal,
            orderInLayer + m_standingPictureOrderOffset
        );
    }

    /// <summary>Every tier has its row from the start, but only those in view have their rewards.</summary>
    private void SetupTierViews(Range inView)
    {
        m_tierOrigin.Object.SetActive(false);
        var (first, count) = inView.GetOffsetAndLength(m_data.BaseTierDatas.Count);
        for (var i = 0; i < m_data.BaseTierDatas.Count; i++)
        {
            var view = m_tierOrigin.Object.Clone(m_tierOrigin.Object.Parent).Require<BonusPassTierView>();
            view.Object.SetActive(true);
            view.Setup(m_data, m_data.BaseTierDatas[i].tier, withRewards: i >= first && i < first + count);
            m_tierViews.Add(view);
        }
    }

    /// <summary>
    /// The rows that the view shows once <see cref="ScrollToLastAchievedTier"/> has moved it, with one more on each
    /// side: those that end with the first tier not reached, or the top or the bottom rows where the list can go no
    /// further.
    /// </summary>
    private Range TiersInView()
    {
        var tiers = m_data.BaseTierDatas;
        var rows = (int)MathF.Ceiling(TierListHeight / RowHeight) + 2;
        var last = tiers.FindLastIndex(row => row.tier <= m_data.AchievedTier);
        var next = last < 0 ? -1 : tiers.FindIndex(row => row.tier == tiers[last].tier + 1);
        var end =
            last < 0 ? 0
            : next < 0 ? tiers.Count
            : next + 2;
        var start = Math.Clamp(end - rows, 0, Math.Max(tiers.Count - rows, 0));
        return start..Math.Min(start + rows, tiers.Count);
    }

    private void ReceiveAll()
    {
        if (!m_data.HasPendingReward())
            return;
        ServerAccessManager.Instance.ReceiveBonusPassTierReward(
            m_data.BaseData.id,
            result =>
            {
                m_data.SetAllReceived();
                OpenReceivePopup(result.receivedItemList);
            }
        );
    }

    private void OpenReceivePopup(List<ItemData> items)
    {
        UpdateView();
        if (items.Count == 0)
            return;
        WindowPageRewardItemViewBase.Open(
            [
                .. from item in items
                where item.count > 0
                select (cWalletManager.Instance.CreateIconData(item.rid), item.count),
            ],
            eMessage.BONUS_PASS_GET_REWARD_POPUP.GetMessage(),
            ParentType.Main,
            // The page lies under the home screen's footer, and the popup must not.
            Math.Max((GetSortingOrderOpt() ?? 0) + (int)OrderInLayer.AddOrderInlayer, (int)OrderInLayer.RecievePopup),
            callback: null,
            eRewardItemViewPopupWindowType.Multi
        );
    }

    /// <summary>
    /// Brings the first tier not yet reached to the bottom of the view, with the list's bottom margin below it. The
    /// scroll position is y up: 1 is the top of the content.
    /// </summary>
    private void ScrollToLastAchievedTier()
    {
        if (m_tierViews.FindLast(view => view.Tier <= m_data.AchievedTier) is not { } last)
            return;
        if (GetTierView(last.Tier + 1) is not { } next)
        {
            m_scrollRect.VerticalPosition = 0;
            return;
        }

        var content = m_scrollRect.Content;
        Layout.Rebuild(content.Object);
        var bottom =
            next.Object.EnsureRect().GetLocalRect(content.Object).Min.Y - content.Size.Y * (1 - content.Pivot.Y);
        var (view, height) = (m_scrollRect.Viewport.Size.Y, content.Size.Y);
        var inset = content.Object.Get<LayoutGroup>()?.Padding.Bottom ?? 0;
        if (view < -bottom && height > view)
            m_scrollRect.VerticalPosition = 1 - (-bottom - view + inset) / (height - view);
    }
}
