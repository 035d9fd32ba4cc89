/*
 * Shows the rewards of one kill count at a time in a recycled list. Setup keeps the kind and the
 * state, registers the tabs, binds the rows and sorts the nodes of each kind into a dictionary;
 * SwitchRewardType then shows one kind. A tab press changes only the kind and runs
 * SwitchRewardType again, so the lists are not rebuilt. Each node carries what its row needs, and
 * the row writes it out in its own Setup.
 */
using System.Text;
using RewardType = Wardlight.MasterData.eEveryonesKillEventRewardType;

namespace Wardlight.Game.Quests;

/// <summary>The rewards of one count of an event of shared kills, with a tab for each count; unreceived ones first.</summary>
public sealed partial class cQuestEveryonesKillEventRewardPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Quest/EveryonesKillRewardPopup";

    [Serialized]
    internal RewardScroll m_rewardScroll = new();

    [Serialized]
    internal cToggleButtonGroup m_rewardToggleGroup = null!;

    [Serialized]
    internal List<RewardTab> m_rewardTabs = [];

    [Serialized]
    internal Label m_killCountText = null!;

    /// <summary>
    /// Sorted once in SetRewardList and read on each switch of tabs. A kind with no entry here has
    /// no rewards.
    /// </summary>
    private readonly Dictionary<RewardType, List<cEveryonesKillRewardScrollNode>> m_rewardListNodes = [];
    private RewardType m_rewardType;
    private EveryonesKillSessionStateData? m_sessionData;

    /// <summary>
    /// The order counts: SwitchRewardType reads the lists that SetRewardList builds, and the list
    /// must know its row type before it gets nodes. A null state is allowed and gives an empty list
    /// and a count of 0.
    /// </summary>
    public void Setup(RewardType kind, EveryonesKillSessionStateData? state)
    {
        (m_rewardType, m_sessionData) = (kind, state);
        SetupRewardTab();
        SetupScrollContent();
        SetRewardList();
        SwitchRewardType();
    }

    public void SetupRewardTab()
    {
        // The id is the number of the enum value under which the tab was added below, so casting
        // it back gives the kind.
        m_rewardToggleGroup.SetPressEvent(id =>
        {
            m_rewardType = (RewardType)id;
            SwitchRewardType();
        });
        foreach (var tab in m_rewardTabs)
            m_rewardToggleGroup.Add(tab.toggleButton, (int)tab.rewardType);
    }

    public void SetupScrollContent()
    {
        // The template serves only as a model, so it stays hidden; the callback fills a row from
        // the node it is to show.
        m_rewardScroll.contentTemplate.Object.SetActive(false);
        m_rewardScroll.recycleScroll.UseRows<cEveryonesKillEventRewardContent, cEveryonesKillRewardScrollNode>(
            m_rewardScroll.contentTemplate,
            (row, node) => row.Setup(node)
        );
    }

    /// <summary>A kind without rewards lists none.</summary>
    public void SetRewardList()
    {
        // Drops the kinds of an earlier state, which the loop would not overwrite if the new state
        // lacks them.
        m_rewardListNodes.Clear();
        // The nodes take their size from the template row, so the list follows a change to the
        // row's layout.
        var size = m_rewardScroll.contentTemplate.Object.Rect!.SizeDelta;
        // A missing state or event yields an empty dictionary, so the body runs only when
        // m_sessionData is set. False sorts before true, and the ID settles ties: with IDs 1, 2
        // and 3 where only 1 is received, the order is 2, 3, 1.
        foreach (
            var (kind, rewards) in m_sessionData?.EventData?.GetRewardList()
                ?? new Dictionary<RewardType, List<EveryonesKillEventRewardData>>()
        )
            m_rewardListNodes[kind] =
            [
                .. rewards
                    .Select(reward => new cEveryonesKillRewardScrollNode(
                        reward,
                        size,
                        m_sessionData!.IsReceiveReward(reward.ID),
                        kind
                    ))
                    .OrderBy(node => ReceiveRewardSort(node.IsRewardReceived))
                    .ThenBy(node => node.Data.ID),
            ];
    }

    /// <summary>
    /// Shared by opening and by tab presses. It selects the tab as well, since on opening no press
    /// has done so.
    /// </summary>
    public void SwitchRewardType()
    {
        m_rewardToggleGroup.Select((int)m_rewardType);
        // A kind without rewards passes an empty list, which replaces the rows of the tab shown
        // before.
        SetupScroll(m_rewardListNodes.GetValueOrDefault(m_rewardType) ?? []);
        m_killCountText.Text = EveryonesKillCounts.Format(EveryonesKillCounts.Shown(m_sessionData, m_rewardType));
    }

    public void SetupScroll(List<cEveryonesKillRewardScrollNode> nodes)
    {
        m_rewardScroll.recycleScroll.Setup(nodes);
        // Resets the position on each switch, so that a tab does not keep the scroll offset of the
        // one before it.
        m_rewardScroll.recycleScroll.SetScrollPos(new Vector2(0, 1));
        m_rewardScroll.recycleScroll.ForceUpdateNode();
    }

    /// <summary>
    /// The sort key itself: false comes before true, so returning the flag unchanged puts
    /// unreceived rewards first.
    /// </summary>
    public static bool ReceiveRewardSort(bool isReceived) => isReceived;

    public sealed class RewardScroll
    {
        [Serialized]
        internal SceneObject scrollRoot = null!,
            contentRoot = null!;

        [Serialized]
        internal cPoolingScroll recycleScroll = null!;

        [Serialized]
        internal cEveryonesKillEventRewardContent contentTemplate = null!;
    }

    /// <summary>
    /// Pairs a toggle with the kind it selects; the kind's number becomes the toggle's id in the
    /// group.
    /// </summary>
    public sealed class RewardTab
    {
        [Serialized]
        internal cToggleButton toggleButton = null!;

        [Serialized]
        internal RewardType rewardType;
    }
}

