/*
 * Adds two things to a scroll view: routing of pointer events to a parent view, and scroll
 * positions kept by context id. A drag is given to this view or to the parent when it begins, and
 * the later drag events follow that choice until it ends. SwitchContext saves the position of the
 * current context, makes another one current and restores its position through a routine one frame
 * later. Setup comes first for a new set of contexts, since it empties the cache.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// A scroll view that can lie in one that runs the other way, can ignore the wheel, and can remember a position for
/// each of several contexts.
/// </summary>
public class ExpandScrollRect : ScrollView
{
    /// <summary>Drags across its own direction go to the parent.</summary>
    [Serialized]
    internal bool m_isChildScrollRect;

    /// <summary>Without one, every ancestor that takes such an event gets it.</summary>
    [Serialized]
    internal ScrollView? m_parentScrollRect = null;

    [Serialized]
    internal bool m_useWheelScroll = true;

    private readonly Dictionary<string, IScrollContext> m_contextCache = [];
    private bool m_isRoutingToParent;

    public IScrollContext? CurrentContext { get; set; }

    public string? CurrentContextID => CurrentContext?.Id;

    public void Setup(string id) => Setup(new ScrollContext(id));

    public void Setup(IScrollContext context)
    {
        m_contextCache.Clear();
        SwitchContext(context, save: false, restore: false);
    }

    /// <summary>
    /// An id that is not in the cache gets a new context, whose position is zero.
    /// </summary>
    public void SwitchContext(string id) =>
        SwitchContext(m_contextCache.GetValueOrDefault(id) ?? new ScrollContext(id), save: true, restore: true);

    public void SwitchContext(IScrollContext? context, bool save, bool restore)
    {
        if (context == null)
            return;

        // Has to run before CurrentContext changes, or the old position would be written into the
        // new context.
        if (save)
            UpdateContext();
        CurrentContext = m_contextCache[context.Id] = context;
        if (restore)
            Restore();
    }

    public void UpdateContext() => CurrentContext?.Update(this);

    /// <summary>Goes to a context's position a frame from now, when its rows have been laid out.</summary>
    public void Restore(IScrollContext? context = null)
    {
        // Does nothing while the component is not running, as the wait for the next frame needs a
        // routine.
        if ((context ?? CurrentContext) is { } wanted && IsRunning)
            StartRoutine(RestoreNextFrame(wanted));
    }

    public override void OnInitializePotentialDrag(PointerEvent pointer)
    {
        // The direction is not known yet at this point, so both the parent and this view prepare
        // for a drag.
        if (m_isChildScrollRect)
            HandToParent<IPotentialDrag>(pointer, static (to, e) => to.OnInitializePotentialDrag(e));
        base.OnInitializePotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var move = Vector2.Abs(pointer.Delta);
        // Only movement along an axis that this view does not scroll goes to the parent. In a
        // vertical child, a first delta of (8, 3) is routed up, while (3, 8) or an exact diagonal
        // stays here.
        m_isRoutingToParent =
            m_isChildScrollRect && ((!Horizontal && move.X > move.Y) || (!Vertical && move.X < move.Y));
        if (m_isRoutingToParent)
            HandToParent<IBeginDrag>(pointer, static (to, e) => to.OnBeginDrag(e));
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (m_isRoutingToParent)
            HandToParent<IDrag>(pointer, static (to, e) => to.OnDrag(e));
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (m_isRoutingToParent)
            HandToParent<IEndDrag>(pointer, static (to, e) => to.OnEndDrag(e));
        else
            base.OnEndDrag(pointer);
        m_isRoutingToParent = false;
    }

    public override void OnScroll(PointerEvent pointer)
    {
        // With the wheel off, a view that is not a child swallows the event.
        if (m_useWheelScroll)
            base.OnScroll(pointer);
        else if (m_isChildScrollRect)
            HandToParent<IScroll>(pointer, static (to, e) => to.OnScroll(e));
    }

    private void HandToParent<T>(PointerEvent pointer, Action<T, PointerEvent> notify)
        where T : class
    {
        if (m_parentScrollRect is T parent)
            notify(parent, pointer);
        else
            Object.DoParentEventSystemHandler(pointer, notify);
    }

    private IEnumerator RestoreNextFrame(IScrollContext context)
    {
        yield return null;
        NormalizedPosition = context.ScrollPosition;
    }
}
