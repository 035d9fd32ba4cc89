/*
 * Builds the widget trees of the group story list: folding chapter rows, the story rows inside
 * them and the unit icon slots in their headers. Each Compose fills its component's fields in the
 * same expression that lays out the parts. The chapter row and the story row are left inactive as
 * templates, and StoryGroupScrollView.SetupChapterContent clones the chapter row for each chapter
 * id.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Stories;

public sealed partial class StoryGroupScrollView
{
    /// <summary>
    /// Equals StoryPageStateCharacter.PanelWidth, the width of the panel that this list fills. The
    /// constants are separate, so a change to one has to be made to the other.
    /// </summary>
    private const float Width = 560;

    internal static StoryGroupScrollView Compose() =>
        Make<StoryGroupScrollView>(list =>
            list.m_scrollRect = ScrollList(
                    list.m_content = StoryGroupChapterContent.Compose(Width - 3 * Unit).Inactive()
                )
                .Named("GroupList")
                .Fill()
        );
}

public sealed partial class StoryGroupChapterContent
{
    /// <summary>
    /// Five slots of 84 take 420, and the four gaps of Unit / 2 between them add 2 * Unit; both
    /// have to fit in the header beside the fold mark.
    /// </summary>
    private const int Slots = 5;
    private const float SlotSide = 84;

    internal static StoryGroupChapterContent Compose(float width) =>
        Make<StoryGroupChapterContent>(row =>
        {
            // The slots must exist before the layout below, which hands this list to the Units
            // row.
            row.m_iconSlotList = [.. Enumerable.Range(0, Slots).Select(_ => StoryGroupIconSlot.Compose(SlotSide))];
            return row.ComposeFolding(
                Bar(
                        Column(
                                Row(
                                        row.m_LockImageObj = Icon(Pictogram.Lock, 24).Named("ChapterLock").Object,
                                        row.m_title = Subheading().FillWidth()
                                    )
                                    .Gap(Unit),
                                Row(row.m_iconSlotList).Named("Units").Gap(Unit / 2)
                            )
                            .Gap(Unit / 2)
                            .FillWidth(),
                        row.m_foldMark = Icon(Pictogram.Down, 24).Object
                    )
                    .Named("ChapterHeader")
                    .Gap(Unit)
                    .FillWidth()
                    // The bar grows to hold the unit icons under the title.
                    .FitHeight()
                    .Pad(2 * Unit, Unit)
                    .Clickable(row.OnAnimation),
                row.m_contentParent = Column(row.m_content = StoryGroupContent.Compose(width - 2 * Unit).Inactive()),
                width
            );
        });
}

public sealed partial class StoryGroupContent
{
    /// <summary>
    /// The veil follows the row in the stack so that it covers the row. Its mark is placed by
    /// StoryReward.Side, so the reward here has to keep that size too.
    /// </summary>
    internal static StoryGroupContent Compose(float width) =>
        Make<StoryGroupContent>(row =>
            Stack(
                    ListRow(
                            Icon(Pictogram.Story, 28),
                            row.m_title = Body().FillWidth(),
                            row.m_itemIconCanvasGroup = StoryReward.Compose(
                                out row.m_itemIcon,
                                out row.m_ItemGetImageObj
                            )
                        )
                        .Gap(Unit)
                        .FillWidth(),
                    row.m_LockImageObj = StoryScrollViewContentBase.LockVeil()
                )
                .Named("GroupStory")
                .Width(width)
                .Height(StoryScrollViewContentBase.RowHeight)
                .Clickable(row.OnPlayStory)
        );
}

public sealed partial class StoryGroupIconSlot
{
    /// <summary>
    /// The canvas group sits on the veil, not on the whole cell as in StoryReward, so switching its
    /// touches leaves the icon's alone.
    /// </summary>
    internal static StoryGroupIconSlot Compose(float side) =>
        Make<StoryGroupIconSlot>(slot =>
            Stack(
                    slot.m_icon = IconCell(side),
                    // The veil takes the taps of a unit that the player lacks.
                    slot.m_notAvailable = Veil(Small("未所持"))
                        .Named("NotAvailable")
                        .Size(side)
                        .With<CanvasGroup>(group => slot.m_canvasGroup = group)
                        .Object.Inactive()
                )
                .Size(side)
        );
}
