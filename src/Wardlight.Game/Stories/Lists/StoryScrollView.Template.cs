using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Stories;

public sealed partial class StoryScrollView
{
    internal static StoryScrollView Compose(float width) =>
        Make<StoryScrollView>(list =>
            list.m_scrollRect = ScrollList(
                    list.m_storyScrollViewContent = StoryScrollViewContentBase
                        .Compose(width - 2 * Unit - ScrollBarRoom)
                        .Inactive()
                )
                .Named("StoryList")
                .Width(width)
                .Height(list.m_maxViewSize)
                .Skinned(Skin.Card)
        );
}

public partial class StoryScrollViewContentBase
{
    /// <summary>The reward between the row's padding above and below, so that the card and its veil are one.</summary>
    internal const float RowHeight = StoryReward.Side + 2 * 12;

    /// <summary>
    /// The veil of a locked story row. Its mark stands left of the reward, whose count would be cut by it.
    /// </summary>
    internal static SceneObject LockVeil() =>
        Veil(Icon(Pictogram.Lock, 32).At(Anchor.Right, 2 * Unit + StoryReward.Side + Unit, 0))
            .Named("Lock")
            .Cover()
            .Inactive();

    internal static StoryScrollViewContentBase Compose(float width) =>
        Make<StoryScrollViewContentBase>(row =>
            Stack(
                    ListRow(
                            Icon(Pictogram.Story, 28),
                            Column(
                                    row.m_CostumeStoryLabelImage = Tag("衣装", Hue.Violet).Inactive(),
                                    row.m_titleText = Body().FillWidth()
                                )
                                .Gap(2)
                                .FillWidth(),
                            row.m_itemIconCanvasGroup = StoryReward.Compose(out row.m_itemIcon, out row.m_ItemGetImage)
                        )
                        .Gap(Unit)
                        .FillWidth(),
                    row.m_lockRoot = LockVeil()
                )
                .Named("StoryRow")
                .Width(width)
                .Height(RowHeight)
                .Clickable(row.OnPlayButton)
        );
}
