/*
 * Lists the steps of one step-up group as cloned shop rows in a scrolling dialog. Open creates the
 * window, sets its canvas, fills it through Setup and then opens it as a page, so the callback
 * receives a window whose rows are already there. SetupShopItemList clears the old rows, looks up
 * the group and passes its steps to SetupShopItemListContent. The clones are kept in
 * m_shopListItems by step id, and the two sample rows are only copied and stay hidden.
 */
using static Wardlight.Game.Ui.Theme;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>Every step of a step-up group at once, in order, so that the player sees what the later steps hold.</summary>
public partial class ShopStepupWindow : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_StepupWindow";
    private const int LowestOrder = 1150;
    private const int FloorBelow = 1101;
    private const int OrderAbove = 50;
    /// <summary>
    /// What the dialog's width leaves after 40 and one Unit on each side and the room for the
    /// scroll bar.
    /// </summary>
    private const float RowWidth = (float)DialogSize.Large - 2 * 40 - 2 * Unit - ScrollBarRoom;

    [Serialized]
    internal CanvasOrderController m_baseCanvas = null!;

    [Serialized]
    internal ScrollView m_itemListScroll = null!;

    [Serialized]
    internal cShopListItemBase m_shopListItem = null!;

    /// <summary>
    /// May be null; GetUseTemplate then uses the ordinary row for every step.
    /// </summary>
    [Serialized]
    internal cShopListItemBase? m_shopListItemPanel;

    private ParentType m_parentType = ParentType.None;
    /// <summary>
    /// The key keeps a step from getting two rows, and the order of insertion becomes the order on
    /// the screen.
    /// </summary>
    private readonly OrderedDictionary<int, cShopListItemBase> m_shopListItems = [];

    public IEnumerable<cShopListItemBase> Rows => m_shopListItems.Values;

    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        cShopData shopData,
        Action<ShopStepupWindow>? callback = null
    ) =>
        WindowPageManager.CreateWindowAsync<ShopStepupWindow>(
            TemplatePath,
            window =>
            {
                // An order of 1100 or less gives 1150; 1101 gives 1151 and 2000 gives 2050. The
                // window is thus never below 1150 and, from 1101 up, lies 50 above the order
                // passed in.
                window.SetupCanvas(sortingOrder < FloorBelow ? LowestOrder : sortingOrder + OrderAbove);
                window.m_parentType = parentType;
                window.Setup(shopData);
                WindowPageManager.Instance.OpenPage(window, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(window);
            }
        );

    public void SetupCanvas(int sortingOrder) => m_baseCanvas.SetupUICanvas(sortingOrder);

    public virtual void Setup(cShopData shopData) => SetupShopItemList(shopData);

    /// <summary>
    /// Awake points and unit skins take the panel row if there is one; all else takes the ordinary
    /// row.
    /// </summary>
    public cShopListItemBase GetUseTemplate(cShopData shopData) =>
        (shopData.IsAwakePoint || shopData.IsUnitSkin) && m_shopListItemPanel is { } panel ? panel : m_shopListItem;

    public virtual void SetupShopItemList(cShopData shopData)
    {
        // The rows are destroyed before the dictionary is cleared, since it is what this class
        // finds them by. This lets the list be set up again for another group.
        foreach (var row in m_shopListItems.Values)
            row.Object.Destroy();
        m_shopListItems.Clear();
        m_shopListItem.Object.SetActive(false);
        m_shopListItemPanel?.Object.SetActive(false);
        // An unknown group counts as one without steps and leaves the list empty.
        SetupShopItemListContent(ShopDataBase.Instance.WhereStepupGroupData(shopData.stepup_group_id) ?? []);
        m_itemListScroll.NormalizedPosition = new Vector2(1, 1);
    }

    /// <summary>The rows show the steps as they stand; they buy nothing themselves.</summary>
    public virtual void SetupShopItemListContent(IEnumerable<cShopData> steps)
    {
        var content = m_itemListScroll.Content.Object;
        // Steps with ids 7, 9, 7 make two rows: the second 7 finds its key taken and is passed
        // over.
        foreach (var step in steps)
        {
            if (!m_shopListItems.ContainsKey(step.id))
                m_shopListItems.Add(step.id, GetUseTemplate(step).Object.Clone(content).Require<cShopListItemBase>());
        }
        var position = 0;
        foreach (var (id, row) in m_shopListItems)
        {
            row.Setup(cShopData.Category.Stone, id, eMessage.SHOP_PRICE);
            row.Object.SetActive(true);
            // Read after Setup has given the row its entry. A row whose ShopData is null compares
            // as not false, so its button is off, as it is for one out of stock.
            row.SetButtonInteractable(row.ShopData?.IsOutOfStock == false, cShopListItemBase.eGrayOutStatus.None);
            // Counts from zero in the dictionary's order, which also moves the rows ahead of the
            // hidden samples in the same content.
            row.Object.SiblingIndex = position++;
        }
    }

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Dialog<ShopStepupWindow>(
            DialogSize.Large,
            window =>
            {
                window.m_shopListItem = cShopListItemBase.Compose(RowWidth, withStepupList: false);
                window.m_shopListItemPanel = cShopListItemBase.Compose(RowWidth, isPanel: true, withStepupList: false);
                return
                [
                    Heading("ステップ一覧"),
                    window.m_itemListScroll = ScrollList(window.m_shopListItem, window.m_shopListItemPanel).Height(420),
                    CloseButton(window.Close),
                ];
            }
        );
        root.Require<ShopStepupWindow>().m_baseCanvas = root.Add<CanvasOrderController>();
        return root;
    }
}
