/*
 * Shows one reward icon with its count and lays the marks for its state over it.
 * BonusPassTrackTierView instantiates the template into a slot and calls Setup once, which binds
 * the reward and sets the marks; later changes of progress go through UpdateView alone. The marks'
 * active flags are themselves the state, and the public properties read them back.
 */
namespace Wardlight.Game.Events;

/// <summary>One reward of a pass's tier, with a mark for each of locked, achieved and received.</summary>
public sealed class BonusPassRewardIconView : Component
{
    /// <summary>
    /// Equal to the size of the slots in the page's track cells, so an icon fills its slot.
    /// </summary>
    private const float Side = 88;
    private const float ReceivedRaise = 6;

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label? m_numText;

    [Serialized]
    internal SceneObject m_lockedObject = null!,
        m_achievedObject = null!,
        m_receivedObject = null!;

    public bool IsLocked => m_lockedObject.IsActive;
    public bool IsAchieved => m_achievedObject.IsActive;
    public bool IsReceived => m_receivedObject.IsActive;

    /// <summary>
    /// Binds the reward for good: UpdateView does not touch the icon or the count, so another
    /// reward needs another call of this.
    /// </summary>
    public void Setup(cReward reward, bool isLocked, bool isAchieved, bool isReceived)
    {
        var data = cWalletManager.Instance.CreateIconData(reward.Category, reward.Name);
        m_icon.Setup(data, resizeSelectedFrame: true);
        // A tap and a long press both lead to the same detail page.
        m_icon.OnIconSelectAction = OpenDetail;
        m_icon.OnIconLongSelectAction = OpenDetail;
        m_numText?.Text = eMessage.CROSS_COUNT.Text(reward.Count);
        UpdateView(isLocked, isAchieved, isReceived);
    }

    /// <summary>
    /// The marks are independent and can show together. The track view passes isLocked as the
    /// opposite of isAchieved, so on an open track with tier 5 achieved and 3 received, tier 2 is
    /// achieved and received, tier 4 only achieved, and tier 6 locked.
    /// </summary>
    public void UpdateView(bool isLocked, bool isAchieved, bool isReceived)
    {
        m_lockedObject.SetActive(isLocked);
        m_achievedObject.SetActive(isAchieved);
        m_receivedObject.SetActive(isReceived);
    }

    private static void OpenDetail(cIconKeysData data) => data.OpenSimpleDetailPage();

    /// <summary>
    /// The path is SegmentPathFormat with layout id 1. Reward rows with another layout_id load the
    /// template at their own number, and without one their slots stay empty.
    /// </summary>
    [Template("BonusPass/Segment/BonusPassSegment_1")]
    private static SceneObject Template() =>
        Theme
            .Make<BonusPassRewardIconView>(view =>
                Theme.Stack(
                    view.m_achievedObject = Theme
                        .Glow(Side * 1.5f)
                        .At(Anchor.Center)
                        .Named("Achieved")
                        .MayBeCut()
                        .Inactive()
                        .Node,
                    view.m_icon = Theme.IconCell(Side).At(Anchor.Center),
                    view.m_numText = Theme.Small().Outlined().At(Anchor.BottomRight, 2, 0).Named("Count"),
                    view.m_lockedObject = Theme
                        .Veil(Theme.Icon(Pictogram.Lock, 32))
                        .Named("Locked")
                        .Size(Side)
                        .At(Anchor.Center)
                        .Inactive(),
                    // Raised a little, so that its word stands clear of a count of four figures or more.
                    view.m_receivedObject = Theme
                        .Veil(
                            Theme
                                .Column(Theme.Icon(Pictogram.Tick, 32), Theme.Small("受取済"))
                                .At(Anchor.Center, 0, ReceivedRaise)
                        )
                        .Named("Received")
                        .Size(Side)
                        .At(Anchor.Center)
                        .Inactive()
                )
            )
            .Size(Side)
            .Node;
}
