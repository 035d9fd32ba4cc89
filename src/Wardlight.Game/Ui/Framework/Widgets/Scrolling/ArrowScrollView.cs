namespace Wardlight.Game.Ui.Framework;

/// <summary>Shows an arrow on each side of a row that has more to scroll to.</summary>
public class ArrowScrollView : Component
{
    private const float EndTolerance = 0.00001f;

    [Serialized]
    protected internal ScrollView m_scroll = null!;

    [Serialized]
    protected internal Button m_leftArrowButton = null!,
        m_rightArrowButton = null!;

    /// <summary>The room kept for an arrow at each end of the row; a row that needs no arrows is given it back.</summary>
    [Serialized]
    protected internal float m_arrowRoom;

    /// <summary>
    /// The distance from one item to the next in a row of items of one width; 0 for a row of any. A row that scrolls
    /// then narrows to show whole items only, and its arrows move it on by whole items, so that none is cut at an end.
    /// </summary>
    [Serialized]
    protected internal float m_itemPitch;

    /// <summary>
    /// The row keeps no room at its start for the earlier arrow until it has moved from its start, so that at rest it
    /// begins where what stands above it begins; what is left of whole items goes to its end.
    /// </summary>
    [Serialized]
    protected internal bool m_isFlushAtStart;

    /// <summary>
    /// For a row of items of any width: an item that the view's edge would cut is not drawn, nor tapped, until it comes
    /// whole into view, so that the ends of the row show whole items beside their arrows.
    /// </summary>
    [Serialized]
    protected internal bool m_isWholeItemsOnly;

    /// <summary>The room that the row keeps at its start now.</summary>
    private float m_startRoom;

    private bool m_isSetupPending;
    private Action? m_arranged;

    public virtual void Init() => ShowArrows(left: false, right: false);

    /// <summary>To be called whenever the row has changed.</summary>
    public virtual void Setup()
    {
        KeepArrowRoom(m_arrowRoom);
        m_scroll.Enabled = m_scroll.Content.Size.X > m_scroll.Viewport.Size.X;
        var position = m_scroll.NormalizedPosition;
        if (!m_scroll.Enabled)
            KeepArrowRoom(0);
        else
            KeepRoomFor(atStart: position.X <= EndTolerance);
        m_scroll.NormalizedPosition = position;
        OnValueChanged(position);
    }

    /// <summary>
    /// For a row that is filled while its page is still hidden: it knows whether it overflows only once it is laid out
    /// on the shown page. Until then it shows no arrows, from its start.
    /// </summary>
    /// <param name="arranged">Runs once the row has taken its room, which the arrows may have narrowed.</param>
    public void SetupWhenShown(Action? arranged = null)
    {
        Init();
        (m_isSetupPending, m_arranged) = (true, arranged);
    }

    protected override void OnLateUpdate()
    {
        if (!m_isSetupPending)
            return;
        m_isSetupPending = false;
        m_scroll.HorizontalPosition = 0;
        Setup();
        m_arranged?.Invoke();
    }

    /// <summary>Moves the row on by what it shows, less <paramref name="keep"/>, which stays in view at the other end.</summary>
    public void ScrollBy(int direction, float keep)
    {
        var hidden = Hidden;
        if (hidden <= 0)
            return;
        var step =
            m_itemPitch > 0
                ? Math.Max(MathF.Floor((m_scroll.Viewport.Size.X - keep) / m_itemPitch), 1) * m_itemPitch
                : Math.Max(m_scroll.Viewport.Size.X - keep, keep);
        var moved = Math.Max(m_scroll.HorizontalPosition * hidden + direction * step, 0);
        if (m_isFlushAtStart && m_scroll.Enabled)
        {
            // The room at the start comes and goes with the earlier arrow; the row moves by whole items all the same,
            // and as far as its end once that room has narrowed it.
            KeepRoomFor(atStart: moved <= 0);
        }
        moved = Math.Min(moved, Hidden);
        m_scroll.HorizontalPosition = Hidden > 0 ? moved / Hidden : 0;
        OnValueChanged(m_scroll.NormalizedPosition);
    }

