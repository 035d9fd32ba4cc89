/*
 * Builds the box draw page and the list of every box in code, one Template method for each, tied
 * to its page by the path that the page's Open passes on. While the parts are laid out, they are
 * also stored in the page's serialized fields, which Init and Setup use afterwards.
 * BoxGachaTemplates makes the parts, and hands back components whose fields are already filled.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

public sealed partial class BoxGachaView
{
    /// <summary>
    /// Four rows and five Units. PrizeList puts Unit / 2 between rows, so the three gaps take 1.5
    /// Units and 3.5 are left for what surrounds the rows.
    /// </summary>
    private const float ListHeight = 4 * BoxGachaItemListContent.Height + 5 * Unit;

    /// <summary>How far above the middle the window stands: high enough to hide the page's title behind it.</summary>
    private const float Raise = 20;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        // The window is looked up by name below, so the dialog must contain an object called
        // WindowBase.
        var root = Compose();
        // Centred, its top edge would leave the foot of the page's large title showing under the header.
        root.Find("WindowBase")!.At(Anchor.Center, 0, Raise);
        return root;
    }

    private static SceneObject Compose() =>
        Dialog<BoxGachaView>(
            DialogSize.Full,
            page =>
            {
                // Made ahead of the layout, which spreads them into its column in this order.
                // InitPlayButtons and Setup of the page go through the same array, so a button
                // added here is wired and priced with the others.
                page.m_gachaPlayButtons = [PlayButton(1), PlayButton(10), PlayButton(0)];
                // Init and Setup use the title, the stock, the list and the check box without a
                // null check, so each has to be assigned here. The next-box button alone may be
                // null.
                return
                [
                    Row(
                            page.m_titleText = Heading(),
                            Spacer(),
                            (page.m_progressText = BoxGachaTemplates.Progress("箱の残り", out var progress)).Object,
                            progress
                        )
                        .Gap(2 * Unit)
                        .Align(Anchor.Center),
                    Row(
                            Well(BoxGachaTemplates.PrizeList(out page.m_itemListScroll, "この箱の報酬はありません。"))
                                .Size(BoxGachaItemListContent.Width + 4 * Unit + ScrollBarRoom, ListHeight),
                            Column([
                                    (page.m_paymentItemStock = BoxGachaTemplates.Stock("所持数")).Object,
                                    .. page.m_gachaPlayButtons,
                                    page.m_interruptionCheckBox = BoxGachaTemplates.CheckBox("目玉が出たら止める"),
                                    Row(
                                        page.m_nextBoxGachaButton = Button<ExpandGrayOutButton>(
                                                eMessage.EVENT_BOXGACHA_NEXT_TEXT.Text(),
                                                page.OnOpenNextBoxGachaConfirmation
                                            )
                                            .Named("NextBoxButton"),
                                        Button(eMessage.EVENT_BOXGACHA_LIST_TEXT.Text(), page.OnOpenBoxGachaListView)
                                            .Named("BoxListButton")
                                    ),
                                ])
                                .Gap(Unit)
                                .FillWidth()
                                .Align(Anchor.Top)
                        )
                        .Gap(3 * Unit)
                        .Align(Anchor.Top),
                    CloseButton(page.Close),
                    page.m_fastToast = FastToast(),
                ];
            }
        );

    /// <summary>A draw of a set count, or of as many as the box and the wallet allow when the count is 0.</summary>
    private static GachaPlayButton PlayButton(int count) =>
        Make<GachaPlayButton>(play =>
            {
                play.m_definePlayCounter = count;
                Label times;
                // A single draw gets a plain button, 10 and 0 a main one; the cast gives both
                // branches one type. Either calls the same OnGachaPlay, and the count set above
                // tells them apart.
                var face = (
                    count == 1
                        ? Button<ExpandGrayOutButton>("", play.OnGachaPlay)
                        : MainButton("", play.OnGachaPlay).As<ExpandGrayOutButton>()
                ).FillWidth();
                // For 10 the label stays empty and the counter reads 10; for 0 the label reads
                // まとめて and the counter starts empty, because the number depends on the box and the
                // wallet.
                face.Label!.Text = count == 0 ? "まとめて" : "";
                face.Holding(
                    Row(
                            // The counter stands against its figure, as 14回 does everywhere.
                            Row(times = Number(count == 0 ? "" : $"{count}").Named("PlayCount"), Text("回引く"))
                                .Gap(0),
                            Space(Unit),
                            play.m_iconImage = Picture(28, 28),
                            play.m_costValueText = Number().Named("PlayCost")
                        )
                        .Gap(4)
                        .Align(Anchor.Center)
                );
                // The label is created inside the row above, so it can be handed over only once
                // that row has been built.
                play.m_playCounterText = [times];
                play.m_button = face;
                return face;
            })
            .Named(count == 0 ? "PlayMaxButton" : $"Play{count}Button");
}

public sealed partial class BoxGachaListView
{
    /// <summary>
    /// The list's size repeats the sum used on BoxGachaView, four rows and five Units high, so a
    /// change to ListHeight there does not reach this page.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<BoxGachaListView>(
            DialogSize.Medium,
            page =>
                [
                    Heading(eMessage.EVENT_BOXGACHA_BOX_LIST_TITLE.Text()),
                    page.m_arrowToggleScroll = ScrollingTabs().Set(tabs => tabs.Object.FillWidth()),
                    Well(BoxGachaTemplates.PrizeList(out page.m_itemListScroll, "この箱の報酬はありません。"))
                        .Size(
                            BoxGachaItemListContent.Width + 4 * Unit + ScrollBarRoom,
                            4 * BoxGachaItemListContent.Height + 5 * Unit
                        ),
                    CloseButton(page.Close),
                    page.m_fastToast = FastToast(),
                ]
        );
}

/// <summary>The parts that the box pages and the event's panel share.</summary>
internal static class BoxGachaTemplates
{
    /// <summary>A box's prizes, in the row that both pages copy, with a text for an empty box.</summary>
    public static SceneObject PrizeList(out ItemListScrollView list, string emptyText)
    {
        var row = BoxGachaItemListContent.Compose();
        list = RecyclingList<ItemListScrollView>(gap: Unit / 2);
        // Both pages ask for TemplateSize of type Normal when they make their nodes, so this entry
        // must keep that type and its rectangle must match the row.
        list.m_itemTemplates =
        [
            new()
            {
                m_template = row,
                m_templateType = ItemListScrollView.TemplateType.Normal,
                m_rect = new Rect(0, 0, BoxGachaItemListContent.Width, BoxGachaItemListContent.Height),
            },
        ];
        var empty = list.m_noneItemText = Caption(emptyText).Align(Anchor.Center);
        // Row and text start hidden: the row serves only to be copied, and the text is for a list
        // without prizes.
        return Stack(list.Object, row.Object.Inactive(), empty.Object.Inactive());
    }

    /// <summary>An amount left out of a whole.</summary>
    public static ProgressText Progress(string caption, out SceneObject shown)
    {
        // An out parameter cannot be used inside a lambda, so the component leaves the builder
        // through this local. The return below relies on Make running the builder before it
        // returns.
        ProgressText? made = null;
        shown = Make<ProgressText>(progress =>
        {
            made = progress;
            // The arrays are filled first because OutOf below takes its two labels from them.
            // ProgressText.Setup later writes to these same labels.
            progress.m_currentTexts = [BigNumber().Named("Stock")];
            progress.m_maxTexts = [Number().Named("Capacity")];
            return Row(
                    Text(caption).Toned(Tone.Muted),
                    OutOf(progress.m_currentTexts[0], progress.m_maxTexts[0], Text("/"))
                )
                .Gap(Unit)
                .Align(Anchor.Center);
        }).Object;
        return made!;
    }

    /// <summary>The cost item's icon and the amount held.</summary>
    public static ItemStockView Stock(string caption) =>
        Make<ItemStockView>(stock =>
            Plate(
                    Text(caption).Toned(Tone.Muted),
                    Spacer(),
                    stock.m_iconImage = Picture(40, 40),
                    stock.m_stockText = BigNumber().Named("CostStock")
                )
                .Gap(Unit)
                .FillWidth()
        );

    /// <summary>An on/off button that looks like a check box; the tick follows the button's state.</summary>
    public static cToggleButton CheckBox(string text)
    {
        // The tick stands out of its box a little, as the theme's own does.
        var tick = Icon(Pictogram.Tick, 32).At(Anchor.Center, 2, 2).MayBeCut();
        var row = Row(Stack(tick).Size(32).Skinned(Skin.Box), Text(text))
            .Named("InterruptionCheckBox")
            .Gap(12)
            .Height(TargetSize);
        // The whole row is made clickable, so a press on the words counts as well as one on the
        // box.
        var toggle = row.Clickable().Toggling<cToggleButton>(isOnOnly: false);
        // The tick starts hidden and is given to the row's look as its selected part, so the page
        // only calls SetState and never handles the tick itself.
        row.Require<ThemeLook>().WhenSelected = tick.Object.Inactive();
        return toggle;
    }
}
