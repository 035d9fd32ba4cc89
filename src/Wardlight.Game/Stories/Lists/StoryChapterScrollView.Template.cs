/*
 * Builds the object trees of the chapter list in code and stores their parts in the fields that
 * the behaviour of these classes reads. StoryChapterScrollView.Compose makes one chapter row
 * inside the scroll list, that row makes one story row, and ComposeFolding sets the stories under
 * the header within a StoryFoldNode. Both rows start inactive because they serve as templates,
 * which setup clones for each chapter or quest. Clicks are bound here too, to OnAnimation for
 * folding and OnPlayStory for playing.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Stories;

public sealed partial class StoryChapterScrollView
{
    internal static StoryChapterScrollView Compose(float width) =>
        Make<StoryChapterScrollView>(list =>
            list.m_scrollRect = ScrollList(
                    list.m_storyChapterContent = StoryChapterContent.Compose(width - 3 * Unit).Inactive()
                )
                .Named("ChapterList")
                .Fill()
        );
}

public sealed partial class StoryChapterContent
{
    /// <summary>
    /// A story row is 2 Units narrower than its chapter, which is 3 Units narrower than the list,
    /// so it has the list's width less 5 Units.
    /// </summary>
    internal static StoryChapterContent Compose(float width) =>
        Make<StoryChapterContent>(row =>
            row.ComposeFolding(
                Bar(
                        Icon(Pictogram.Book, 28),
                        row.m_titleText = Subheading().FillWidth(),
                        row.m_foldMark = Icon(Pictogram.Down, 24).Object
                    )
                    .Named("ChapterHeader")
                    .Gap(Unit)
                    .FillWidth()
                    .Clickable(row.OnAnimation),
                row.m_storyMainContentParent = Column(
                    row.m_storyMainContent = StoryMainContent.Compose(width - 2 * Unit).Inactive(),
                    row.m_emptyNote = ListRow(row.m_emptyNoteText = Caption(LockedNote))
                        .Named("EmptyNote")
                        .Width(width - 2 * Unit)
                        .Inactive()
                ),
                width
            )
        );
}

public abstract partial class StoryFoldingChapter
{
    /// <summary>The header above the column of stories that folds beneath it, laid out at the row's width.</summary>
    private protected SceneObject ComposeFolding(EngineObject header, SceneObject stories, float width)
    {
        var root = Column(
                header,
                m_storyNode = StoryFoldNode.Compose(stories.Gap(Unit / 2).Pad(Unit, Unit / 2).FillWidth())
            )
            .Gap(Unit / 2)
            .Width(width);
        // The curve and the two layout parts taken next all sit on the root, so what Fold marks
        // dirty on each step is this same object.
        m_animationCurve = root.Add<CurveAnimation>();
        (m_verticalLayoutGroup, m_contentSizeFitter) = (root.Require<LinearLayout>(), root.GetOrAdd<LayoutItem>());
        return root;
    }
}

public sealed partial class StoryMainContent
{
    internal static StoryMainContent Compose(float width) =>
        Make<StoryMainContent>(row =>
            ListRow(row.m_titleText = Body().FillWidth(), Icon(Pictogram.Play, 28))
                .Named("QuestStory")
                .Gap(Unit)
                .Width(width)
                .Clickable(row.OnPlayStory)
        );
}

public sealed partial class StoryFoldNode
{
    /// <summary>The fold clips what it holds, so that a half-open chapter shows the top of its stories.</summary>
    internal static StoryFoldNode Compose(SceneObject content) =>
        Make<StoryFoldNode>(node =>
        {
            // Kept because SetScale measures this content for the open height and switches its
            // MayBeCut.
            node.m_content = content;
            // Folded, or folding, the rows are cut by the clip by design; open, they are whole.
            var clip = Clip(content.FitHeight().MayBeCut()).Named("StoryNode").FillWidth().FitHeight();
            // Sits on the clip, above the content, so that SetTouchable turns the stories on or
            // off together.
            node.m_storyNodeCanvasGroup = clip.Add<CanvasGroup>();
            return clip;
        });
}
