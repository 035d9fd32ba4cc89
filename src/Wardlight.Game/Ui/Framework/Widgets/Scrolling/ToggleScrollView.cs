namespace Wardlight.Game.Ui.Framework;

/// <summary>Tabs in a scroll view. Choosing one scrolls it into view.</summary>
public class ToggleScrollView : Component
{
    private const int NoTab = -1;

    [Serialized]
    protected internal ScrollView m_scroll = null!;

    [Serialized]
    protected internal cToggleButtonGroup m_toggleButtonGroup = null!;

    /// <summary>The hidden tab that the others are copies of.</summary>
    [Serialized]
    protected internal cToggleButton m_toggleButton = null!;

    [Serialized]
    protected internal SceneObject m_parent = null!;

    public int LastSelectId { get; set; } = NoTab;

    /// <summary>Returns false to refuse a tab.</summary>
    public Func<int, bool>? OnSelectFunc { get; set; }

    public Action<int>? OnSelectAction { get; set; }

    public virtual void Init(Action<int>? onSelect, Func<int, bool>? canSelect = null)
    {
        m_toggleButtonGroup.SetPressEvent(OnTabPressed);
        (OnSelectAction, OnSelectFunc) = (onSelect, canSelect);
    }

    public void CreateToggle(int id, Action<cToggleButton>? onCreated = null)
    {
        var tab = m_toggleButton.Object.Clone(m_parent).Require<cToggleButton>();
        tab.SetActive(true);
        onCreated?.Invoke(tab);
        m_toggleButtonGroup.Add(tab, id);
    }

    public void ClearAllToggle() => m_toggleButtonGroup.RemoveAll();

    public cToggleButton? GetToggleButton(int id) => m_toggleButtonGroup.GetToggleButtonBase(id) as cToggleButton;

    public bool Select(int id)
    {
        var group = m_toggleButtonGroup;
        if (!group.AnyId(id) || OnSelectFunc?.Invoke(id) == false)
            return false;

        var direction =
            LastSelectId == NoTab
                ? 0
                : Math.Sign(group.GetToggleButtonIndex(id) - group.GetToggleButtonIndex(LastSelectId));
        group.Select(id);
        OnSelectAction?.Invoke(id);
        LastSelectId = id;
        MoveScrollToChild(id, direction);
        return true;
    }

    public bool OnMoveNextToggleSelect(int direction) =>
        LastSelectId != NoTab
        && m_toggleButtonGroup.FindButtonByOffset(LastSelectId, direction) is { } next
        && Select(next.Id);

    /// <param name="direction">Toward -1 or +1 it scrolls no further than it must; with 0 the tab goes to the start.</param>
    public void MoveScrollToChild(int id, int direction)
    {
        if (m_toggleButtonGroup.GetToggleButtonBase(id)?.Object.Rect is not { } tab)
            return;

        Layout.Flush();
        var axis = m_scroll.Vertical ? Axis.Vertical : Axis.Horizontal;
        var (content, window) = (m_scroll.Content, m_scroll.Viewport.Size.On(axis));
        var range = content.Size.On(axis) - window;

        // All measured from the start of the row: its left, or its top.
        var area = tab.GetLocalRect(content.Object);
        var start = m_scroll.Vertical ? content.Bounds.Top - area.Top : area.Left - content.Bounds.Left;
        var scrolled = FromStart(m_scroll.GetNormalized(axis)) * range;
        var wanted = direction switch
        {
            < 0 => Math.Min(scrolled, start),
            > 0 => Math.Max(scrolled, start + area.Size.On(axis) - window),
            _ => start,
        };
        m_scroll.SetNormalized(axis, FromStart(range > 0 ? Scalar.Clamp01(wanted / range) : 0));
    }

    private float FromStart(float position) => m_scroll.Vertical ? 1 - position : position;

    // The pressed tab has lit itself already, so a refusal must put the old one back.
    private void OnTabPressed(int id)
    {
        if (!Select(id))
            m_toggleButtonGroup.Select(LastSelectId);
    }
}
