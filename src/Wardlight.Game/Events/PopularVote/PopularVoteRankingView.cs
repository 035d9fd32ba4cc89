using System.Globalization;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>The published ranking of a popularity vote, one row a warden, in the server's order.</summary>
public sealed partial class PopularVoteRankingView : WindowCreatePage
{
    public const string TemplatePath = "UI/Vote/PopularVote_RankingView";

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal RankingViewContent m_contentOrigin = null!;

    private readonly List<RankingViewNode> m_scrollNodeList = [];

    public IReadOnlyList<RankingViewNode> Nodes => m_scrollNodeList;

    /// <summary>
    /// Records of anything but a unit are left out; the others keep the ranks that the server gave. The callback runs
    /// once the page has closed, or at once if it could not be made.
    /// </summary>
    public static Routine? Open(VoteRankRecord[] records, Action? closeCallback)
    {
        List<PopularVoteIconData> entries = [];
        foreach (var record in records)
        {
            if (!cWalletManager.TryGetUnitIdByRid(record.candidate ?? "", out var cardId))
                continue;
            var entry = new PopularVoteIconData(PopularVoteIconData.eIconType.Unit, cardId);
            entry.SetRankingData(record.rank, record.ratio / 100f);
            entries.Add(entry);
        }
        return WindowPageManager.CreateWindowAsync<PopularVoteRankingView>(
            TemplatePath,
            page =>
            {
                if (closeCallback != null)
                    page.AddFinishCloseFunction(closeCallback);
                page.Setup(entries);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, ParentType.Main);
            },
            onAbandoned: closeCallback
        );
    }

    public void Setup(List<PopularVoteIconData> entries)
    {
        m_contentOrigin.Object.SetActive(false);
        var size = new Vector2(m_scroll.GetContent().Size.X, m_contentOrigin.Object.EnsureRect().Size.Y);
        foreach (var entry in entries)
            m_scrollNodeList.Add(
                new(
                    entry,
                    new cIconKeysDataUnit(
                        eIconType.UnitList,
                        GameDataFactory.Instance.CreatePlayerData(entry.Id),
                        entry.Id
                    ),
                    size
                )
            );
        m_scroll.UseRows<RankingViewContent, RankingViewNode>(m_contentOrigin, (row, node) => row.Setup(node));
        m_scroll.Setup(m_scrollNodeList);
    }
}

/// <summary>One warden's place in the ranking.</summary>
public sealed class RankingViewNode(PopularVoteIconData data, cIconKeysData iconKeysData, Vector2 nodeSize)
    : IRecycleScrollNode
{
    public PopularVoteIconData Data => data;
    public cIconKeysData IconKeysData => iconKeysData;
    public Vector2 NodeSize => nodeSize;

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}

/// <summary>A row of the ranking: the rank's badge, the warden's icon, nickname and name, and the share.</summary>
public sealed class RankingViewContent : ScrollContentBase<RankingViewNode>
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal RankingRankView[] m_rankViews = [];

    [Serialized]
    internal Label m_nickNameText = null!,
        m_nameText = null!,
        m_rateText = null!;

    public void Setup(RankingViewNode node)
    {
        if (node.Data.IconType != PopularVoteIconData.eIconType.Unit)
            return;
        SetupRank(node.Data.Rank);
        var unit = (node.IconKeysData as cIconKeysDataUnit)?.UnitData;
        m_nickNameText.Text = $"【{unit?.Nickname}】";
        m_nameText.Text = unit?.Name ?? "";
        m_rateText.Text = node.Data.Rate.ToString("F2", CultureInfo.InvariantCulture);
        m_icon.Setup(node.IconKeysData);
    }

    /// <summary>The first views are the badges of the top ranks; the last one carries the number of every further rank.</summary>
    public void SetupRank(int rank)
    {
        var shown = Math.Clamp(rank - 1, 0, m_rankViews.Length - 1);
        foreach (var (index, view) in m_rankViews.Index())
            view.Object.SetActive(index == shown);
        if (m_rankViews.Length > 0)
            m_rankViews[shown].Setup(rank);
    }
}
