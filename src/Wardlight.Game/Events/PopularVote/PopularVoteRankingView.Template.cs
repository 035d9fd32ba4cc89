/*
 * Builds the ranking window's object tree in code and fills the serialized fields that the page's
 * Setup relies on. Template lays out the dialog and keeps one inactive Row as the origin that
 * Setup registers with the scroll for its rows. Row composes the rank views through Badge and
 * Plain, and SetupRank later shows one of them.
 */
namespace Wardlight.Game.Events;

public sealed partial class PopularVoteRankingView
{
    /// <summary>
    /// The viewport's height follows from this: four rows, each with one Theme.Unit, plus one more
    /// unit, so 416 plus five units.
    /// </summary>
    private static readonly Vector2 RowSize = new(640, 104);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<PopularVoteRankingView>(page =>
        {
            page.m_scroll = Theme.RecyclingList().Holding(page.m_contentOrigin = Row().Inactive());
            return
            [
                Theme.Heading("人気投票ランキング"),
                Theme
                    .Row(Theme.Caption("順位"), Theme.Spacer(), Theme.Caption("得票率（%）"))
                    .Width(RowSize.X)
                    .Pad(Theme.Unit, 0),
                Theme.Stack(page.m_scroll).Size(RowSize.X + 2 * Theme.Unit, 4 * (RowSize.Y + Theme.Unit) + Theme.Unit),
                Theme.CloseButton(page.Close),
            ];
        });

    private static RankingViewContent Row() =>
        Theme.Make<RankingViewContent>(row =>
        {
            // SetupRank picks the view at rank - 1, clamped to the last index, so the order
            // matters: rank 2 shows index 1, while ranks 4 and 9 both show index 3. The plain view
            // must stay last.
            row.m_rankViews = [Badge(1, Grade.Gold), Badge(2, Grade.Silver), Badge(3, Grade.Bronze), Plain()];
            return Theme
                .ListRow(
                    Theme.Stack(row.m_rankViews).Size(72),
                    row.m_icon = Theme.IconCell(80),
                    Theme
                        .Column(
                            row.m_nickNameText = Theme.Caption().Named("Nickname"),
                            row.m_nameText = Theme.Subheading().Named("Name")
                        )
                        .FillWidth()
                        .Align(Anchor.Left),
                    row.m_rateText = Theme.BigNumber().Named("Rate")
                )
                .Gap(2 * Theme.Unit)
                .Size(RowSize.X, RowSize.Y);
        });

    /// <summary>The first three places wear the colours of rarity, from gold down.</summary>
    private static RankingRankView Badge(int rank, Grade grade) =>
        Theme.Make<RankingRankView>(view =>
            Theme
                .RarityFrame(grade, 64, view.m_rankText = Theme.Heading($"{rank}").Outlined().Align(Anchor.Center))
                .Named($"Rank{rank}")
        );

    /// <summary>
    /// The label starts without a number because this view serves many ranks.
    /// </summary>
    private static RankingRankView Plain() =>
        Theme.Make<RankingRankView>(view =>
            Theme.Stack(view.m_rankText = Theme.Heading().Named("RankNumber").Align(Anchor.Center))
        );
}
