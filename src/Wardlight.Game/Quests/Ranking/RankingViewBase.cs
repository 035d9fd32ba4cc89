namespace Wardlight.Game.Quests;

/// <summary>One place of a ranking: its rank, its share and what holds it.</summary>
public class RankingViewBaseNode : IRecycleScrollNode
{
    public RankingViewBaseNode(int rank, int ratio, string id, Vector2 nodeSize) =>
        (Rank, BaseRatio, Id, NodeSize) = (rank, ratio, id, nodeSize);

    public RankingViewBaseNode(RankingRankData rankData, Vector2 nodeSize)
        : this(rankData.Rank, rankData.Ratio, rankData.Id, nodeSize) { }

    public int Rank { get; }

    /// <summary>In percent.</summary>
    public float Ratio => BaseRatio / 100f;

    /// <summary>In hundredths of a percent, as the server gives it.</summary>
    public int BaseRatio { get; }

    /// <summary>The resource id of what is ranked.</summary>
    public string Id { get; } = "";
    public Vector2 NodeSize { get; set; }

    private cIconKeysData? m_iconKeyData;

    public cIconKeysData IconKeyData => m_iconKeyData ??= cWalletManager.Instance.CreateIconData(Id);

    public virtual Vector2 GetNodeSize() => NodeSize;

    public virtual int GetLineSize() => 1;

    public virtual bool IsExclude() => false;
}

/// <summary>A row of a ranking: the mark of its rank, the icon, the name and the share.</summary>
public partial class RankingViewBaseContent : ScrollContentBase<RankingViewBaseNode>
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label m_nameText = null!,
        m_ratioText = null!;

    /// <summary>The last one stands for every rank from its own on.</summary>
    [Serialized]
    internal RankingRankView[] m_rankViews = [];

    public virtual void Setup(RankingViewBaseNode node)
    {
        SetupRatio(node.Ratio);
        SetupRank(node.Rank);
        SetupIconData(node.IconKeyData);
    }

    public virtual void SetupIconData(cIconKeysData iconData)
    {
        m_nameText.Text = iconData.IconName;
        m_icon.Setup(iconData);
    }

    public virtual void SetupRatio<T>(T ratio)
        where T : IFormattable =>
        m_ratioText.Text = ratio.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);

    public virtual void SetupRank(int rank)
    {
        if (m_rankViews.Length == 0)
            return;
        var shown = Math.Clamp(rank - 1, 0, m_rankViews.Length - 1);
        foreach (var (index, view) in m_rankViews.Index())
            view.Object.SetActive(index == shown);
        m_rankViews[shown].Setup(rank);
    }
}

/// <summary>A ranking in a scrolling list, with a note when it is empty.</summary>
public partial class RankingViewBaseView : WindowCreatePageAdvance
{
    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal RankingViewBaseContent m_contentOrigin = null!;

    [Serialized]
    internal Label? m_noneItemText;

    /// <summary>The line under the heading that says what the ranking counts, in a template that has one.</summary>
    [Serialized]
    internal Label? m_captionText;

    /// <summary>The empty note that holds the text, with the lantern that every empty list shows over its line.</summary>
    [Serialized]
    internal SceneObject? m_noneItemNote;

    private readonly List<RankingViewBaseNode> m_scrollNodeList = [];

    public static Routine? Open(
        string templatePath,
        IReadOnlyList<RankingRankData> rankings,
        Action<RankingViewBaseView> callback,
        int sortingOrder,
        WindowPageController.ParentType parentType
    ) =>
        WindowPageManager.CreateWindowAsync<RankingViewBaseView>(
            templatePath,
            page =>
            {
                page.SetupCanvas(sortingOrder);
                page.Init();
                page.Setup(rankings);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, parentType);
                callback(page);
            }
        );

    /// <summary>Opens the stored ranking of that kind and subject; one never loaded is empty.</summary>
    public static Routine? Open<TKey>(
        string templatePath,
        RankingState.RankingType type,
        TKey key,
        Action<RankingViewBaseView> callback,
        int sortingOrder,
        WindowPageController.ParentType parentType
    ) =>
        Open(
            templatePath,
            UserData.Instance.RankingState.GetRanking(type, key).GetAllRankings(),
            callback,
            sortingOrder,
            parentType
        );

    public override void Init()
    {
        base.Init();
        m_contentOrigin.Object.SetActive(false);
        InitScroll();
    }

    public virtual void InitScroll()
    {
        m_scroll.ContentTemplateFunc = _ => m_contentOrigin;
        m_scroll.ContentCreateFunc = () =>
            m_contentOrigin.Object.Clone(m_scroll.GetContent().Object).Require<RankingViewBaseContent>();
        m_scroll.SetupContentFunc = (row, node) =>
        {
            if (row is RankingViewBaseContent content && node is RankingViewBaseNode place)
                content.Setup(place);
        };
    }

    public virtual void Setup(IReadOnlyList<RankingRankData> rankings) => SetupScroll(rankings);

    public void ActiveNoneText(bool isActive) => (m_noneItemNote ?? m_noneItemText?.Object)?.SetActive(isActive);

    private void SetupScroll(IReadOnlyList<RankingRankData> rankings)
    {
        CreateRankingNodes(rankings);
        m_scroll.Setup(m_scrollNodeList);
        ActiveNoneText(!m_scroll.AnyVisible());
    }

    private void CreateRankingNodes(IReadOnlyList<RankingRankData> rankings)
    {
        m_scrollNodeList.Clear();
        var size = m_contentOrigin.Object.Rect!.Bounds.Size;
        m_scrollNodeList.AddRange(rankings.Select(ranking => new RankingViewBaseNode(ranking, size)));
    }
}

/// <summary>A row of the units that a quest's clear decks use most, which opens the unit's page.</summary>
public sealed partial class CharacterUsageFrequencyContent : RankingViewBaseContent
{
    [Serialized]
    internal Label? m_nickNameText;

    [Serialized]
    internal Sprite? m_statusBgImage;

    public int UnitCardId { get; private set; }

    /// <summary>Anything but a unit leaves the row as it was.</summary>
    public override void SetupIconData(cIconKeysData iconData)
    {
        if (iconData is not cIconKeysDataUnit { UnitData: PlayerData unit } icon)
            return;
        UnitCardId = unit.Id;
        icon.IconType = eIconType.UnitList;
        m_nickNameText?.Text = $"【{unit.Nickname}】";
        m_nameText.Text = unit.Name;
        m_icon.Setup(icon);
    }

    public void OpenCharacterDetail() =>
        HomeWindowPageUnitDetailRework.Open(
            GameDataFactory.Instance.CreatePlayerData(UnitCardId),
            null,
            HomeWindowPageUnitDetailRework.ShiftHint.IdIsCardId,
            isEnableBg: true,
            ignoreIfExistsOpen: true,
            isEnableMaxLevel: true,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Gacha,
            bgSprite: m_statusBgImage
        );
}
