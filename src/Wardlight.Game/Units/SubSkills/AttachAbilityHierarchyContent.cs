/*
 * Shows one rarity as a foldable group in a scroll list. Compose builds the group around a child
 * row and hands the heading, the rows' area, the column count and the layout to the base class. A
 * list then calls Setup with its scroll, a node and a callback, and the base class takes over. The
 * overrides are its way back in: they put the rarity into the heading, a sub-skill into each row,
 * and turn the fold mark as the group opens.
 */
namespace Wardlight.Game.Units;

/// <summary>A foldable group of one rarity: its logo and name, and beneath them the rows of its sub-skills.</summary>
public sealed class AttachAbilityHierarchyContent : HierarchyScrollContentBase
{
    public const float HeadHeight = 52;

    [Serialized]
    internal Label m_rarityNameText = null!;

    [Serialized]
    internal Image m_rarityIconImage = null!;

    [Serialized]
    internal SceneObject m_foldMark = null!;

    /// <summary>
    /// May be null, in which case rows are filled and nobody is told.
    /// </summary>
    private Action<AttachAbilityNode, AttachAbilityContent>? m_setupAttachAbilityContentCallback;

    /// <param name="setupChild">Told each sub-skill row once it shows its node.</param>
    public void Setup(
        cRecycleScroll recycleScroll,
        cFoldableScrollNode node,
        Action<AttachAbilityNode, AttachAbilityContent>? setupChild
    )
    {
        // Stored before the base Setup, so that a row filled during that call already finds it.
        m_setupAttachAbilityContentCallback = setupChild;
        Setup(recycleScroll, node);
    }

    public void Setup(AttachAbilityHierarchyNode node)
    {
        m_rarityNameText.Text = node.RarityName;
        m_rarityIconImage.LoadStockOfImageSprite(node.RarityLogoPath);
    }

    protected override void ActMainSetup(IScrollContent content, IRecycleScrollNode node)
    {
        // The heading is filled on the content handed in, which need not be this instance; a pair
        // of other types is passed over.
        if (content is AttachAbilityHierarchyContent group && node is AttachAbilityHierarchyNode rarity)
            group.Setup(rarity);
    }

    protected override void ActChildSetup(IScrollContent content, IRecycleScrollNode node)
    {
        if (content is not AttachAbilityContent row || node is not AttachAbilityNode subSkill)
            return;
        // The row shows its node before the callback runs, so whatever the callback changes on the
        // row is not overwritten here.
        row.Setup(subSkill);
        m_setupAttachAbilityContentCallback?.Invoke(subSkill, row);
    }

    protected override void ActUpdateNodeSize()
    {
        // A FoldProgress of 1 leaves the Down glyph at 0 degrees, 0.5 turns it to 90, and 0 to
        // 180, where it points up.
        base.ActUpdateNodeSize();
        // Points down while folded and up while open.
        if (Node is { } node)
            m_foldMark.LocalRotation = 180 * (1 - node.FoldProgress);
    }

    /// <summary>The heading of a rarity over the area of its rows, which are copied from the given one.</summary>
    internal static AttachAbilityHierarchyContent Compose(float width, AttachAbilityContent childRow, int columns) =>
        Theme.Make<AttachAbilityHierarchyContent>(group =>
        {
            var handle = Theme
                .IconButton(Pictogram.Down, group.OnToggleFold)
                .Named("Fold")
                .Expose(out Image glyph)
                .Size(32);
            group.m_foldMark = glyph.Object;
            var head = Theme
                .Row(
                    group.m_rarityIconImage = Theme.Picture(40, 40),
                    group.m_rarityNameText = Theme.Subheading().FillWidth(),
                    handle
                )
                .Gap(Theme.Unit)
                .Pad(Theme.Unit, 0)
                .Skinned(Skin.Plate)
                .Size(width, HeadHeight)
                .At(Anchor.Top);
            // The group serves as its own main content, which is the type that ActMainSetup tests
            // for.
            group.m_mainContent = group;
            group.m_childContentBase = childRow;
            group.columns = columns;
            group.m_childLayout = new(new Padding(Theme.Unit, Theme.Unit, 0, 0), new(Theme.Unit), Anchor.TopLeft);
            // The rows' area begins right under the heading with no height, so a new group is
            // exactly HeadHeight tall.
            group.m_childArea = Theme.Stack(childRow).Height(0).At(Anchor.Top, 0, HeadHeight).Rect!;
            return Theme.Stack(head, group.m_childArea).Size(width, HeadHeight);
        });
}
