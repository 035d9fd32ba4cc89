/*
 * Runs the sale dialog: it lists a snapshot of holdings by tab, keeps the ticks and their counts,
 * and sends the order. Setup must run first, since it takes the snapshot and connects the groups
 * and tabs. The state is a list of nodes, the ticked indices into it in ticking order, and the
 * index of the entry that the slider sets. Handlers change that state and then call a refresh
 * method, which renumbers the nodes and redraws lists, slider and total. A sale passes from
 * OnSaleButton through a confirmation to Sell, whose answer brings a new snapshot and a result
 * window.
 */
using Tab = Wardlight.Game.Shop.ShopItemSaleDialogViewData.Tab;

namespace Wardlight.Game.Shop;

/// <summary>
/// Sells holdings for gold: up to twenty ticked entries of one tab, each with the count that the slider sets, in one
/// request. The gold before and after, and whether some is lost over the cap, are worked out before it is sent.
/// </summary>
public sealed partial class ShopItemSaleDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Shop/Shop_ItemSaleDialog";
    public const int MaxSelectedCount = 20;
    private const string Gold = "gold";

    [Serialized]
    internal Animator? animator;

    [Serialized]
    internal cToggleButtonGroup tabGroup = null!;

    [Serialized]
    internal ShopItemSaleDialogContentGroup itemGroup = null!,
        subSkillGroup = null!;

    [Serialized]
    internal Slider saleCountSlider = null!;

    /// <summary>The steps beside the slider, greyed with it while no entry is ticked.</summary>
    [Serialized]
    internal Button? saleCountMinus,
        saleCountPlus;

    [Serialized]
    internal Label saleCountSliderValueText = null!,
        saleCountSliderMaxValueText = null!,
        selectedCountText = null!,
        totalPriceText = null!,
        noItemText = null!;

    [Serialized]
    internal ExpandButton saleButton = null!;

    [Serialized]
    internal ToastFastObject fastToast = null!;

    [Serialized]
    internal SceneObject closeButton = null!;

    private ShopItemSaleDialogViewData data = null!;
    /// <summary>
    /// The nodes of the current tab, unfiltered. A node's Index is its position here, so
    /// nodes[node.Index] is that node, whatever order the list shows.
    /// </summary>
    private List<ShopItemSaleDialogIconNode> nodes = [];
    private Tab tab;
    /// <summary>
    /// An index into nodes, or -1 when no entry is ticked.
    /// </summary>
    private int sliderTargetIndex = -1;
    /// <summary>
    /// Indices into nodes in the order of ticking, which gives the numbers on the cells and the
    /// order of the request.
    /// </summary>
    private readonly List<int> selectedIndices = [];
    /// <summary>
    /// True while code moves the slider, so that OnSaleCountSliderMoved does not take the change
    /// for the player's.
    /// </summary>
    private bool isSettingSlider;

    /// <summary>Runs after each sale that the server took.</summary>
    public Action? OnSaleCompleted { get; set; }

    public IReadOnlyList<ShopItemSaleDialogIconNode> Nodes => nodes;
    public IReadOnlyList<int> SelectedIndices => selectedIndices;
    public int SliderTargetIndex => sliderTargetIndex;
    public Tab CurrentTab => tab;

    /// <summary>
    /// The item group serves the item, material and equipment tabs alike.
    /// </summary>
    private ShopItemSaleDialogContentGroup CurrentGroup => tab == Tab.SubSkill ? subSkillGroup : itemGroup;

    private static cWalletManager Wallets => cWalletManager.Instance;

    /// <summary>Makes the dialog and opens it as the shop page's own window: no close button, nothing behind it.</summary>
    public static Routine? Open(Action<ShopItemSaleDialog>? callback) =>
        WindowPageManager.CreateWindowAsync<ShopItemSaleDialog>(
            TemplatePath,
            dialog =>
            {
                dialog.DisableCloseButton();
                // The dialog is filled before the page opens, and the callback runs only after
                // OpenPage has been called.
                dialog.Setup();
                dialog.AddStartOpenFunction(() => dialog.PlayAnimation(WindowPurchaseBase.PurchaseWindowType.ShopPage));
                WindowPageManager.Instance.OpenPage(
                    dialog,
                    WindowPageManager.Adjunct.None,
                    WindowPageController.ParentType.TopPopup
                );
                callback?.Invoke(dialog);
            }
        );

    public void Setup()
    {
        data = ShopItemSaleDialogViewData.Create();
        // The groups get their callbacks before SetTab, which already draws rows with them. Only
        // the sub-skill group is given a filter callback, because only it has a filter menu.
        itemGroup.Setup(ToggleItemIconSelection, SelectTarget, null);
        subSkillGroup.Setup(ToggleItemIconSelection, SelectTarget, RefreshItemIcons);
        tabGroup.SetPressEvent(id => SetTab((Tab)id));
        tabGroup.Select((int)Tab.Item);
        // Called outright, so the first tab is filled whether or not Select raises the press
        // event.
        SetTab(Tab.Item);
    }

    public void DisableCloseButton() => closeButton.SetActive(false);

    /// <summary>Where 戻る leads; without it the dialog only closes.</summary>
    public Action? OnBack { get; set; }

    public void OnBackButton() => (OnBack ?? Close)();

    public void PlayAnimation(WindowPurchaseBase.PurchaseWindowType windowType) =>
        animator?.Play(windowType == WindowPurchaseBase.PurchaseWindowType.BasicPage ? "Normal" : "Shop1");

    /// <summary>A new snapshot, the same tab, nothing ticked.</summary>
    public void Refresh()
    {
        data = ShopItemSaleDialogViewData.Create();
        SetTab(tab);
    }

    public void SetTab(Tab newTab)
    {
        tab = newTab;
        itemGroup.SetActive(tab != Tab.SubSkill);
        subSkillGroup.SetActive(tab == Tab.SubSkill);
        // Ticks are indices into nodes, so they go before the list is replaced; one kept from a
        // longer list could run past the end of the new one or mean another entry.
        ClearSelectIndices();
        RefreshSelectedItemIcons();
        nodes = [.. data.GetItems(tab).Select((item, index) => new ShopItemSaleDialogIconNode(item, index))];
        RefreshItemIcons();
    }

    /// <summary>
    /// Leaves the slider's target and the display as they were; callers follow it with
    /// RefreshSelectedItemIcons, which puts both right.
    /// </summary>
    public void ClearSelectIndices()
    {
        selectedIndices.Clear();
        foreach (var node in nodes)
            (node.SelectedIndex, node.SaleCount) = (-1, 1);
    }

    /// <summary>The nodes as the group's order and filter show them.</summary>
    public List<ShopItemSaleDialogIconNode> SearchNodes() =>
        CurrentGroup.SearchContext is { } context
            ? [.. context.SearchEngine.Search(nodes, context).Cast<ShopItemSaleDialogIconNode>()]
            : nodes;

    public void RefreshItemIcons()
    {
        var shown = SearchNodes();
        var shownIndices = shown.Select(node => node.Index).ToHashSet();
        // A tick goes when the filter hides its entry, so nothing out of view is sold. With ticks
        // 4, 0, 7 and entry 0 hidden, 4 and 7 remain, and 7 moves from third to second place.
        selectedIndices.RemoveAll(index => !shownIndices.Contains(index));
        noItemText.SetActiveExpand(shown.Count == 0);
        // Renumbers the nodes before the new list is drawn from them.
        RefreshSelectedItemIcons();
        CurrentGroup.UpdateScroll(shown);
        CurrentGroup.ResetScrollPosition();
    }

    /// <summary>
    /// Brings everything that depends on the ticks into line with selectedIndices; call it after
    /// any change to that list.
    /// </summary>
    public void RefreshSelectedItemIcons()
    {
        // All places are wiped first, because removing one tick moves up every tick after it.
        foreach (var node in nodes)
            node.SelectedIndex = -1;
        foreach (var (position, index) in selectedIndices.Index())
            nodes[index].SelectedIndex = position;
        // When the slider's entry is no longer ticked, the slider passes to the latest tick. With
        // ticks 3, 5, 8 and the slider on 8, unticking 8 moves it to 5; unticking 3 leaves it on
        // 8.
        if (!selectedIndices.Contains(sliderTargetIndex))
            sliderTargetIndex = selectedIndices.Count > 0 ? selectedIndices[^1] : -1;
        RefreshSliderTarget();
        RefreshTotalPrice();
        selectedCountText.Text = $"{selectedIndices.Count}/{MaxSelectedCount}";
        saleButton.SetGrayout(selectedIndices.Count == 0);
        CurrentGroup.UpdateSelectedScroll([.. selectedIndices.Select(index => nodes[index])]);
        CurrentGroup.UpdateScroll();
    }

    public void ToggleItemIconSelection(int index)
    {
        // Remove returns true only if the entry was ticked, so this one call both tests and
        // unticks. The count goes back to 1 for the next time that it is ticked.
        if (selectedIndices.Remove(index))
            nodes[index].SaleCount = 1;
        else if (selectedIndices.Count >= MaxSelectedCount)
        {
            PlayToast(eMessage.SHOP_SALE_MAX_SELECTION);
            return;
        }
        else
        {
            // A fresh tick takes the slider. Setting it before the refresh is enough, as the
            // refresh keeps a target that is among the ticks.
            sliderTargetIndex = index;
            selectedIndices.Add(index);
        }
        RefreshSelectedItemIcons();
    }

    /// <summary>
    /// Called from the ticked strip, whose cells are all ticked entries; it moves the slider
    /// without changing the ticks or their order.
    /// </summary>
    public void SelectTarget(int index)
    {
        sliderTargetIndex = index;
        RefreshSliderTarget();
    }

    public void OnSaleCountSliderValueChanged() => UpdateSaleCount((int)saleCountSlider.Value);

    public void OnSaleCountSliderMoved(float _)
    {
        if (!isSettingSlider)
            OnSaleCountSliderValueChanged();
    }

    /// <summary>
    /// Goes through the slider's value, not the count, so the slider's bounds hold and the change
    /// arrives by the same handler as a drag.
    /// </summary>
    public void OnSaleCountSliderPlus() => saleCountSlider.Value += 1;

    public void OnSaleCountSliderMinus() => saleCountSlider.Value -= 1;

    /// <summary>
    /// With no target no count changes and the display is only redrawn.
    /// </summary>
    public void UpdateSaleCount(int value)
    {
        if (Target is { } target)
            target.SaleCount = value;
        RefreshSliderTarget();
        RefreshTotalPrice();
    }

    public void RefreshSliderTarget()
    {
        if (Target is not { } target)
        {
            // Hides the preview; the slider then collapses to 0 of 0.
            CurrentGroup.UpdateSliderTarget(null);
            isSettingSlider = true;
            (saleCountSlider.MinValue, saleCountSlider.MaxValue) = (0, 0);
            isSettingSlider = false;
        }
        else
        {
            CurrentGroup.UpdateSliderTarget(target);
            // Moving the bounds clamps the value, which the slider reports: that is not the player's doing.
            isSettingSlider = true;
            // 1 lies within the bounds of any held entry. Going from 40 of 50 to an entry with 2
            // of 3, the value drops to 1, the bounds become 1 to 3, and the value then rises to 2.
            saleCountSlider.SetSilently(1);
            (saleCountSlider.MinValue, saleCountSlider.MaxValue) = (1, target.Item.Count);
            // Comes after the bounds, since those of the previous entry could cut the count short.
            saleCountSlider.SetSilently(target.SaleCount);
            isSettingSlider = false;
            // The strip shows each entry's count to sell, so it is redrawn when that count
            // changes.
            CurrentGroup.UpdateSelectedScroll();
        }
        saleCountSliderValueText.Text = $"{(long)saleCountSlider.Value}";
        saleCountSliderMaxValueText.Text = $"{(long)saleCountSlider.MaxValue}";
        // With nothing ticked there is no count to set, and the slider says so by its grey.
        foreach (var control in new Control?[] { saleCountSlider, saleCountMinus, saleCountPlus })
            control?.Interactable = Target is not null;
    }

    /// <summary>In 64 bits: twenty large holdings at high prices do not wrap.</summary>
    public long CalcTotalPrice() => selectedIndices.Sum(index => nodes[index].Item.Price * nodes[index].SaleCount);

    public void RefreshTotalPrice() => totalPriceText.Text = eMessage.SHOP_COMMMA_NUMBER.Text(CalcTotalPrice());

    /// <summary>
    /// Ticks the largest holdings of each rarity in turn, each with its whole count, up to twenty entries. A count
    /// beyond what an order can carry is sold up to that.
    /// </summary>
    public void AutoSelect(int[] rarityIds)
    {
        // Only entries that pass the current filter can be picked. The order of rarityIds is the
        // order of preference.
        var shown = SearchNodes();
        ClearSelectIndices();
        foreach (var rarity in rarityIds)
        {
            // Equal counts are ordered by id, so the same holdings give the same picks each time.
            var ofRarity = shown
                .Where(node => node.Rarity == rarity)
                .OrderByDescending(node => node.Item.Count)
                .ThenBy(node => node.Item.ResourceId, StringComparer.Ordinal);
            foreach (var node in ofRarity)
            {
                // Leaves only the inner loop; later rarities then stop at their first entry. With
                // 15 entries of the first rarity and 12 of the second, all 15 and the 5 largest of
                // the second are ticked.
                if (selectedIndices.Count >= MaxSelectedCount)
                    break;
                // A holding of 3,000,000,000 is entered as 2,147,483,647, the largest int.
                node.SaleCount = (int)Math.Min(node.Item.Count, int.MaxValue);
                // Added directly, not by ToggleItemIconSelection, which would redraw everything
                // for each entry.
                selectedIndices.Add(node.Index);
            }
        }
        RefreshSelectedItemIcons();
        if (Target is { } target)
            UpdateSaleCount(target.SaleCount);
        PlayToast(
            selectedIndices.Count > 0
                ? eMessage.SHOP_SALE_AUTO_SELECTION_SUCCESS
                : eMessage.SHOP_SALE_AUTO_SELECTION_FAILED
        );
    }

    public void OnAutoSelectButton() =>
        WindowPageManager.CreateWindowAsync<ShopItemSaleAutoSelectDialog>(
            ShopItemSaleAutoSelectDialog.TemplatePath,
            popup =>
            {
                popup.Setup(AutoSelect);
                OpenOnTop(popup);
            }
        );

    public void OnResetButton()
    {
        PlayToast(eMessage.SHOP_SALE_RESET_SELECTION);
        ClearItemIconSelection();
    }

    public void ClearItemIconSelection()
    {
        ClearSelectIndices();
        RefreshSelectedItemIcons();
    }

    public void OnSaleButton()
    {
        // A press with nothing ticked gets a message and never reaches the confirmation.
        if (selectedIndices.Count == 0)
        {
            PlayToast(eMessage.SHOP_SALE_NO_SELECTION);
            return;
        }
        // One ticked entry at or above this rarity's id sets the flag for the confirmation; the
        // comparison relies on ids rising with rarity.
        var epic = GameDataFactory.Instance.GearRarityTable["SR1"].id;
        var isEpic = selectedIndices.Any(index => nodes[index].Rarity >= epic);
        WindowPageManager.CreateWindowAsync<ShopItemSaleConfirmationDialog>(
            ShopItemSaleConfirmationDialog.TemplatePath,
            popup =>
            {
                popup.Setup(tab, CalcTotalPrice(), isEpic, Sell);
                OpenOnTop(popup);
            }
        );
    }

    /// <summary>Sends every ticked entry in ticking order; only a sale that the server took shows its result.</summary>
    public void Sell()
    {
        // Worked out before the request, because the answer's Refresh clears the ticks that the
        // total is summed from.
        var (before, after, isOverflow) = GoldAfter(CalcTotalPrice());
        // Kept because the player may change tabs before the answer comes, and the result is for
        // the tab that was sold.
        var soldTab = tab;
        ServerAccessManager.Instance.SellItem(
            [.. selectedIndices.Select(index => (nodes[index].Item.ResourceId, nodes[index].SaleCount))],
            _ =>
            {
                // The dialog may have been closed while the request was under way; there is then
                // nothing to refresh and no result is shown.
                if (!this.IsAlive())
                    return;
                // The new snapshot is in place before OnSaleCompleted runs, so its listener sees
                // the dialog with the sold entries updated and no ticks.
                Refresh();
                OnSaleCompleted?.Invoke();
                WindowPageManager.CreateWindowAsync<ShopItemSaleResultDialog>(
                    ShopItemSaleResultDialog.TemplatePath,
                    popup =>
                    {
                        popup.Setup(soldTab, before, after, isOverflow);
                        OpenOnTop(popup);
                    }
                );
            }
        );
    }

    /// <summary>The gold now, after a sale of the total, and whether the cap takes some of it.</summary>
    public static (long Before, long After, bool IsOverflow) GoldAfter(long total)
    {
        // With 900 held and a cap of 1000, a total of 300 gives 1000 and an overflow; a total of
        // 100 also gives 1000 but no overflow, as nothing is lost.
        var balance = Wallets.GetValue(cWalletManager.WalletCategory_Point, Gold);
        var max = Wallets.GetMaxValue(cWalletManager.WalletCategory_Point, Gold);
        return (balance, Math.Min(balance + total, max), balance + total > max);
    }

    public void PlayToast(eMessage message) => fastToast.PlayToast(message.Text());

    /// <summary>
    /// Null for -1; any other index has to be valid for the current nodes.
    /// </summary>
    private ShopItemSaleDialogIconNode? Target => sliderTargetIndex >= 0 ? nodes[sliderTargetIndex] : null;

    internal static void OpenOnTop(WindowPage popup) =>
        WindowPageManager.Instance.OpenPage(
            popup,
            WindowPageManager.Adjunct.PanelBack,
            WindowPageController.ParentType.TopPopup
        );
}
