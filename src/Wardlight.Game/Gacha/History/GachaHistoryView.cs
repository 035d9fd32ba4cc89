using System.Globalization;

namespace Wardlight.Game.Gacha;

/// <summary>
/// The player's past draws as the server lists them, newest first: one row a draw, with the gacha's title, the time
/// and the main prizes. It asks once, when it opens, and keeps the server's order.
/// </summary>
public sealed partial class GachaHistoryView : WindowCreatePage
{
    public const string TemplatePath = "UI/Gacha/Gacha_HistoryView";
    private const int LowestOrder = 1100;
    private const int OrderAbove = 50;

    [Serialized]
    internal CanvasOrderController m_canvasOrderController = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal GachaHistoryContent m_gachaHistoryContent = null!;

    [Serialized]
    internal GridLayout m_iconRootGridLayoutGroup = null!;

    /// <summary>The size of a row by how many lines of prizes it shows, one line first.</summary>
    [Serialized]
    internal Vector2[] m_contentSize = [];

    [Serialized]
    internal SceneObject m_nullTextRoot = null!;

    private readonly List<GachaHistoryNode> m_gachaHistoryNodes = [];
    private RequestHandle? m_getHistoryRoutine;

    public IReadOnlyList<GachaHistoryNode> Nodes => m_gachaHistoryNodes;

    public static Routine? Open(
        Action<GachaHistoryView>? callback = null,
        int sortingOrder = LowestOrder,
        WindowPageController.ParentType parent = WindowPageController.ParentType.TopPopup
    ) =>
        WindowPageManager.CreateWindowAsync<GachaHistoryView>(
            TemplatePath,
            page =>
            {
                page.SetupCanvas(sortingOrder < LowestOrder ? LowestOrder : sortingOrder + OrderAbove);
                page.Init();
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, parent);
                callback?.Invoke(page);
            },
            CanvasCoverManager.Type.CanvasCover,
            ignoreIfExists: true,
            ignoreIfExistsOpen: true
        );

    public void SetupCanvas(int sortingOrder) => m_canvasOrderController.SetupUICanvas(sortingOrder);

    /// <summary>The list fills once the answer is in; a request that fails leaves it empty until the page closes.</summary>
    public void Init()
    {
        m_gachaHistoryContent.Object.SetActive(false);
        m_scroll.UseRows<GachaHistoryContent, GachaHistoryNode>(m_gachaHistoryContent, (row, node) => row.Setup(node));
        m_getHistoryRoutine = ServerAccessManager.Instance.GetGachaHistory(answer =>
        {
            Setup(answer.GachaResultRecodes);
            m_getHistoryRoutine = null;
        });
        AddFinishOpenFunction(() => StartRoutine(FillWhenAnswered()));
    }

    /// <summary>One node a record, in the order given; the note of an empty history when there is none.</summary>
    public void Setup(IReadOnlyList<GachaResultRecode>? records)
    {
        m_gachaHistoryNodes.Clear();
        m_gachaHistoryNodes.AddRange((records ?? []).Select(CreateNode));
        m_nullTextRoot.SetActive(records is null or []);
    }

    /// <summary>
    /// A row of one line for up to a line's worth of prizes, and a line more for each further line's worth; a
    /// record with more lines than the rows have takes the tallest row.
    /// </summary>
    public GachaHistoryNode CreateNode(GachaResultRecode record)
    {
        var prizes = record.MainPrizeItems;
        var columns = Math.Max(1, m_iconRootGridLayoutGroup.Columns);
        var index = Math.Max((prizes?.Count ?? 1) / columns - 1, 0);
        var size = m_contentSize is [] ? Vector2.Zero : m_contentSize[Math.Min(index, m_contentSize.Length - 1)];
        return new(
            size,
            record.LogAt,
            record.GachaId,
            [.. (prizes ?? []).Select(cWalletManager.Instance.CreateIconData)]
        )
        {
            MainPrizeCounts = [.. (prizes ?? []).Select(prize => prize.count)],
        };
    }

    public void OnCloseButton() => Close();

    private IEnumerator FillWhenAnswered()
    {
        while (m_getHistoryRoutine is not null)
            yield return null;
        m_scroll.Setup(m_gachaHistoryNodes);
        m_scroll.SetScrollPos(new Vector2(0, 1));
        m_scroll.ForceUpdateNode();
    }
}

/// <summary>One draw of the history.</summary>
public sealed class GachaHistoryNode(Vector2 nodeSize, long logAt, string gachaId, List<cIconKeysData> mainPrizeItems)
    : IRecycleScrollNode
{
    public Vector2 NodeSize { get; } = nodeSize;

    /// <summary>When it was drawn, in Unix seconds.</summary>
    public long log_at { get; } = logAt;

    public string GachaId { get; } = gachaId;

    public List<cIconKeysData> mainPrizeItems { get; } = mainPrizeItems;

    /// <summary>How many of each prize came, in the order of the prizes; an item is drawn by the handful.</summary>
    public IReadOnlyList<long> MainPrizeCounts { get; init; } = [];

    /// <summary>None for a time that the server left unset.</summary>
    public DateTime? LogDateTime => ClientTime.FromUnixTimeSeconds(log_at);

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}

/// <summary>The row of one draw: which gacha, when, and the prizes as icons.</summary>
public sealed partial class GachaHistoryContent : ScrollContentBase<GachaHistoryNode>
{
    public const string TimeFormat = D.DATE_FORMAT_NOTIFICATION;

    [Serialized]
    internal Label m_titleText = null!;

    [Serialized]
    internal Label m_timerText = null!;

    [Serialized]
    internal SceneObject m_content = null!;

    [Serialized]
    internal cIconBase m_unitIcon = null!;

    private readonly List<cIconBase> m_unitIcons = [];

    public IReadOnlyList<cIconBase> Icons => m_unitIcons;

    /// <summary>A gacha that the tables no longer have keeps an empty title; a missing time, an empty text.</summary>
    public void Setup(GachaHistoryNode node)
    {
        Object.Rect!.SizeDelta = node.NodeSize;
        m_unitIcon.Object.SetActive(true);
        foreach (var icon in m_unitIcons)
            icon.Object.Destroy();
        m_unitIcons.Clear();
        foreach (var (index, prize) in node.mainPrizeItems.Index())
        {
            var icon = m_unitIcon.Object.Clone(m_content).Require<cIconBase>();
            prize.ChangeIconType(eIconType.UnitList);
            icon.Setup(prize);
            // As the draw's result counts them, from two up; a unit comes alone and its icon has no count.
            if (node.MainPrizeCounts.ElementAtOrDefault(index) is >= 2 and var count)
                (icon.GetIcon() as ItemIcon)?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);
            m_unitIcons.Add(icon);
        }
        m_unitIcon.Object.SetActive(false);
        m_timerText.Text = node.LogDateTime?.ToString(TimeFormat, CultureInfo.InvariantCulture) ?? "";
        m_titleText.Text = GachaDataBase.Instance.GetEnclosure(node.GachaId)?.title ?? "";
    }
}
