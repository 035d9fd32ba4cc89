/*
 * Builds the sale dialog's objects and hands them to the fields that the dialog's logic works
 * with. Template makes the window, Parts fills its column, and Group makes the list area, once for
 * icon cells and once for sub-skill cells. Each Group call gets a cell from a Compose method and
 * uses it both as the template for rows and, cloned, as the preview of the slider's entry. Sizes
 * are tied together by constants, so a change to a cell or a column has to be carried through the
 * sums that use it.
 */
using static Wardlight.Game.Ui.Theme;
using Tab = Wardlight.Game.Shop.ShopItemSaleDialogViewData.Tab;

namespace Wardlight.Game.Shop;

public sealed partial class ShopItemSaleDialog
{
    /// <summary>
    /// Fits either grid: six item cells of 100 take 600, and two sub-skill cells of 310 take
    /// exactly 620.
    /// </summary>
    private const float ListWidth = 620;

    // Two rows of icons and the gap between them.
    private const float ListHeight = 2 * 100 + Unit;
    /// <summary>
    /// Added to ListHeight for the height of the stack in Parts, since Group puts the ticked strip
    /// under the list with no gap.
    /// </summary>
    private const float TickedHeight = 104;
    private const float SideWidth = 240;
    private const float SideGap = 2 * Unit;
    private const float TickedLabelWidth = 96;

