/*
 * Builds the layouts of the exchange windows in code. Each template method makes a dialog for its
 * window type and calls the shared Compose, which creates the parts and stores them in the
 * window's fields as it goes. Setup and SetupPriceCount later fill and toggle those same fields,
 * so a part left out here stays null and must be one they treat as optional. The variants differ
 * in whether the count can be changed, in an extra balance line and in the label of the possession
 * figure.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class WindowExchangeDetail
{
    /// <summary>
    /// The path ties this layout to the one that Open passes to OpenAs. The lambda receives the
    /// window being built, so Compose can bind its buttons and slider to that instance's own
    /// methods.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<WindowExchangeDetail>(DialogSize.Large, window => window.Compose(countControl: true));

    /// <summary>The entry on the left; on the right the count, the price and the balances before and after.</summary>
    /// <param name="possession">What the figure under the entry counts: the entry's own, or a unit's points.</param>
    protected EngineObject?[] Compose(bool countControl, EngineObject? extra = null, string possession = "所持数") =>
        [
            m_title = Heading("交換"),
            m_content = Row(
                    Entry(possession),
                    m_info = Column(countControl ? CountArea() : HiddenSlider(), Balances(extra)).Gap(Unit).FillWidth()
                )
                .Gap(2 * Unit)
                .FillWidth(),
            ButtonRow(
                QuietButton("キャンセル", Close),
                m_exchange = Button<ExpandButton>("交換する", OnExChangeButton).Named("ExchangeButton")
            ),
            CloseButton(Close),
            m_fastToast = DialogToast(),
        ];

    /// <summary>
    /// Setup hides the possession row for entries that ask for it. In the stock row, the figures
    /// before and after form a line of their own inside the outer row: ShowAfter hides what follows
    /// the part named "Before" in that line, so at a count of 0 the arrow and the value after go,
    /// while the slash and the limit remain. Renaming "Before" would make it hide that figure as
    /// well.
    /// </summary>
    private SceneObject Entry(string possession) =>
        Column(
                m_icon = IconCell(96),
                m_itemName = Text().Named("ItemName").Align(Anchor.Center),
                m_possessionTextRoot = Row(
                    m_itemPoss = Small(possession).Toned(Tone.Muted),
                    m_itemPossName = Small("0").Named("Possession")
                ),
                m_itemDescription = Caption().Named("Description").Align(Anchor.Center).Width(260),
                m_stockRoot = Row(
                        Small("残り").Toned(Tone.Muted),
                        // The stock after stands against its limit, as any figure out of its most does: 1/3.
                        Row(
                                Change()
                                    .Expose(out m_beforeStockValueText, "Before")
                                    .Expose(out m_afterStockValueText, "After"),
                                Small("/").Toned(Tone.Muted),
                                m_buyLimitValueText = Small("0").Named("BuyLimit"),
                                // Purchases left, counted in 回 as the row of the same good counts them: 残り1/3回.
                                Small("回").Toned(Tone.Muted)
                            )
                            .Gap(1)
                    )
                    .Named("Stock")
            )
            .Gap(Unit)
            .Align(Anchor.Center)
            .Width(280);

    /// <summary>
    /// The range of 1 to 1 holds until SetupPriceItem sets the maximum to what can be bought, and
    /// the minimum to 0 when that is nothing. Dragging reports through OnSliderChangeValue, while
    /// the buttons go through OnSliderAdd, which refuses a step out of range: with a maximum of 7
    /// and a count of 7, plus would give 8, so a toast appears and the count stays. Setup hides the
    /// whole area when no more than one is left in stock.
    /// </summary>
    private SceneObject CountArea() =>
        m_exchangeNumAreaRect = Column(
                Row(
                        Text("個数").Toned(Tone.Muted),
                        OutOf(
                            m_exChangeValueText = BigNumber("1").Named("Count").MinSize(72),
                            m_exChangeMaxValueText = Number("1").Named("MostCount"),
                            Text("/")
                        )
                    )
                    .Align(Anchor.Center),
                Row(
                    m_sliderMinusButton = IconButton(Pictogram.Minus).Repeats(OnSliderAdd, -1),
                    m_slider = Theme
                        .Slider(OnSliderChangeValue, min: 1, max: 1)
                        .FillWidth()
                        .Named("CountSlider")
                        .Set(it => it.WholeNumbers = true),
                    m_sliderPlusButton = IconButton(Pictogram.Plus).Repeats(OnSliderAdd, +1)
                )
            )
            .Named("CountArea")
            .FillWidth();

    // The count stays 1, held by a slider that the player never sees.
    private SceneObject HiddenSlider() =>
        (m_slider = Theme.Slider(OnSliderChangeValue, min: 1, max: 1).Set(it => it.WholeNumbers = true))
            .Object.Named("CountSlider")
            .Set(it => it.SetActive(false));

    /// <summary>A balance's line: its label, and what it is before and after the exchange.</summary>
    protected static SceneObject ChangeField(string label, string name, out Label? before, out Label? after) =>
        Field(label, Change().Named(name).Expose(out before, "Before").Expose(out after, "After"));

    /// <summary>
    /// Holds the lines for both ways of paying, and Setup shows one set: the stone price with its
    /// paid and free lines, or the item's price with its balance. The free line is also hidden when
    /// the price takes paid stones only. For a price in either kind, free stones go first: with 100
    /// free and 50 paid, a cost of 120 shows 0 free and 30 paid after. The stamina and rank lines
    /// appear for entries that give those, and a null extra adds no line of its own.
    /// </summary>
    private SceneObject Balances(EngineObject? extra) =>
        m_resourceContentArea = Well(
                m_stonePrice = Field(
                    "価格",
                    Icon(Pictogram.Stone, 24),
                    Small("灯晶石").Toned(Tone.Muted),
                    m_stonePriceText = Number().Named("StonePrice")
                ),
                m_coinText = Caption(),
                m_freeCoin = CostChangeLine(Pictogram.Stone, "無償灯晶石"),
                m_paidCoin = CostChangeLine(Pictogram.Stone, "有償灯晶石"),
                m_resource = Field(
                    "価格",
                    m_priceItemNameText = Small().Toned(Tone.Muted),
                    m_priceItemValueText = Number().Named("Price")
                ),
                // The balance is named for what pays, as the stones' lines are: 所持数 is the entry's own count.
                m_possession = Row(
                        m_priceBalanceNameText = Text().Toned(Tone.Muted).Named("PriceBalanceName"),
                        Spacer(),
                        Change()
                            .Named("PriceBalance")
                            .Expose(out m_beforePriceItemValueText, "Before")
                            .Expose(out m_afterPriceItemValueText, "After")
                    )
                    .Named("Field"),
                m_staminaImage = ChangeField(
                    "スタミナ",
                    "StaminaChange",
                    out m_staminaBeforeText,
                    out m_StaminaAfterText
                ),
                m_playerRankImage = ChangeField(
                    "ランク",
                    "RankChange",
                    out m_playerRankBeforeText,
                    out m_playerRankAfterText
                ),
                extra,
                m_shortageText = Caption().Toned(Tone.Danger).Named("Shortage").Inactive()
            )
            .Named("Balances")
            .FillWidth();
}

public sealed partial class WindowExchangeAwakePointDetail
{
    // One point per exchange: no count control, so that the preview cannot promise more.
    [Template(TemplatePath)]
    private static SceneObject AwakePointTemplate() =>
        Dialog<WindowExchangeAwakePointDetail>(
            DialogSize.Large,
            window =>
                window.Compose(
                    countControl: false,
                    ChangeField(
                        "覚醒ポイント",
                        "AwakePointChange",
                        out window.m_awakePointBeforeText,
                        out window.m_awakePointAfterText
                    ),
                    possession: "覚醒ポイント"
                )
        );
}

public sealed partial class WindowExchangeGuardianBlessing
{
    /// <summary>
    /// Uses the same parts as the base window, count control included; the separate method is
    /// needed because Dialog creates the window type it is given.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject BlessingTemplate() =>
        Dialog<WindowExchangeGuardianBlessing>(DialogSize.Large, window => window.Compose(countControl: true));
}
