/*
 * Shows the chosen reward in a popup and, on agreement, runs the action given by the opener. Open
 * creates the page, fills it and stores the action before showing it, so the buttons are ready
 * once it appears; the trade itself belongs to that action.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>Asks once more before a select box is traded for the choice that it shows.</summary>
public sealed partial class ShopSelectBoxConfirm : WindowCreatePageAdvance
{
    public const string TemplatePath = "UI/Shop/Shop_SelectBox_Confirm";
    private const int LowestOrder = 1100;
    private const int OrderAbove = 50;

    [Serialized]
    internal ShopSelectBoxListContent m_selectBoxListContent = null!;

    public Action? OnDecisionAction { get; set; }

    public static Routine? Open(
        cShopData shopData,
        Action? decisionAction,
        Action<ShopSelectBoxConfirm>? callback,
        int sortingOrder,
        ParentType parentType
    ) =>
        WindowPageManager.CreateWindowAsync<ShopSelectBoxConfirm>(
            TemplatePath,
            page =>
            {
                // Keeps the popup above its opener but never below 1100: an order of 900 gives
                // 1100, and 1100 gives 1150.
                page.SetupCanvas(sortingOrder < LowestOrder ? LowestOrder : sortingOrder + OrderAbove);
                page.Setup(shopData);
                page.OnDecisionAction = decisionAction;
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(page);
            },
            ignoreIfExists: true,
            ignoreIfExistsOpen: true
        );

    public void Setup(cShopData shopData)
    {
        m_selectBoxListContent.Setup(shopData);
        // A lambda, so the order is read at each press of the rewards button and not fixed now.
        m_selectBoxListContent.OnRewardViewOrder = () => NextCanvasSortingOrder;
    }

    public void OnDecision()
    {
        OnDecisionAction?.Invoke();
        Close();
    }
}