    // The tabs; the list of a tab beside the entry that the slider sets, the ticked entries under it; the slider, the
    // count and the total; the buttons.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Dialog<ShopItemSaleDialog>(
            DialogSize.Large,
            dialog =>
                [
                    Heading("売却"),
                    Column(Parts(dialog)).Gap(Unit).FillWidth(),
                    dialog.closeButton = CloseButton(dialog.Close).Object,
                    dialog.fastToast = FastToast(),
                ]
        );
        // It stands below the header, whose balances and way back would otherwise show round its corners, and where
        // the shop's other pages stand, beside the categories and the keeper, which stay whole and in reach.
        root.Find("WindowBase")!.At(Anchor.BottomRight, 24, Unit / 2);
        return root;
    }

    /// <summary>
    /// The order of the array is the order down the window. Each toggle carries its Tab value as a
    /// number, which the dialog's Setup casts back to a Tab. Both groups lie in the same place in
    /// one stack, and the sub-skill group starts hidden because the dialog opens on the item tab.
    /// The slider moves in whole numbers since its value becomes an int count.
    /// </summary>
    private static EngineObject?[] Parts(ShopItemSaleDialog dialog) =>
        [
            dialog.tabGroup = Tabs(
                    ToggleTab("アイテム", (int)Tab.Item).Named("ItemTab"),
                    ToggleTab("素材", (int)Tab.Material).Named("MaterialTab"),
                    ToggleTab("装備", (int)Tab.Equipment).Named("EquipmentTab"),
                    ToggleTab("サブスキル", (int)Tab.SubSkill).Named("SubSkillTab")
                )
                .FillWidth()
                .Grouped(),
            Stack(
                    (
                        dialog.itemGroup = Group(ShopItemSaleDialogItemIcon.Compose(), columns: 6, hasFilter: false)
                    ).Object.Named("ItemGroup"),
                    (
                        dialog.subSkillGroup = Group(
                            ShopItemSaleDialogSubSkillIcon.Compose(),
                            columns: 2,
                            hasFilter: true
                        )
                    )
                        .Object.Named("SubSkillGroup")
                        .Inactive(),
                    dialog.noItemText = Body(eMessage.SHOP_SALE_NO_ITEM.Text())
                        .Toned(Tone.Muted)
                        .Align(Anchor.Center)
                        .At(Anchor.TopLeft, 0, 0)
                        .Size(ListWidth, ListHeight)
                        .Inactive()
                )
                .Size(ListWidth + SideWidth + SideGap, ListHeight + TickedHeight),
            Row(
                    dialog.saleCountMinus = IconButton(Pictogram.Minus, dialog.OnSaleCountSliderMinus)
                        .Named("SaleCountMinus"),
                    (
                        dialog.saleCountSlider = Slider(dialog.OnSaleCountSliderMoved)
                            .Set(slider => slider.WholeNumbers = true)
                    ).Object.Width(280),
                    dialog.saleCountPlus = IconButton(Pictogram.Plus, dialog.OnSaleCountSliderPlus)
                        .Named("SaleCountPlus"),
                    OutOf(
                        dialog.saleCountSliderValueText = Number().Named("SaleCount"),
                        dialog.saleCountSliderMaxValueText = Number(),
                        Text("/")
                    ),
                    Spacer(),
                    Small("選択数").Toned(Tone.Muted),
                    dialog.selectedCountText = Number("0/20").Named("SelectedCount"),
                    Small("合計").Toned(Tone.Muted),
                    Icon(Pictogram.Gold, 32),
                    dialog.totalPriceText = BigNumber().Named("TotalPrice")
                )
                .Gap(Unit)
                .FillWidth(),
            ButtonRow(
                QuietButton("戻る", dialog.OnBackButton).Named("Back"),
                Button("選択解除", dialog.OnResetButton).Named("Reset"),
                Button(eMessage.SHOP_SALE_AUTO_SELECTION.Text(), dialog.OnAutoSelectButton).Named("AutoSelect"),
                dialog.saleButton = MainButton("売却する", dialog.OnSaleButton).Named("Sell").As<ExpandButton>()
            ),
        ];

    /// <summary>
    /// Leaves sortFilter null when hasFilter is false; the group then has no search context and the
    /// dialog shows its entries unfiltered.
    /// </summary>
    private static ShopItemSaleDialogContentGroup Group(ShopItemSaleDialogIcon template, int columns, bool hasFilter) =>
        Make<ShopItemSaleDialogContentGroup>(group =>
        {
            group.iconTemplate = template;
            // The clone is taken while the template is still active and unplaced. Each is then
            // switched off on its own: the template for good, the preview until UpdateSliderTarget
            // has an entry for it.
            group.sliderTargetIcon = template.Object.Clone().Require<ShopItemSaleDialogIcon>();
            // The column width comes from the cell itself, 100 for an icon and 310 for a
            // sub-skill, so the grid follows a change of cell size.
            group.scroll = FittedGridList(columns, template.Object.Rect!.SizeDelta.X);
            // A single line that scrolls sideways, as the strip is only one cell high.
            group.selectedScroll = RecyclingList(1, Unit, Axis.Horizontal);
            // The label of 96, the gap of one Unit and the well of 620 - 96 - Unit make the ticked
            // strip as wide as the list above it. The filter, where there is one, heads the side
            // column.
            return Row(
                    Column(
                            // Each tab's grid starts at the list's left, whatever the width of its cells.
                            Row(group.scroll, template.Object.Inactive())
                                .Align(Anchor.TopLeft)
                                .Size(ListWidth, ListHeight),
                            Row(
                                    Small("選んだもの").Toned(Tone.Muted).Width(TickedLabelWidth),
                                    Well(group.selectedScroll)
                                        .Pad(4)
                                        .Size(ListWidth - TickedLabelWidth - Unit, TickedHeight)
                                )
                                .Gap(Unit)
                        )
                        .Gap(0),
                    Column(
                            hasFilter ? (group.sortFilter = SortFilterMenu()) : null,
                            group.sliderTargetIcon.Object.Named("SliderTarget").Inactive(),
                            group.sliderTargetNameText = Subheading().Literal().Align(Anchor.Center),
                            group.sliderTargetPriceText = Caption().Align(Anchor.Center)
                        )
                        .Gap(Unit)
                        .Align(Anchor.Top)
                        .Width(SideWidth)
                )
                .Gap(SideGap)
                .At(Anchor.TopLeft, 0, 0);
        });
}

