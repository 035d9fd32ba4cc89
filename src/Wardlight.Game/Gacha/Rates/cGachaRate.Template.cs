/*
 * Builds the rates page's scene tree in code and stores its parts in the fields that the page's
 * logic fills later. The rarity line, the rarity block and the prize line inside the block are
 * inactive patterns: the page clones them into the columns that hold them and turns the clones on.
 * Tabs and content views are matched by index, so their orders here must agree.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

public sealed partial class cGachaRate
{
    private const float LogoSize = 48;

    /// <summary>The tabs' names, which the heading also takes, so that it names what the page shows.</summary>
    private static readonly string[] TabNames = ["提供割合", "ガチャ詳細"];

    [Template("UI/Gacha/Gacha_ProvisionRate")]
    private static SceneObject Template() =>
        Dialog<cGachaRate>(
            DialogSize.Large,
            page =>
            {
                var rates = Column(
                        Section("レア度ごとの提供割合"),
                        page.m_rarityView = Column(page.m_rateOrigin = RarityLine().Inactive()).Gap(Unit).FillWidth(),
                        Section("提供対象"),
                        page.m_contentRarityView = Column(page.m_charaOrigin = RarityBlock().Inactive())
                            .Gap(2 * Unit)
                            .FillWidth()
                    )
                    .Named("Rates")
                    .Gap(2 * Unit)
                    .FillWidth();
                // Starts hidden to match the rate tab that the page selects first;
                // ShowCategoryContent swaps the two columns later.
                var detail = Column(page.m_detailText = Body()).Named("Detail").FillWidth().Inactive();
                // The order is that of RateTab (0) and DetailTab (1): ShowCategoryContent
                // activates the view whose index equals the pressed tab's id, so swapping these
                // would show the detail text under the rates heading.
                page.m_categoryContentView = [rates, detail];
                return
                [
                    page.m_title = Heading(TabNames[RateTab]),
                    Row(
                            page.m_categoryToggle = TabGroup(TabNames).Width(360),
                            Spacer(),
                            page.m_gachaCategoryToggle = TabGroup("通常枠", "確定枠").Width(300)
                        )
                        .FillWidth(),
                    page.m_categoryContentScrollRect = ScrollList(rates, detail).Fill(),
                    CloseButton(page.OnCloseButton),
                ];
            }
        );

    private static RareRateView RarityLine() =>
        Make<RareRateView>(view =>
            Row(view.m_icon = Picture(LogoSize, LogoSize), Spacer(), view.m_text = Text())
                .Gap(2 * Unit)
                .Pad(2 * Unit, 0)
                .Width(360)
        );

    /// <summary>
    /// The prize line sits inactive in m_content, where SetupCharaView clones a row beside it for a
    /// prize when it has no earlier row to reuse.
    /// </summary>
    private static CharaRateViewList RarityBlock() =>
        Make<CharaRateViewList>(block =>
            Column(
                    Row(block.m_icon = Picture(LogoSize, LogoSize), block.m_text = Subheading()).Gap(Unit),
                    block.m_content = Column(block.m_origin = PrizeLine().Inactive()).Gap(4).FillWidth()
                )
                .Gap(Unit)
                .FillWidth()
        );

    private static CharaRateView PrizeLine() =>
        Make<CharaRateView>(row =>
            ListRow(row.m_pickup = Tag("ピックアップ", Hue.Ember), row.m_name = Text().FillWidth(), row.m_rate = Text())
                .Gap(2 * Unit)
                .FillWidth()
        );
}
