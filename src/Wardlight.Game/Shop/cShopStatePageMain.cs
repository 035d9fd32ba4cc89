/*
 * Runs the shop's front page, which opens a catalogue or the sale dialog for the chosen category.
 * Button presses, commands and pick-up icons lead to OpenShopDialog or OnItemSaleButton, and both
 * go through AfterCurrentWindow, which closes the open window before the next is made. The new
 * window is noted in m_currentWindow when its callback runs. Setup only queues the first opening,
 * which takes place when the page starts to open.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>
/// The shop's front page: a button for each kind of page, each opening its catalogue inside this page, and one for
/// selling. One window is open in it at a time; the next opens once the last has finished closing.
/// </summary>
public sealed partial class cShopStatePageMain : WindowCreatePage
{
    [Serialized]
    internal Categorys[] m_categories = [];

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    [Serialized]
    internal ShopMainUnit? m_shopMainUnit;

    [Serialized]
    internal ShopMainPickUp? m_pickUp;

    /// <summary>
    /// Null before the first window and while one gives way to the next. It can also still hold a
    /// window that has closed by itself, so AfterCurrentWindow asks IsAlive too.
    /// </summary>
    private WindowCreatePage? m_currentWindow;

    /// <summary>A category button, with the badge that tells of offers not yet seen.</summary>
    public sealed class Categorys
    {
        public eShopWindowType type;
        public cToggleButton button = null!;
        public SceneObject attentionRoot = null!;
    }

    public WindowCreatePage? CurrentWindow => m_currentWindow;

    public void Setup(ShopStateController.StateCmd? command)
    {
        AddStartOpenFunction(() =>
        {
            // The greeting cuts the window's own line short before a word of it is heard, so that line is not even
            // loaded.
            OpenStateCmdShopWindow(command, saysWindowLine: false);
            m_shopMainUnit?.Say(eShopGuideType.Start);
        });
        if (m_pickUp is { } pickUp)
        {
            // Bound to the overload that takes a shop row, so an icon opens the catalogue at its
            // own entry.
            pickUp.OnIconClick = OpenShopDialog;
            pickUp.Reflesh();
        }
    }

    public void OpenStateCmdShopWindow(ShopStateController.StateCmd? command) =>
        OpenStateCmdShopWindow(command, saysWindowLine: true);

    private void OpenStateCmdShopWindow(ShopStateController.StateCmd? command, bool saysWindowLine)
    {
        // A null command, or one that names no window, leads to the stone page; a missing tab or
        // item is passed as 0.
        var type = command?.GetWindowType() ?? eShopWindowType.None;
        if (type == eShopWindowType.None)
            type = eShopWindowType.StonePage;
        OpenShopDialog(type, command?.ShopTab?.id ?? 0, command?.m_shopItemId ?? 0, saysWindowLine);
        // Marks the button to match, since here the window was not opened by a press.
        m_toggleButtonGroup.Select((int)type);
    }

    public void OpenStonePage()
    {
        OpenShopDialog(eShopWindowType.StonePage, 0, 0);
        m_toggleButtonGroup.Select((int)eShopWindowType.StonePage);
    }

    /// <summary>
    /// The sale has a dialog of its own; any other id is a catalogue, opened with no tab or item
    /// named.
    /// </summary>
    public void ToggleButtonAction(int id)
    {
        if (id == (int)eShopWindowType.ItemSale)
            OnItemSaleButton();
        else
            OpenShopDialog((eShopWindowType)id, 0, 0);
    }

    /// <summary>
    /// Takes the window type from the row's tab; a row whose tab is not found opens nothing.
    /// </summary>
    public void OpenShopDialog(cShopData row)
    {
        if (ShopDataBase.Instance.GetShopTabData(row.tab_category) is { } tab)
            OpenShopDialog(tab.window_type, tab.id, row.id);
    }

    public void OpenShopDialog(eShopWindowType type, int tabId, int shopItemId) =>
        OpenShopDialog(type, tabId, shopItemId, saysWindowLine: true);

    private void OpenShopDialog(eShopWindowType type, int tabId, int shopItemId, bool saysWindowLine)
    {
        // Comes first, so that during maintenance the keeper says nothing and the window now open
        // stays open.
        if (MicroMaintenance.Instance.ShowDialogIfInShopMaintenance(type))
            return;
        if (saysWindowLine)
            m_shopMainUnit?.Say(GetGuideType(type));
        AfterCurrentWindow(() => StartOpenShopDialog(type, tabId, shopItemId));
    }

    /// <summary>
    /// Expects the previous window to be gone already, which is why OpenShopDialog calls it through
    /// AfterCurrentWindow. The layer is 0 when there is no scene.
    /// </summary>
    public void StartOpenShopDialog(eShopWindowType type, int tabId, int shopItemId) =>
        WindowPurchaseBase.Open(
            ParentType.State,
            SceneChanger.Instance.GetNowScene()?.GetActiveOrderInLayer() ?? 0,
            type,
            tabId,
            shopItemId,
            window =>
            {
                // Viewing a tab can use up the last unseen offer, so the category's badge is
                // checked again at each selection.
                window.SelectTabEvent = _ => UpdateAttention(type);
                m_currentWindow = window;
                window.SetBackAction(BackFromWindow);
            },
            isIgnoreIfOpen: false,
            WindowPurchaseBase.PurchaseWindowType.ShopPage,
            isSingleTab: false
        );

    public void OnItemSaleButton() => AfterCurrentWindow(OpenItemSaleWindow);

    public void OpenItemSaleWindow() =>
        ShopItemSaleDialog.Open(dialog =>
        {
            // Noted like a catalogue, so the next category pressed closes the dialog first.
            m_currentWindow = dialog;
            dialog.SetBackAction(BackFromWindow);
            // The dialog covers the shop, so its 戻る goes back to the shop's first page rather than leave none.
            dialog.OnBack = OpenStonePage;
        });

    /// <summary>
    /// The badge follows whether the type still has unseen offers, so it can go off as well as on;
    /// a type without a button is passed over.
    /// </summary>
    public void UpdateAttention(eShopWindowType type)
    {
        if (Array.Find(m_categories, category => category.type == type) is { } found)
            found.attentionRoot.SetActive(UserData.Instance.ShopState.ExistsNotViewShopDataInWindowType(type));
    }

    /// <summary>
    /// A type with no line of its own, such as ItemSale, gives None.
    /// </summary>
    public static eShopGuideType GetGuideType(eShopWindowType type) =>
        type switch
        {
            eShopWindowType.StonePage => eShopGuideType.StoneAndSpecialPackPage,
            eShopWindowType.ExchangePage => eShopGuideType.ExchangePage,
            eShopWindowType.GachaPointPage => eShopGuideType.GachaMedalPage,
            eShopWindowType.Recommend => eShopGuideType.BargainPage,
            _ => eShopGuideType.None,
        };

    protected override void OnStart()
    {
        foreach (var category in m_categories)
            UpdateAttention(category.type);
        m_toggleButtonGroup.SetPressEvent(ToggleButtonAction);
    }

    /// <summary>
    /// Hands the back action of the window inside to this page's own Back.
    /// </summary>
    private bool BackFromWindow()
    {
        Back();
        return true;
    }

    /// <summary>
    /// Runs next at once when no window is alive, and otherwise when the open one has finished
    /// closing. From the stone page to the exchange, for example, the stone window closes first and
    /// only then is the exchange opened.
    /// </summary>
    private void AfterCurrentWindow(Action next)
    {
        if (m_currentWindow is not { } open || !open.IsAlive())
        {
            m_currentWindow = null;
            next();
            return;
        }
        m_currentWindow = null;
        // Registered before Close, so that next still runs if the window finishes closing at once.
        open.AddFinishCloseFunction(next);
        open.Close();
    }
}
