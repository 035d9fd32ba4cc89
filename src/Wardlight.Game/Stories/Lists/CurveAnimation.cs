namespace Wardlight.Game.Stories;

/// <summary>A value that runs from 0 to 1 along a curve, reported each frame and once more at the end.</summary>
public sealed class CurveAnimation : Component
{
    [Serialized]
    internal Curve m_curve = Curve.EaseInOut(0, 0, 0.25f, 1);

    private Routine? m_running;

    public bool IsPlaying => m_running is { IsDone: false };

    public void Play(Action<float>? onUpdate, Action? onEnd)
    {
        m_running?.Stop();
        m_running = StartRoutine(Run(onUpdate, onEnd));
    }

    private IEnumerator Run(Action<float>? onUpdate, Action? onEnd)
    {
        var duration = m_curve.Duration;
        for (var time = 0f; time < duration; time += Time.UnscaledDelta)
        {
            onUpdate?.Invoke(m_curve.Evaluate(time));
            yield return null;
        }
        onUpdate?.Invoke(1);
        onEnd?.Invoke();
    }
}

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
    }

    public void SetTouchable(bool isTouchable) =>
        m_storyNodeCanvasGroup.Interactable = m_storyNodeCanvasGroup.BlocksPointer = isTouchable;

    private float LayoutItemHeight()
    {
        Layout.Rebuild(m_content);
        return m_content.Rect?.Size.Y ?? 0;
    }
}