/// <summary>A reward of a kill count, and whether the count has reached it.</summary>
public sealed class cEveryonesKillRewardScrollNode(
    EveryonesKillEventRewardData data,
    Vector2 nodeSize,
    bool isRewardReceived,
    RewardType rewardType
) : IRecycleScrollNode
{
    public EveryonesKillEventRewardData Data { get; set; } = data;
    public Vector2 NodeSize { get; set; } = nodeSize;
    /// <summary>
    /// Taken from the state when the list is built. Switching tabs does not refresh it;
    /// SetRewardList has to run again.
    /// </summary>
    public bool IsRewardReceived { get; set; } = isRewardReceived;
    public RewardType RewardType { get; set; } = rewardType;

    public bool GetRewardReceived() => IsRewardReceived;

    public RewardType GetRewardType() => RewardType;

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}

/// <summary>A row of the reward list: the count that earns it, the reward, and a cover once it is received.</summary>
public sealed partial class cEveryonesKillEventRewardContent : ScrollContentBase<cEveryonesKillRewardScrollNode>
{
    [Serialized]
    internal Label m_getRewardCondition = null!,
        m_rewardName = null!;

    [Serialized]
    internal SceneObject m_rewardReceivedCover = null!;

    [Serialized]
    internal cIconBase m_iconBase = null!;

    private readonly StringBuilder m_stringBuilder = new();
    private cReward? m_rewardData;

    /// <summary>
    /// Rows are reused for other nodes, so the condition, the cover and the name are written anew
    /// on each call.
    /// </summary>
    public void Setup(cEveryonesKillRewardScrollNode node)
    {
        m_rewardData = node.Data.Reward;
        var condition = node.RewardType switch
        {
            RewardType.MAX_COUNT => eMessage.QUEST_KILL_EVENT_REWARD_COND_SELF_MAX,
            RewardType.TOTAL_COUNT => eMessage.QUEST_KILL_EVENT_REWARD_COND_SELF_TOTAL,
            _ => eMessage.QUEST_KILL_EVENT_REWARD_COND_EVERYONES,
        };
        m_getRewardCondition.Text = condition.Text(node.Data.TargetCount);
        m_rewardReceivedCover.SetActive(node.IsRewardReceived);

        // The builder outlives the call. Without clearing it, a reward with an empty wallet
        // category, which appends nothing, would show the name left by the row's previous reward.
        m_stringBuilder.Clear();
        if (m_rewardData.m_walletCategory != "")
        {
            m_stringBuilder.Append(EveryonesKillCounts.RewardName(m_rewardData));
            m_iconBase.Setup(
                cWalletManager.Instance.CreateIconData(m_rewardData.m_walletCategory, m_rewardData.m_walletName)
            );
            m_iconBase.OnIconLongSelectAction = OnIconLongPress;
            m_iconBase.GetIconObject().SetActive(true);
        }
        m_rewardName.Text = eMessage.MISSION_REWARD.Text(m_stringBuilder.ToString());
    }

    /// <summary>A unit's or a bom's page, a skin's preview, or the simple detail of anything else.</summary>
    public void OnIconLongPress(cIconKeysData icon) => BingoUtil.OpenIconDialog(icon);
}
