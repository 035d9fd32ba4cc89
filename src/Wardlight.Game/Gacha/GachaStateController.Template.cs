using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Gacha;

public sealed partial class GachaStateController
{
    private const int GachaMusic = 1004;
    private const float BannerWidth = 256;

    /// <summary>The featured unit beside a page: a hat or a crown stays under the header, a brim clear of the card.</summary>
    private const float FigureHeight = 520;

    [Template("UI/Home/Home_Gacha")]
    private static SceneObject Template() =>
        HomeState<GachaStateController>(
            cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone,
            GachaMusic,
            state =>
                [
                    state.m_standingPicture = StandingPicture(FigureHeight)
                        .At(Anchor.BottomRight, 12, FooterHeight)
                        .Inactive(),
                    state.Side(),
                ]
        );

    /// <summary>The banners, and under them the rates and the history, which slide away while a draw is shown.</summary>
    private SceneObject Side()
    {
        var banners = ScrollList().Named("Banners").FillHeight().Width(BannerWidth);
        m_toggleButtons = banners.Content.Object.Gap(Unit).Pad(4, 8).Grouped();
        var side = Column(
                banners,
                Row(
                        QuietButton("提供割合", OnOpenDetail).Compact().FillWidth(),
                        QuietButton("履歴", OnOpenGachaHistory).Compact().FillWidth()
                    )
                    .Gap(Unit)
                    .Width(BannerWidth)
            )
            .Gap(Unit)
            .Named("Side")
            .Width(BannerWidth)
            .Height(Canvas.ReferenceSize.Y - HeaderHeight - FooterHeight - 2 * Unit)
            .At(Anchor.TopLeft, 24, HeaderHeight + Unit)
            .Moving(FadeInOutMotion.Scene_LeftIn_Center, FadeInOutMotion.Scene_LeftOut_Center);
        m_motionObjects = [side.Require<MotionObject>()];
        return side;
    }
}
