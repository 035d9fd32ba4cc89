namespace Wardlight.Game.Ui.Framework;

/// <summary>Pages side by side, turned by a swipe, the arrows, the dots or a timer. <c>Theme.Carousel</c> builds one.</summary>
public sealed class Carousel : Component
{
    /// <summary>The page that each id last started on by chance.</summary>
    private static readonly WorldLocal<Dictionary<string, int>> m_startIndices = new(() => []);

    [Serialized]
    internal string m_id = "";

    [Serialized]
    internal CarouselScrollRect m_scrollRect = null!;

    [Serialized]
    internal CarouselIndicator m_indicator = null!;

    [Serialized]
    internal CarouselController m_controller = null!;

    [Serialized]
    internal bool m_useRandomStart = false;

    /// <summary>Seconds between automatic turns; 0 for none.</summary>
    [Serialized]
    internal float m_autoScrollIntervalSec;

    /// <summary>Seconds until the next automatic turn after the player has paged.</summary>
    [Serialized]
    internal float m_autoScrollRestoreSec;

    private readonly List<SceneObject> m_contents = [];
    private float m_autoScrollTimer;

    [field: Serialized]
    public bool UseLoop { get; set; }

    /// <summary>The seconds that a slide takes when the player asked for it.</summary>
    [field: Serialized]
    public float ScrollSpeed { get; set; } = 0.2f;

    [field: Serialized]
    public float AutoScrollSpeed { get; set; } = 0.7f;

    public Action? OnClose { get; set; }

    /// <summary>The pages are given twice over, so that a short loop has one on each side. The dots count half.</summary>
    public bool UseDummy { get; set; }

    public bool IsIgnoreTimeScale { get; set; }

    /// <summary>Setting it refreshes the dots and the arrows, but moves nothing.</summary>
    public int CurrentIndex
    {
        get;
        set
        {
            field = value;
            m_indicator.UpdateIndex();
            m_controller.UpdateIndex();
        }
    }

    public IReadOnlyList<SceneObject> Contents => m_contents;
    public int ContentCount => m_contents.Count;
    public bool UseAutoScroll => m_autoScrollIntervalSec > 0;
    public bool IsFirst => CurrentIndex == 0;
    public bool IsLast => CurrentIndex == ContentCount - 1;

    /// <summary>Takes the pages, which should be as large as its view. Call <see cref="Clear"/> before giving others.</summary>
    public void Setup(IEnumerable<SceneObject> contents, Action? onClose = null, bool useDummy = false)
    {
        m_contents.Clear();
        m_contents.AddRange(contents);
        (OnClose, UseDummy) = (onClose, useDummy);
        m_scrollRect.Setup(this);
        m_scrollRect.OnBeginDragAction = DelayAutoScroll;
        m_indicator.Setup(this, SelectIndex);
        m_controller.Setup(this, OnPrevButton, OnNextButton, OnCloseButton);
        JumpTo(m_useRandomStart ? DrawStartIndex() : 0);
    }

    /// <summary>Destroys the pages.</summary>
    public void Clear()
    {
        m_contents.ForEach(page => page.Discard());
        m_contents.Clear();
        m_scrollRect.Clear();
        m_indicator.Clear();
        m_controller.Clear();
    }

    public void Next(float duration) =>
        Move(IsLast && !UseLoop, duration, ContentCount == 0 ? 0 : (CurrentIndex + 1) % ContentCount);

    public void SelectIndex(int index) =>
        Move(index < 0 || index >= ContentCount || index == CurrentIndex, ScrollSpeed, index);

    /// <summary>Shows that page without a slide.</summary>
    public void JumpTo(int index) => Move(isAtEnd: false, duration: 0, index);

    public void OnPrevButton() => Move(IsFirst && !UseLoop, ScrollSpeed, (IsFirst ? ContentCount : CurrentIndex) - 1);

    public void OnNextButton() => Next(ScrollSpeed);

    public void OnCloseButton() => OnClose?.Invoke();

    protected override void OnUpdate()
    {
        if (!UseAutoScroll || (m_autoScrollTimer -= Time.Delta) > 0)
            return;

        Next(AutoScrollSpeed);
        m_autoScrollTimer = m_autoScrollIntervalSec;
    }

    private void DelayAutoScroll() => m_autoScrollTimer = m_autoScrollRestoreSec;

    private void Move(bool isAtEnd, float duration, int index)
    {
        DelayAutoScroll();
        if (isAtEnd)
            return;

        CurrentIndex = index;
        m_scrollRect.MoveTo(index, duration, noRotate: false, IsIgnoreTimeScale);
    }

    private int DrawStartIndex()
    {
        var previous = m_id == "" ? -1 : m_startIndices.Value.GetValueOrDefault(m_id, -1);
        var others = Enumerable.Range(0, ContentCount).Where(index => index != previous);
        return m_startIndices.Value[m_id] = others.Random(1).FirstOrDefault();
    }
}
