/*
 * Fills a popup with one scrolling row for each reward and builds the popup's two templates, with
 * and without a message. SetupItems empties the node list and lets the base class work through the
 * rewards; SetupItem turns each one that it is handed into a ReceivedRewardListNode, and the
 * finished list goes to the scroll. The scroll then draws every node through
 * ReceivedRewardListItem.Setup, reusing its rows.
 */
using static Wardlight.Game.Shop.eRewardItemViewPopupTemplateDataExpand;

namespace Wardlight.Game.Shop;

/// <summary>Several rewards, as a list in the order given.</summary>
public class WindowPageRewardItemsViewPopup : WindowPageRewardItemViewBase
{
    [Serialized]
    internal ReceivedRewardListItem m_rewardContent = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal Vector2 m_nodeSize = new(360, 28);

    private readonly List<ReceivedRewardListNode> m_rewardListNodes = [];

    /// <summary>
    /// The order matters: the list is cleared so that a second call does not repeat old rewards,
    /// and the scroll gets it only after SetupItem has filled it.
    /// </summary>
    protected override void SetupItems(IEnumerable<(cIconKeysData Icon, long Count)> rewards)
    {
        m_rewardListNodes.Clear();
        base.SetupItems(rewards);
        SetupRecycleScroll();
        m_scroll.Setup(m_rewardListNodes);
    }

    protected override void SetupItem(cIconKeysData? icon, long count) =>
        m_rewardListNodes.Add(new(icon, count, m_nodeSize));

    protected virtual void SetupRecycleScroll() =>
        m_scroll.UseRows(
            m_rewardContent,
            (ReceivedRewardListItem row, ReceivedRewardListNode node) => row.Setup(node.IconData, node.Count)
        );

    [Template(MultiPath)]
    private static SceneObject Template() => Compose<WindowPageRewardItemsViewPopup>(hasMessage: true, List);

    [Template(MultiPath + NoMessage)]
    private static SceneObject PlainTemplate() => Compose<WindowPageRewardItemsViewPopup>(hasMessage: false, List);

    private static SceneObject List(WindowPageRewardItemsViewPopup popup)
    {
        // The size is set before the row is made, because the row takes it here and SetupItem
        // later gives it to every node; the two must agree.
        popup.m_nodeSize = new(588, 84);
        popup.m_rewardContent = ReceivedRewardListItem.Compose().Size(popup.m_nodeSize.X, popup.m_nodeSize.Y);
        return Theme
            .Well(popup.m_scroll = Theme.RecyclingList().Holding(popup.m_rewardContent.Inactive()))
            .Pad(Theme.Unit)
            .Height(320);
    }
}

public sealed class ReceivedRewardListNode(cIconKeysData? iconData, long count, Vector2 nodeSize)
    : UnsortedNode(nodeSize)
{
    public cIconKeysData? IconData { get; } = iconData;
    public long Count { get; } = count;
}

public sealed class ReceivedRewardListItem : ScrollContentBase<ReceivedRewardListNode>
{
    [Serialized]
    internal cIconBase m_iconBase = null!;

    [Serialized]
    internal Label m_itemNameText = null!,
        m_countText = null!;

    /// <summary>
    /// The icon's 68 and the padding of 8 above and below it add up to 84, the row height set in
    /// List.
    /// </summary>
    public static ReceivedRewardListItem Compose() =>
        Theme.Make<ReceivedRewardListItem>(row =>
            Theme
                .ListRow(
                    row.m_iconBase = Theme.IconCell(68),
                    row.m_itemNameText = Theme.Subheading().FillWidth(),
                    row.m_countText = Theme.Number()
                )
                .Pad(16, 8)
        );

    public void Setup(cIconKeysData? icon, long count)
    {
        // Rows are reused: without this one would keep the icon of the reward that it showed before.
        m_iconBase.SetActiveExpand(icon != null);
        if (icon != null)
            m_iconBase.Setup(icon);
        // A reward without icon data still gets a row, with an empty name and its count.
        m_itemNameText.Text = icon?.GetIconName() ?? "";
        m_countText.Text = eMessage.CROSS_COUNT.Text(count);
    }
}
