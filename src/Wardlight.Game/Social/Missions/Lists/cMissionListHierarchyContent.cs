namespace Wardlight.Game.Social;

/// <summary>A foldable group of missions: its first member's row, and beneath it the rows of the others.</summary>
public sealed class cMissionListHierarchyContent : HierarchyScrollContentBase
{
    [Serialized]
    internal SceneObject m_foldMark = null!;

    private Action<cMissionData>? m_challengeButtonCallback;
    private Action<int>? m_reciveButtonCallback;

    public void Setup(
        cRecycleScroll recycleScroll,
        cMissionListNode node,
        Action<cMissionData>? challengeButtonCallback,
        Action<int>? reciveButtonCallback
    )
    {
        (m_challengeButtonCallback, m_reciveButtonCallback) = (challengeButtonCallback, reciveButtonCallback);
        base.Setup(recycleScroll, node);
    }

    protected override void ActMainSetup(IScrollContent content, IRecycleScrollNode node) => SetupRow(content, node);

    protected override void ActChildSetup(IScrollContent content, IRecycleScrollNode node) => SetupRow(content, node);

    protected override void ActUpdateNodeSize()
    {
        base.ActUpdateNodeSize();
        // Points down while folded and up while open.
        if (Node is { } node)
            m_foldMark.LocalRotation = 180 * (1 - node.FoldProgress);
    }

    private void SetupRow(IScrollContent content, IRecycleScrollNode node)
    {
        if (content is not cMissionListContent row || node is not cMissionListNode mission)
            return;
        row.SetButtonAction(m_challengeButtonCallback, m_reciveButtonCallback);
        row.Setup(mission);
    }

    /// <summary>A group of rows of the given size: the head row, its fold button, and the area of the others.</summary>
    internal static cMissionListHierarchyContent Compose(Vector2 rowSize) =>
        Theme.Make<cMissionListHierarchyContent>(group =>
        {
            // The handle stands beside the head row's name.
            var handle = Theme
                .IconButton(Pictogram.Down, group.OnToggleFold)
                .Named("Fold")
                .Expose(out Image glyph)
                .Size(32);
            group.m_foldMark = glyph.Object;
            var head = cMissionListContent.Compose<cMissionListContent>(rowSize, handle);
            head.Object.SetActive(true);
            head.At(Anchor.Top);
            var child = cMissionListContent.Compose<cMissionListContent>(rowSize - new Vector2(2 * Theme.Unit, 0));
            group.m_mainContent = head;
            group.m_childContentBase = child;
            group.m_childLayout = new(new Padding(2 * Theme.Unit, 0, Theme.Unit, 0), new(Theme.Unit), Anchor.TopRight);
            group.m_childArea = Theme.Stack(child).Height(0).At(Anchor.Top, 0, rowSize.Y).Rect!;
            return Theme.Stack(head, group.m_childArea).Size(rowSize.X, rowSize.Y);
        });
}
