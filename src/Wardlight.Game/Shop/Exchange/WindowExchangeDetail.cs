using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>The window that exchanges a chosen number of one shop entry, with its price and what is left after.</summary>
public partial class WindowExchangeDetail : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_ExchangeDetails";

    /// <summary>Run after a successful exchange, with the number exchanged.</summary>
    public Action<int>? OnCompleteExchangeEvent { get; set; }

    /// <summary>When set, the exchange button runs this in place of the exchange.</summary>
    public Action? OnForceExChange { get; set; }

    /// <summary>When set, the exchange button hands it the exchange, to run once the player has agreed.</summary>
    public Action<Action>? ConfirmExchange { get; set; }

    /// <summary>A price in stones is tested for affordability.</summary>
    public bool IsPurchase { get; set; }

    /// <param name="callback">Gets the window once it is open, to set its hooks.</param>
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        ParentType parentType,
        int sortingOrder,
        int shopId,
        Action<WindowExchangeDetail>? callback
    )
    {
        NotBuilt.Reached("exchange");
        return null;
    }

    public virtual cShopData? Setup(int shopId)
    {
        NotBuilt.Reached("exchange");
        return null;
    }

    /// <summary>Shows or hides the balance area and the count area together.</summary>
    public void SetEnableInfo(bool isEnable) => NotBuilt.Reached("exchange");

    public void SetExchangeNumAreaRect(bool isEnable) => NotBuilt.Reached("exchange");

    /// <summary>Moves the count by the value, unchecked; the slider clamps it.</summary>
    public void ForceSliderAdd(int value) => NotBuilt.Reached("exchange");
}
