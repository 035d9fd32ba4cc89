using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>A row of an item list: the icon, the name and the amount; its button shows the item's details.</summary>
public class ItemListContent : ScrollContentBase<ItemListNode>
{
    [Serialized]
    internal Label? m_itemNameText;

    [Serialized]
    internal ItemCounter m_itemCounter = new();

    [Serialized]
    internal cIconBase? m_itemIcon;

    /// <summary>Gives the sorting order for the detail popup.</summary>
    public Func<int>? OrderFunc { get; set; }

    public string ItemRid { get; set; } = "";

    /// <summary>Told of the detail popup once it is made.</summary>
    public Action<WindowSimpleDetailPage>? OnCreatedSimpleDetailPage { get; set; }

    public cIconKeysData? IconKeysData => m_itemIcon?.Data;

    public virtual void Setup(ItemListNode node)
    {
        ItemRid = node.Rid;
        m_itemNameText?.Text = node.ItemName;
        m_itemCounter.Setup(node.CurrentCount);
        SetupIcon(node);
    }

    public virtual void SetupIcon(ItemListNode node) =>
        m_itemIcon?.Setup(node.GetIconKeyData(), resizeSelectedFrame: true);

    public virtual void OpenDetail(Action<WindowSimpleDetailPage>? onCreated)
    {
        var order = OrderFunc?.Invoke() ?? 0;
        IconKeysData?.OpenSimpleDetailPage(order, (_, page) => onCreated?.Invoke(page));
    }

    public virtual void OnOpenDetail() => OpenDetail(null);

    /// <summary>The details, and after them what the items beyond their holding limit are turned into.</summary>
    public virtual void OnOpenDetailWithItemLimit()
    {
        if (ItemRid == "")
            return;
        var message = eMessage.COMMON_LIMIT_ITEM_CHANGE.GetMessage();
        Action<WindowSimpleDetailPage>? onCreated =
            GameDataFactory.Instance.TryGetItemLimit(ItemRid, out var limits) && limits is [_, ..]
                ? page =>
                    page.AddFinishOpenFunction(() =>
                        WindowPageRewardItemViewBase.OpenLimitReward(
                            limits,
                            message,
                            ParentType.Main,
                            page.CanvasOrderController.NextCanvasSortingOrder
                        )
                    )
                : null;
        OpenDetail(onCreated);
    }

    /// <summary>The amount, shown only when there is more than one.</summary>
    public sealed class ItemCounter
    {
        internal Label? m_counter;
        internal SceneObject? m_root;

        public void Setup(long amount)
        {
            m_counter?.Text = eMessage.CROSS_COUNT.Text(amount);
            m_root?.SetActive(amount > 1);
        }
    }
}

/// <summary>A pooled list of item rows that picks each row's template by its kind and says when it is empty.</summary>
public class ItemListScrollView : cPoolingScroll
{
    [Serialized]
    internal Label? m_noneItemText;

    [Serialized]
    internal List<ItemListTemplate> m_itemTemplates = [];

    private readonly Dictionary<TemplateType, ItemListTemplate> m_itemListTemplateMappings = [];

    public enum TemplateType
    {
        Normal = 0,
    }

    public virtual void Init()
    {
        m_itemListTemplateMappings.Clear();
        foreach (var entry in m_itemTemplates)
        {
            entry.ActiveTemplate(false);
            m_itemListTemplateMappings[entry.TemplateType] = entry;
        }
        SetupFunc();
    }

    public virtual void SetupFunc()
    {
        ContentTemplateFunc = GetTemplate;
        ContentCreateWithTemplateFunc = template =>
            template is ItemListContent row ? row.Object.Clone(GetContent().Object).Require<ItemListContent>() : null;
    }

    /// <summary>Rows first; then the text shows exactly when no row is visible.</summary>
    public virtual void Setup(IEnumerable<ItemListNode> nodes)
    {
        base.Setup(nodes);
        ActiveNoneText(!AnyVisible());
    }

    public ItemListTemplate? GetItemListTemplate(TemplateType type) =>
        m_itemListTemplateMappings.GetValueOrDefault(type);

    public ItemListContent? GetTemplate(TemplateType type) => GetItemListTemplate(type)?.RewardItemContent;

    public virtual IScrollContent? GetTemplate(IRecycleScrollNode node) => GetTemplate(TemplateType.Normal);

    public virtual Vector2 TemplateSize(TemplateType type) => GetItemListTemplate(type)?.TemplateSize ?? Vector2.Zero;

    public void ActiveNoneText(bool isActive) => m_noneItemText?.Object.SetActive(isActive);

    public void SetText(string text) => m_noneItemText?.Text = text;

    /// <summary>A row template of one kind.</summary>
    public sealed class ItemListTemplate
    {
        internal ItemListContent m_template = null!;
        internal TemplateType m_templateType;
        internal Rect m_rect;

        public ItemListContent RewardItemContent => m_template;
        public TemplateType TemplateType => m_templateType;
        public Vector2 TemplateSize => m_rect.Size;

        public void ActiveTemplate(bool isActive) => m_template.Object.SetActive(isActive);
    }
}

/// <summary>A currency's icon with an amount.</summary>
public class ItemStockView : Component
{
    [Serialized]
    internal Image? m_iconImage;

    [Serialized]
    internal Label? m_stockText;

    public void Setup(string costType, string costName, long stock)
    {
        cWalletManager.GetIcon(costType, costName, m_iconImage);
        UpdateStock(stock);
    }

    public void UpdateStock(long stock) => m_stockText?.SetText(stock);
}
