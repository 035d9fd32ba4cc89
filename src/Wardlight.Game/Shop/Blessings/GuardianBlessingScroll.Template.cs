/*
 * Builds the blessing strip in code: a caption over a horizontal recycling list, whose rows show
 * an icon above a timer. Compose fills m_originalContent and m_scroll, which Init reads to hide
 * the model row and bind the list, so the order is Compose, Init, Setup.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class GuardianBlessingScroll
{
    /// <summary>A short strip of blessings, side by side, for a page's corner.</summary>
    public static GuardianBlessingScroll Compose(float width) =>
        Make<GuardianBlessingScroll>(strip =>
            {
                // The row is 112 wide, 8 less than the 120 that Setup gives each node.
                strip.m_originalContent = Make<GuardianBlessingContent>(row =>
                        Column(
                                row.m_iconImage = Picture(56, 56).Named("BlessingIcon"),
                                row.m_timerText = Small().Named("BlessingTimer").Align(Anchor.Center)
                            )
                            .Gap(2)
                            .Align(Anchor.Center)
                            .Skinned(Skin.QuietButton)
                            .Size(RowWidth - 8, RowHeight)
                            .Clickable(row.OnClick)
                    )
                    .Named("Blessing");
                // The list holds the model row, so that row must exist first.
                strip.m_scroll = RecyclingList(gap: 8, axis: Axis.Horizontal).Holding(strip.m_originalContent);
                return Column(Small("加護").Outlined(), strip.m_scroll.Object.Size(width, RowHeight)).Gap(2);
            })
            .Named("Blessings");
}
