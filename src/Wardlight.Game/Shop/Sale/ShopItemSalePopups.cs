/*
 * Runs the popups around a sale: choosing rarities, agreeing to the sale and reading its outcome.
 * Setup must come first, as it fills the widgets and stores any callback; the OK handlers then run
 * that callback and close, so the selling itself is left to the caller. The confirmation works out
 * its figures through ShopItemSaleDialog.GoldAfter, whereas the result is handed them. Both draw
 * the figures with ShowGold and name the goods with the same GetItemTypeName, so a change to
 * either helper shows in both popups.
 */
using Tab = Wardlight.Game.Shop.ShopItemSaleDialogViewData.Tab;

namespace Wardlight.Game.Shop;

/// <summary>Chooses the rarities that auto-select ticks; with none chosen it takes them all.</summary>
public sealed partial class ShopItemSaleAutoSelectDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_ItemSaleAutoSelectDialog";
    /// <summary>
    /// Keys into GearRarityTable, in toggle order. The same index is used for rarityToggles and
    /// rarityIds, so the three must grow or be reordered together.
    /// </summary>
    private static readonly string[] RarityNames = ["C1", "R1", "SR1", "SSR1"];

    [Serialized]
    internal cToggleButton[] rarityToggles = [];

    /// <summary>
    /// Filled by Setup; until then the ids are all 0, so OnOkButton depends on Setup having run.
    /// </summary>
    private readonly int[] rarityIds = new int[4];
    private Action<int[]>? onAutoSelect;

    public void Setup(Action<int[]>? onAutoSelect)
    {
        foreach (var (i, toggle) in rarityToggles.Take(RarityNames.Length).Index())
        {
            var rarity = GameDataFactory.Instance.GearRarityTable[RarityNames[i]];
            rarityIds[i] = rarity.id;
            toggle.SetText(rarity.name);
            toggle.SetImage(rarity.GetLogoPath());
        }
        this.onAutoSelect = onAutoSelect;
    }

    public void OnOkButton()
    {
        // The query is lazy and reads the toggles when enumerated, so both uses below must come
        // before Close. With toggles 1 and 3 on, it yields rarityIds[1] and rarityIds[3], the ids
        // of R1 and SSR1.
        var chosen = rarityToggles.Index().Where(pair => pair.Item.ButtonState).Select(pair => rarityIds[pair.Index]);
        // Either branch builds a new array, so a callback that changes what it receives leaves
        // rarityIds intact.
        int[] ids = chosen.Any() ? [.. chosen] : [.. rarityIds];
        onAutoSelect?.Invoke(ids);
        Close();
    }

    /// <summary>
    /// Clears the toggles without closing or calling back; pressing OK straight afterwards
    /// therefore takes all the rarities.
    /// </summary>
    public void OnResetButton()
    {
        foreach (var toggle in rarityToggles)
            toggle.SetState(false);
    }
}

