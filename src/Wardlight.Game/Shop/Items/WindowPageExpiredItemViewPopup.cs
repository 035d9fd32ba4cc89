using System.Globalization;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>Warns of items that are about to expire, soonest first.</summary>
public partial class WindowPageExpiredItemViewPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/ExpiredItemsViewPopup";

    [Serialized]
    internal CanvasOrderController m_canvasController = null!;

    [Serialized]
    internal TextBox? m_textBox;

    [Serialized]
    internal Label? m_text;

    [Serialized]
    internal ExpiredItemListScrollView m_expiredItemListScrollView = null!;

    public static Routine? Open(List<ExpiredItem> items, int sortingOrder, Action<WindowPage>? callback) =>
        WindowPageManager.CreateWindowAsync<WindowPageExpiredItemViewPopup>(
            TemplatePath,
            popup =>
            {
                popup.m_canvasController.SetupUICanvas(sortingOrder);
                popup.Setup(items);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBackNoTouch, ParentType.Main);
                callback?.Invoke(popup);
            }
        );

    /// <summary>The rows are given once the popup has opened.</summary>
    public void Setup(List<ExpiredItem> items)
    {
        m_expiredItemListScrollView.Init(isPlainAmount: false);
        // With nothing to list, the list's own text says so, and a line that announces items would contradict it.
        m_text?.Object.SetActive(items.Count > 0);
        var nodes = m_expiredItemListScrollView.CreateExpiredItemNodes(items);
        AddFinishOpenFunction(() => m_expiredItemListScrollView.Setup(nodes));
    }
}

/// <summary>One batch that expires: what, how many, and when.</summary>
public class ExpiredItemNode : IRecycleScrollNode
{
    public string rid = "";
    public int count;
    public long expiredTime;
    public DateTime? ExpiredTime;
    public cIconKeysData? IconKeyData;
    public bool HideFlag;
    public Vector2 NodeSize;

    public ExpiredItemNode(ExpiredItem item)
    {
        SetIconData(item.rid);
        SetCount(item.count);
        IconKeyData?.SetNumAtInit(item.count);
        (expiredTime, ExpiredTime) = (item.expiredTime, item.ExpiredTime);
    }

    public virtual Vector2 GetNodeSize() => NodeSize;

    public virtual int GetLineSize() => 1;

    public virtual bool IsExclude() => HideFlag;

    /// <summary>The batches have no sort order of their own: every one compares as equal.</summary>
    public virtual IComparable GetComparison(eSortType sortType, ISearchContext? searchContext)
    {
        Log.Error($"ソート条件の文字列が存在しません {sortType}");
        return 0;
    }

    public void SetIconData(string rid)
    {
        this.rid = rid;
        IconKeyData = cWalletManager.Instance.CreateIconData(rid);
    }

    public void SetCount(int amount)
    {
        count = amount;
        IconKeyData?.SetNumAtInit(amount);
    }
}

/// <summary>A row of the list: the icon and name, the expiry's date and time, and the amount.</summary>
public partial class ExpiredItemListContent : ScrollContentBase<ExpiredItemNode>
{
    [Serialized]
    internal Label? m_itemNameText,
        m_dateText,
        m_timerText,
        m_numText;

    /// <summary>The expiry's label and its date and time.</summary>
    [Serialized]
    internal SceneObject[] m_expiryParts = [];

    [Serialized]
    internal cIconBase? m_iconBase;

    /// <param name="isPlainAmount">The amount alone, not after a "×".</param>
    public void Setup(ExpiredItemNode node, bool isPlainAmount)
    {
        if (node.IconKeyData is { } icon)
            SetupIconData(icon);
        m_dateText?.Text = node.ExpiredTime?.ToString(D.DATE_FORMAT_YMD, CultureInfo.InvariantCulture) ?? "";
        m_timerText?.Text = node.ExpiredTime?.ToString(D.DATE_FORMAT_HM, CultureInfo.InvariantCulture) ?? "";
        // A batch that never expires keeps the place of an expiry, so that the rows line up, and leaves it blank.
        foreach (var part in m_expiryParts)
            part.SetActive(node.ExpiredTime is not null);
        if (m_numText == null)
            return;
        if (isPlainAmount)
            m_numText.SetText(node.count);
        else
            m_numText.Text = eMessage.CROSS_COUNT.Text(node.count);
    }

    public void SetupIconData(cIconKeysData icon)
    {
        if (m_iconBase == null)
            return;
        m_iconBase.Setup(icon, resizeSelectedFrame: true);
        m_itemNameText?.Text = icon.IconName;
    }
}

/// <summary>The batches, soonest expiry first; a text says when there are none.</summary>
public partial class ExpiredItemListScrollView : cPoolingScroll
{
    [Serialized]
    internal SceneObject m_contentRoot = null!;

    [Serialized]
    internal ExpiredItemListContent m_contentTemplate = null!;

    [Serialized]
    internal Vector2 m_contentTemplateSize = new(610, 120);

    [Serialized]
    internal SceneObject? m_nullText;

    public void Init(bool isPlainAmount)
    {
        m_contentTemplate.Object.SetActive(false);
        m_nullText?.SetActive(false);
        ContentCreateFunc = () => m_contentTemplate.Object.Clone(m_contentRoot).Require<ExpiredItemListContent>();
        SetupContentFunc = (content, node) =>
        {
            if (content is ExpiredItemListContent row && node is ExpiredItemNode batch)
                row.Setup(batch, isPlainAmount);
        };
    }

    /// <summary>By the time left, in days; a batch without an expiry counts as none left, and ties keep their order.</summary>
    public List<ExpiredItemNode> CreateExpiredItemNodes(IEnumerable<ExpiredItem> items, Vector2? nodeSize = null) =>
        [
            .. items
                .Select(item => new ExpiredItemNode(item) { NodeSize = nodeSize ?? m_contentTemplateSize })
                .OrderBy(node => node.ExpiredTime is { } expiry ? ClientTime.CalcTimeSpanFronNow(expiry).TotalDays : 0),
        ];

    /// <summary>The empty-list text is decided by the nodes, before the list is filled.</summary>
    public void Setup(List<ExpiredItemNode> nodes)
    {
        m_nullText?.SetActive(nodes.Count == 0);
        base.Setup(nodes);
    }
}