    public virtual void OnValueChanged(Vector2 position)
    {
        // A row that a drag moves from its start makes room for the earlier arrow there, and stays where it is seen.
        if (m_isFlushAtStart && m_scroll.Enabled && m_startRoom < m_arrowRoom && position.X > EndTolerance)
        {
            var grown = m_arrowRoom - m_startRoom;
            KeepRoomFor(atStart: false);
            m_scroll.Content.AnchoredPosition -= new Vector2(grown, 0);
            position = m_scroll.NormalizedPosition;
        }
        ShowArrows(m_scroll.Enabled && position.X > EndTolerance, m_scroll.Enabled && position.X < 1 - EndTolerance);
        if (m_isWholeItemsOnly)
            HideCutItems();
    }

    private void HideCutItems()
    {
        var view = UiSpace.ScreenBounds(m_scroll.Viewport);
        foreach (var item in m_scroll.Content.Object.Children)
        {
            if (item.Rect is not { } rect)
                continue;
            var area = UiSpace.ScreenBounds(rect);
            var isWhole = area.Left >= view.Left - Slack && area.Right <= view.Right + Slack;
            var look = item.GetOrAdd<CanvasGroup>();
            (look.Alpha, look.Interactable) = (isWhole ? 1 : 0, isWhole);
        }
    }

    private float Hidden => m_scroll.Content.Size.X - m_scroll.Viewport.Size.X;

    /// <summary>
    /// The room at each end for its arrow, and for a row of whole items what is left of them: split between the ends, or
    /// all at the end for a row that is flush at its start, which keeps no room there while it rests at its start.
    /// </summary>
    private void KeepRoomFor(bool atStart)
    {
        var start = m_isFlushAtStart && atStart ? 0 : m_arrowRoom;
        KeepArrowRoom(start, m_arrowRoom);
        if (m_itemPitch <= 0)
            return;
        var spare = m_scroll.Viewport.Size.X - WholeItemsWidth(m_scroll.Viewport.Size.X);
        if (m_isFlushAtStart)
            KeepArrowRoom(start, m_arrowRoom + spare);
        else
            KeepArrowRoom(m_arrowRoom + spare / 2);
    }

    /// <summary>
    /// The widest view of whole items within the width: the row's lead before its first item, and as many items as
    /// fit after it with the gaps between them. Where the gap between items is no narrower than the lead, no part of a
    /// neighbour shows at either end however far the row has moved by whole items, nor a ribbon that the next one wears
    /// over its left edge.
    /// </summary>
    private float WholeItemsWidth(float width)
    {
        var content = m_scroll.Content.Object;
        var lead = content.Get<LayoutGroup>()?.Padding.Left ?? 0;
        var gap = content.Get<LinearLayout>()?.Spacing ?? 0;
        var items = MathF.Floor((width - lead + gap + Slack) / m_itemPitch);
        return items < 1 ? width : lead + items * m_itemPitch - gap;
    }

    /// <summary>Keeps a width that holds its items exactly from losing one to a rounding error.</summary>
    private const float Slack = 0.1f;

    private void KeepArrowRoom(float room) => KeepArrowRoom(room, room);

    private void KeepArrowRoom(float start, float end)
    {
        if (m_arrowRoom > 0)
            m_scroll.Object.Rect!.SetOffsets(new(start, 0), new(-end, 0));
        m_startRoom = start;
        Layout.Flush();
    }

    private void ShowArrows(bool left, bool right)
    {
        m_leftArrowButton.SetActiveExpand(left);
        m_rightArrowButton.SetActiveExpand(right);
    }
}

/// <summary>Scrolling tabs whose arrows choose the previous or the next one. <c>Theme.ScrollingTabs</c> builds them.</summary>
public class ArrowToggleScrollView : Component
{
    [Serialized]
    internal ArrowScrollView m_arrowScrollView = null!;

    [Serialized]
    internal ToggleScrollView m_toggleScrollView = null!;

    public virtual void Init(Action<int>? onSelect, Func<int, bool>? canSelect = null)
    {
        m_arrowScrollView.Init();
        m_toggleScrollView.Init(onSelect, canSelect);
    }

    public void CreateToggle(int id, Action<cToggleButton>? onCreated = null) =>
        m_toggleScrollView.CreateToggle(id, onCreated);

    public cToggleButton? GetToggleButton(int id) => m_toggleScrollView.GetToggleButton(id);

    public bool SelectToggle(int id) => m_toggleScrollView.Select(id);

    /// <summary>Needs the layout, so the page must be awake.</summary>
    public void FirstSelect(int id)
    {
        SelectToggle(id);
        UpdateArrow();
    }

    public void UpdateArrow() => m_arrowScrollView.Setup();

    public void OnArrowClick(int direction) => m_toggleScrollView.OnMoveNextToggleSelect(direction);
}