public sealed partial class ShopItemSaleDialogItemIcon
{
    /// <summary>
    /// The icon of 96 leaves a margin of 2 on each side of the 100 cell. The cell has no click
    /// handler of its own; taps arrive through the icon's actions, set when a node is bound.
    /// </summary>
    internal static ShopItemSaleDialogItemIcon Compose() =>
        Make<ShopItemSaleDialogItemIcon>(cell =>
            Stack(
                    (cell.icon = IconCell(96)).Object,
                    cell.selectedText = BigNumber("").Outlined().At(Anchor.Center).Named("Order")
                )
                .Size(100)
        );
}

public sealed partial class ShopItemSaleDialogSubSkillIcon
{
    /// <summary>
    /// The same 310 by 90 is written in ShopItemSaleDialogIconNode as the node size for entries
    /// without an icon; change both together, or the scroll's spacing no longer fits the cell.
    /// </summary>
    private const float Width = 310,
        Height = 90;

    // The plate keeps the shape of its art, 304 by 64, as wide as the cell and not as tall; its rim, outline and all,
    // takes the outer 5 of those 64 rows.
    private const float PlateHeight = Width * 64 / 304,
        Rim = PlateHeight * 5 / 64;

    // The name and the effect stand on the plate's face, within its rim, beside its badge.
    private const float FaceMargin = (Height - PlateHeight) / 2 + Rim;

    // The badge's square spans 11 to 59 of the art's 304 columns. A ticked plate's place among the ticks stands on it,
    // as an icon's stands on the icon, and leaves the name to be read.
    private const float BadgeLeft = Width * 11 / 304,
        BadgeWidth = Width * 48 / 304;

    /// <summary>
    /// With these constants the plate is about 65.3 high and its rim 5.1, so FaceMargin is (90 -
    /// 65.3) / 2 + 5.1, about 17.5. The badge spans from about 11.2 to 60.2, which is why the text
    /// column starts at 64.
    /// </summary>
    internal static ShopItemSaleDialogSubSkillIcon Compose() =>
        Make<ShopItemSaleDialogSubSkillIcon>(cell =>
        {
            // Later children are drawn over earlier ones, so the plate comes first and the order
            // number last.
            var card = Stack(
                    cell.backImage = Picture(Width, Height).Cover(),
                    Column(
                            Row(
                                    cell.nameText = Text().Outlined().Literal().Set(text => text.Ellipsis = true),
                                    Spacer(),
                                    cell.countHolder = Row(
                                            Small("所持数").Outlined(),
                                            cell.countText = Small().Outlined()
                                        )
                                        .Gap(4)
                                )
                                .Gap(Unit)
                                .FillWidth(),
                            cell.descText = Small().Outlined().Literal().Set(text => text.Ellipsis = true)
                        )
                        .Gap(0)
                        .Align(Anchor.Left)
                        .Cover(new Padding(64, 14, FaceMargin, FaceMargin)),
                    cell.selectedText = BigNumber("")
                        .Outlined()
                        .At(Anchor.Left, BadgeLeft)
                        .Width(BadgeWidth)
                        .Align(Anchor.Center)
                        .Named("Order")
                )
                .Size(Width, Height);
            // Bound once to the cell's OnClick, which runs whatever action the latest refresh
            // stored; a reused cell needs no new handler.
            card.Clickable(cell.OnClick);
            // Must follow the building of the card, which assigns these graphics. Their colours
            // are recorded undimmed here, and SetColorEffectiveness works from them. The count and
            // the order number are not among them and keep full brightness on a ticked plate.
            cell.colorTargets =
            [
                .. new Graphic[] { cell.backImage, cell.nameText, cell.descText }.Select(graphic => new ColorTarget(
                    graphic,
                    graphic.Color
                )),
            ];
            return card;
        });
}
