using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class WindowExchangeDetail
{
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<WindowExchangeDetail>(DialogSize.Large, window => window.Compose(countControl: true));

    /// <summary>The entry on the left; on the right the count, the price and the balances before and after.</summary>
    protected EngineObject?[] Compose(bool countControl, EngineObject? extra = null) =>
        [
            Heading("交換"),
            Row(Entry(), Column(countControl ? CountArea() : HiddenSlider(), Balances(extra)).Gap(Unit).FillWidth())
                .Gap(2 * Unit)
                .FillWidth(),
            ButtonRow(
                QuietButton("キャンセル", Close),
                m_exchange = Button<ExpandButton>("交換する", OnExChangeButton).Named("ExchangeButton")
            ),
            CloseButton(Close),
            m_fastToast = FastToast(),
        ];

    private SceneObject Entry() =>
        Column(
                m_icon = IconCell(96),
                m_itemName = Text().Named("ItemName").Align(Anchor.Center),
                m_possessionTextRoot = Row(
                    m_itemPoss = Small("所持").Toned(Tone.Muted),
                    m_itemPossName = Small("0").Named("Possession")
                ),
                m_itemDescription = Small().Toned(Tone.Muted).Named("Description").Width(260),
                m_stockRoot = Row(
                        Small("残り").Toned(Tone.Muted),
                        Change()
                            .Expose(out m_beforeStockValueText, "Before")
                            .Expose(out m_afterStockValueText, "After"),
                        Small("/").Toned(Tone.Muted),
                        m_buyLimitValueText = Small("0").Named("BuyLimit")
                    )
                    .Named("Stock")
            )
            .Gap(Unit)
            .Align(Anchor.Center)
            .Width(280);

    private SceneObject CountArea() =>
        m_exchangeNumAreaRect = Column(
                Row(
                        Text("交換数").Toned(Tone.Muted),
                        m_exChangeValueText = BigNumber("1").Named("Count").MinSize(72),
                        Text("/"),
                        m_exChangeMaxValueText = Number("1").Named("MostCount")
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

    private SceneObject Balances(EngineObject? extra) =>
        m_resourceContentArea = Well(
                m_coinText = Caption(),
                m_freeCoin = CostChangeLine(Pictogram.Stone, "無償の灯晶石"),
                m_paidCoin = CostChangeLine(Pictogram.Stone, "有償の灯晶石"),
                m_resource = Field(
                    "価格",
                    m_priceItemNameText = Small().Toned(Tone.Muted),
                    m_priceItemValueText = Number().Named("Price")
                ),
                m_possession = Field(
                    "所持",
                    Change()
                        .Named("PriceBalance")
                        .Expose(out m_beforePriceItemValueText, "Before")
                        .Expose(out m_afterPriceItemValueText, "After")
                ),
                m_staminaImage = Field(
                    "スタミナ",
                    Change()
                        .Named("StaminaChange")
                        .Expose(out m_staminaBeforeText, "Before")
                        .Expose(out m_StaminaAfterText, "After")
                ),
                m_playerRankImage = Field(
                    "ランク",
                    Change()
                        .Named("RankChange")
                        .Expose(out m_playerRankBeforeText, "Before")
                        .Expose(out m_playerRankAfterText, "After")
                ),
                extra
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
                    Field(
                        "覚醒pt",
                        Change()
                            .Named("AwakePointChange")
                            .Expose(out window.m_awakePointBeforeText, "Before")
                            .Expose(out window.m_awakePointAfterText, "After")
                    )
                )
        );
}

public sealed partial class WindowExchangeGuardianBlessing
{
    [Template(TemplatePath)]
    private static SceneObject BlessingTemplate() =>
        Dialog<WindowExchangeGuardianBlessing>(DialogSize.Large, window => window.Compose(countControl: true));
}
