/*
 * Fills and builds one prize row of a box's list. Compose creates the row that the lists copy and
 * wires its labels, icon and cover to the fields; Setup then receives a node for a copy, lets the
 * base class handle the common item part, and adds the stock, the pickup tag and the cover for a
 * prize that has run out.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

/// <summary>A prize's row in a box's list: the item and its amount, how many are left against how many were loaded.</summary>
public sealed class BoxGachaItemListContent : ItemListContent
{
    /// <summary>
    /// Compose gives the row this size and derives the icon's side from the height.
    /// </summary>
    public const float Width = 560,
        Height = 88;

    [Serialized]
    internal ProgressText m_progressText = null!;

    /// <summary>
    /// May be null in a layout without a pickup tag, in which case ActivePickup does nothing.
    /// </summary>
    [Serialized]
    internal SceneObject? m_pickupRoot;

    [Serialized]
    internal SceneObject m_disabledObject = null!;

    /// <summary>
    /// Sets the tag and the cover both ways, on and off, so a row given a second prize does not
    /// keep the marks of the first.
    /// </summary>
    public override void Setup(ItemListNode itemNode)
    {
        base.Setup(itemNode);
        // A node of another kind gets only the base setup; the progress, tag and cover stay as
        // they were.
        if (itemNode is not BoxGachaItemListNode prize)
            return;
        // Stock comes first as the current number and LoadNum second as the maximum: 3 left of 10
        // loaded is passed as 3, 10.
        m_progressText.Setup(prize.Stock, prize.LoadNum);
        ActivePickup(prize.IsPickup);
        SetupDisabled(prize.AnyStock);
    }

    public void ActivePickup(bool isActive) => m_pickupRoot?.SetActive(isActive);

    /// <summary>The cover goes over a prize that is gone.</summary>
    public void SetupDisabled(bool isActive) => m_disabledObject.SetActive(!isActive);

    /// <summary>The row that the lists of both box pages copy.</summary>
    public static BoxGachaItemListContent Compose() =>
        Make<BoxGachaItemListContent>(row =>
            {
                // The same label serves as the counter's text and as its root object, so whatever
                // acts on the root acts on the number itself.
                var counter = Number().Named("Count");
                (row.m_itemCounter.m_counter, row.m_itemCounter.m_root) = (counter, counter.Object);
                // Each array is assigned and indexed in one expression, so the label that the
                // progress text holds is the very one placed in the row.
                row.m_progressText = Make<ProgressText>(progress =>
                    Row(
                            Small("残り").Toned(Tone.Muted),
                            OutOf(
                                (progress.m_currentTexts = [Number().Named("PrizeStock")])[0],
                                (progress.m_maxTexts = [Small("0").Named("PrizeLoaded")])[0]
                            )
                        )
                        .Gap(4)
                        .Align(Anchor.Center)
                );
                // The icon's side is the row's height less a Unit of padding above and below. The
                // cover comes after the row in the stack and starts inactive, until SetupDisabled
                // is told that no stock is left.
                return Stack(
                        Row(
                                row.m_itemIcon = IconCell(Height - 2 * Unit),
                                Column(
                                        row.m_pickupRoot = Tag("目玉", Hue.Ember).Inactive(),
                                        row.m_itemNameText = Text().Named("PrizeName").FillWidth()
                                    )
                                    .Gap(2)
                                    .FillWidth(),
                                counter,
                                row.m_progressText.Object.MinSize(120)
                            )
                            .Pad(Unit)
                            .Skinned(Skin.Card)
                            .Gap(2 * Unit)
                            .Align(Anchor.Center)
                            .Cover(),
                        row.m_disabledObject = Veil(Tag("獲得済").At(Anchor.Right, 16 * Unit)).Cover().Inactive()
                    )
                    .Named("Prize");
            })
            .Size(Width, Height);
}

/// <summary>Marks the tab that the contents list copies for each box.</summary>
public sealed class BoxGachaToggleButton : Component;
