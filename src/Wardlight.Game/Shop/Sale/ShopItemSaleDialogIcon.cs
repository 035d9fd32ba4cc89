/*
 * Draws the cells of the sale dialog, one kind for entries with icon data and one for sub-skills.
 * The base class has an empty method for each of three uses: the full list, the ticked strip and
 * the slider's preview; the two kinds override them. Cells are reused for other nodes, so every
 * refresh sets the content again and replaces the click action where that use has one. A cell
 * leaves itself unchanged when the node lacks the data that its kind needs.
 */
namespace Wardlight.Game.Shop;

/// <summary>A cell of the sale dialog's lists; each kind fills only what it shows.</summary>
public abstract class ShopItemSaleDialogIcon : ScrollContentBase<ShopItemSaleDialogIconNode>
{
    public virtual void RefreshForSliderTarget(ShopItemSaleDialogIconNode node) { }

    public virtual void RefreshForSelectedScroll(ShopItemSaleDialogIconNode node, long count, Action<int> onClick) { }

    public virtual void RefreshForScroll(ShopItemSaleDialogIconNode node, Action<int> onClick) { }
}

/// <summary>A wallet, item or piece of equipment: its icon with a count, and its place among the ticks.</summary>
public sealed partial class ShopItemSaleDialogItemIcon : ShopItemSaleDialogIcon
{
    [Serialized]
    internal cIconBase icon = null!;

    [Serialized]
    internal Label selectedText = null!;

    public override void RefreshForScroll(ShopItemSaleDialogIconNode node, Action<int> onClick)
    {
        // The count here is what the icon data reports as held, while the ticked strip passes the
        // count to sell.
        if (!Bind(node, onClick, node.Item.IconData?.GetPossNum() ?? 0))
            return;
        // Moved to the end of its siblings so that the number is drawn over the icon.
        selectedText.Object.SetAsLastSibling();
        // An unticked icon keeps its full colour. A SelectedIndex of 0, the first tick, is shown
        // as 1.
        icon.SetColorEffectiveness(node.SelectedIndex < 0);
        selectedText.Text = node.SelectedIndex < 0 ? "" : $"{node.SelectedIndex + 1}";
    }

    public override void RefreshForSelectedScroll(ShopItemSaleDialogIconNode node, long count, Action<int> onClick) =>
        Bind(node, onClick, count);

    public override void RefreshForSliderTarget(ShopItemSaleDialogIconNode node)
    {
        if (node.Item.IconData is not { } data)
            return;
        icon.Setup(data);
        // The preview does not react to a tap; a long press still opens the details.
        icon.OnIconSelectAction = null;
        icon.OnIconLongSelectAction = _ => data.OpenSimpleDetailPage();
    }

    /// <summary>
    /// Returns false, with nothing changed, when the node has no icon data, so the caller can skip
    /// the rest.
    /// </summary>
    private bool Bind(ShopItemSaleDialogIconNode node, Action<int> onClick, long count)
    {
        if (node.Item.IconData is not { } data)
            return false;
        icon.Setup(data);
        (icon.GetIcon() as ItemIcon)?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, count);
        // Set on every bind, since a reused cell would otherwise report the index of the node that
        // it showed before.
        icon.OnIconSelectAction = _ => onClick(node.Index);
        icon.OnIconLongSelectAction = _ => data.OpenSimpleDetailPage();
        return true;
    }
}

/// <summary>A sub-skill: its name, effect and count on the plate of its rarity, dimmed once ticked.</summary>
public sealed partial class ShopItemSaleDialogSubSkillIcon : ShopItemSaleDialogIcon
{
    [Serialized]
    internal Label nameText = null!,
        descText = null!,
        countText = null!,
        selectedText = null!;

    [Serialized]
    internal SceneObject countHolder = null!;

    [Serialized]
    internal Image backImage = null!;

    [Serialized]
    internal ColorTarget[] colorTargets = [];

    /// <summary>
    /// Replaced by each list refresh and run by OnClick. The preview's refresh never sets it, so a
    /// tap there does nothing.
    /// </summary>
    private Action? onClick;
    /// <summary>
    /// The path of the plate loaded last, compared in LoadBackImage.
    /// </summary>
    private string backImagePath = "";

    public override void RefreshForScroll(ShopItemSaleDialogIconNode node, Action<int> onClick)
    {
        if (node.Item.AbilityData is not { } row)
            return;
        Refresh(row, node.Item.Count, node.SelectedIndex);
        this.onClick = () => onClick(node.Index);
    }

    public override void RefreshForSelectedScroll(ShopItemSaleDialogIconNode node, long count, Action<int> onClick)
    {
        if (node.Item.AbilityData is not { } row)
            return;
        // The -1 keeps cells in the ticked strip bright and without a number, although their
        // entries are ticked.
        Refresh(row, count, -1);
        this.onClick = () => onClick(node.Index);
    }

    public override void RefreshForSliderTarget(ShopItemSaleDialogIconNode node)
    {
        // A count of 0 hides the count holder, as the slider beside the preview already shows the
        // number.
        if (node.Item.AbilityData is { } row)
            Refresh(row, 0, -1);
    }

    /// <summary>
    /// Shared by all three uses; what differs is passed in. The count shows only above 0, and a
    /// selectedIndex below 0 means bright and unnumbered.
    /// </summary>
    public void Refresh(cAttachAbilityData row, long count, int selectedIndex)
    {
        nameText.Text = row.name;
        descText.Text = new Ability(row).GetText(null);
        LoadBackImage(row.rarity);
        countHolder.SetActive(count > 0);
        countText.Text = $"{count}";
        selectedText.Object.SetAsLastSibling();
        selectedText.Text = selectedIndex < 0 ? "" : $"{selectedIndex + 1}";
        SetColorEffectiveness(selectedIndex < 0);
    }

    public void OnClick() => onClick?.Invoke();

    /// <summary>
    /// Skips the load when the plate is already the right one, which is common when a row is reused
    /// for the same rarity. An empty path keeps the current plate.
    /// </summary>
    public void LoadBackImage(int rarity)
    {
        var path = GameDataFactory.Instance.GearRarityTable[rarity].GetSubSkillBackPath();
        if (string.IsNullOrEmpty(path) || path == backImagePath)
            return;
        backImagePath = path;
        backImage.LoadStockOfImageSprite(path);
    }

    /// <summary>A ticked sub-skill is shown at half brightness.</summary>
    public void SetColorEffectiveness(bool effective)
    {
        // Starts from the stored colour, not the present one, so repeated refreshes do not darken
        // a cell further and unticking restores it exactly. Only red, green and blue are halved;
        // the alpha stays.
        foreach (var target in colorTargets)
            target.Graphic.Color = effective
                ? target.Stored
                : target.Stored with
                {
                    R = target.Stored.R / 2,
                    G = target.Stored.G / 2,
                    B = target.Stored.B / 2,
                };
    }

    /// <summary>A graphic and the colour it was made with.</summary>
    public sealed record ColorTarget([field: Serialized] Graphic Graphic, [field: Serialized] Color Stored);
}
