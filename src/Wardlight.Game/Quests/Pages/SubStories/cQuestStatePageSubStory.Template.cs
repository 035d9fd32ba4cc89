/*
 * Builds the scene trees of the sub story page, its banner and the outline popup, and stores the
 * parts in the fields that their logic uses. The banner and the tab button on the page are
 * templates: the first is given to the recycling list, the second is cloned for each group of
 * stories. Both start inactive, and neither shows a story or a tab by itself.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestStatePageSubStory
{
    [Template("UI/Quest/Quest_SubStory")]
    private static SceneObject Template() =>
        HomePage<cQuestStatePageSubStory>(page =>
        {
            page.m_headerCustomId = SubStoryTitle;
            // This text is only a start: ShowSortOrder replaces it with the order that the saved
            // setting gives.
            page.sortButton = ToggleTab("新しい順", isOnOnly: false).Named("SortButton");
            page.filterButton = ToggleTab("未完了のみ", isOnOnly: false).Named("FilterButton");
            return
            [
                Row(
                    page.m_toggleGroup = Row().Named("Tabs").Grouped(),
                    Spacer(),
                    Icon(Pictogram.Sort, 28),
                    page.sortButton,
                    Icon(Pictogram.Filter, 28),
                    page.filterButton
                ),
                page.m_subStoryScrollView = RecyclingList(columns: 3)
                    .Holding(page.bannerTemplate = SubStoryBanner.Compose().Inactive()),
                // A tab that its quest has not yet opened wears a lock, so that its toast is not the first word of it.
                page.m_toggleButton = ToggleTab("")
                    .Holding(Icon(Pictogram.Lock, 20).Named(LockName).At(Anchor.Left, Unit).Inactive())
                    .Inactive(),
                page.m_fastToast = FastToast(),
            ];
        });
}

public sealed partial class SubStoryBanner
{
    /// <summary>
    /// The card is 6 smaller than the node's size each way, 380 by 208 out of 386 by 214, which
    /// leaves a gap between neighbours in the grid.
    /// </summary>
    internal static SubStoryBanner Compose() =>
        Make<SubStoryBanner>(banner =>
            Card(
                    banner.bannerButton = Stack(banner.bannerImage = Picture(360, 120).Cover())
                        .Named("SubStoryBanner")
                        .Size(360, 120)
                        .Clickable(),
                    Row(
                        banner.m_sdImage = Picture(52, 52),
                        banner.m_subStoryIdText = Subheading(),
                        Icon(Pictogram.Star, 24),
                        banner.starText = Number(),
                        Spacer(),
                        banner.storyButton = QuietButton("あらすじ").Named("OutlineButton").Compact()
                    )
                )
                .Pad(Unit + 4)
                .Gap(Unit)
                .Size(SubStoryBannerNode.Size.X - 6, SubStoryBannerNode.Size.Y - 6)
        );
}

public sealed partial class cPopupSubStoryOutline
{
    /// <summary>
    /// The buttons are bound to the popup's methods, not to the callbacks, which are read only at a
    /// press. The tree can therefore be built before Setup supplies them.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<cPopupSubStoryOutline>(popup =>
            [
                Heading("あらすじ"),
                popup.bannerImage = Picture(360, 120),
                popup.outlineText = Body().Width(560),
                ButtonRow(
                    popup.m_subStoryViewButton = Button("ストーリーを見る", popup.OnOpenStoryView)
                        .WithIcon(Pictogram.Story),
                    MainButton("挑戦する", popup.OnChallenge).WithIcon(Pictogram.Sword)
                ),
                CloseButton(popup.Close),
            ]
        );
}