/// <summary>What a sale does to the gold, with its warnings; it sells only once its box has been ticked.</summary>
public sealed partial class ShopItemSaleConfirmationDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_ItemSaleConfirmationDialog";

    [Serialized]
    internal Label messageText = null!,
        warningText = null!,
        confirmationText = null!,
        beforeGoldText = null!,
        afterGoldText = null!,
        warningAfterGoldText = null!;

    [Serialized]
    internal cToggleButton checkbox = null!;

    [Serialized]
    internal Button okButton = null!;

    private Action? onOk;

    /// <summary>
    /// The total is the gold that the sale brings, not the balance after it; GoldAfter turns it
    /// into the before and after figures and the overflow flag that also selects the warning.
    /// </summary>
    public void Setup(Tab tab, long total, bool isEpic, Action? onOk)
    {
        this.onOk = onOk;
        var (before, after, isOverflow) = ShopItemSaleDialog.GoldAfter(total);
        ShopItemSaleResultDialog.ShowGold(
            beforeGoldText,
            afterGoldText,
            warningAfterGoldText,
            before,
            after,
            isOverflow
        );
        messageText.Text = GetMessage(tab);
        warningText.Text = GetWarningMessage(tab, isOverflow, isEpic);
        confirmationText.Text = GetConfirmationMessage(tab);
        // Button and box start off together, and from then on the press event copies the box's
        // state to the button. Setting up again thus demands a new tick.
        okButton.Interactable = false;
        checkbox.Setup(false, 0);
        checkbox.SetPressEvent((isOn, _) => okButton.Interactable = isOn);
    }

    public static string GetMessage(Tab tab) => eMessage.SHOP_SALE_CONFIRMATION.Text(GetItemTypeName(tab));

    public static string GetWarningMessage(Tab tab, bool isOverflow, bool isEpic)
    {
        // The line break is added only between two warnings: overflow and epic together give two
        // lines, epic alone gives one line with no break before it.
        var text = isOverflow ? eMessage.SHOP_SALE_WARNING_GOLD_OVERFLOW.Text() : "";
        if (isEpic)
            text += (text == "" ? "" : "\n") + eMessage.SHOP_SALE_WARNING_EPIC_RARITY.Text(GetItemTypeName(tab));
        return text;
    }

    public static string GetConfirmationMessage(Tab tab) =>
        eMessage.SHOP_SALE_CONFIRMATION_CHECKBOX.Text(GetItemTypeName(tab));

    /// <summary>
    /// Item and Material share the general name through the default arm, as would a tab added later
    /// without an arm of its own.
    /// </summary>
    public static string GetItemTypeName(Tab tab) =>
        (
            tab switch
            {
                Tab.SubSkill => eMessage.SHOP_SALE_SUBSKILL_TYPE_NAME,
                Tab.Equipment => eMessage.SHOP_SALE_EQUIPMENT_TYPE_NAME,
                _ => eMessage.SHOP_SALE_ITEM_TYPE_NAME,
            }
        ).Text();

    public void OnOkButton()
    {
        onOk?.Invoke();
        Close();
    }
}

/// <summary>The finished sale, with the gold before and after as they were worked out before it was sent.</summary>
public sealed partial class ShopItemSaleResultDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_ItemSaleResultDialog";

    [Serialized]
    internal Label messageText = null!,
        warningText = null!,
        beforeGoldText = null!,
        afterGoldText = null!,
        warningAfterGoldText = null!;

    /// <summary>
    /// Takes finished figures instead of a total, so that it repeats what the caller worked out and
    /// does not depend on the gold held now.
    /// </summary>
    public void Setup(Tab tab, long before, long after, bool isOverflow)
    {
        messageText.Text = eMessage.SHOP_SALE_RESULT.Text(GetItemTypeName(tab));
        warningText.Text = isOverflow ? eMessage.SHOP_SALE_RESULT_GOLD_OVERFLOW.Text() : "";
        ShowGold(beforeGoldText, afterGoldText, warningAfterGoldText, before, after, isOverflow);
    }

    public static string GetItemTypeName(Tab tab) => ShopItemSaleConfirmationDialog.GetItemTypeName(tab);

    /// <summary>The figure after the sale in its normal look, or in its warning look when the cap takes some.</summary>
    internal static void ShowGold(
        Label beforeText,
        Label afterText,
        Label warningText,
        long before,
        long after,
        bool isOverflow
    )
    {
        beforeText.Text = eMessage.SHOP_COMMMA_NUMBER.Text(before);
        (isOverflow ? warningText : afterText).Text = eMessage.SHOP_COMMMA_NUMBER.Text(after);
        // Exactly one after label is visible. The hidden one is not rewritten and may hold an
        // older figure, so both flags are set on each call.
        afterText.SetActiveExpand(!isOverflow);
        warningText.SetActiveExpand(isOverflow);
    }
}
