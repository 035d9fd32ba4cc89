namespace Wardlight.Game.Stories;

/// <summary>The part of a chapter row that folds open to show its stories.</summary>
public sealed partial class StoryFoldNode : Component
{
    [Serialized]
    internal SceneObject m_content = null!;

    [Serialized]
    internal CanvasGroup m_storyNodeCanvasGroup = null!;

    /// <summary>0 folded away, 1 at the height of its stories.</summary>
    public float Scale { get; private set; }

    public void SetScale(float scale)
    {
        Scale = scale;
        // A clip does not measure what it holds, so the fold is given its height.
        var item = Object.GetOrAdd<LayoutItem>();
        var height = LayoutItemHeight() * Math.Clamp(scale, 0, 1);
        item.MinSize = item.MinSize with { Y = height };
        item.MaxSize = item.MaxSize with { Y = height };
        Layout.MarkDirty(Object);
        // Open, the fold holds its stories whole: only a fold under way or shut cuts them.
        m_content.Require<MayBeCut>().Enabled = scale < 1;
    }

    public void SetTouchable(bool isTouchable) =>
        m_storyNodeCanvasGroup.Interactable = m_storyNodeCanvasGroup.BlocksPointer = isTouchable;

    private float LayoutItemHeight()
    {
        Layout.Rebuild(m_content);
        return m_content.Rect?.Size.Y ?? 0;
    }
}
