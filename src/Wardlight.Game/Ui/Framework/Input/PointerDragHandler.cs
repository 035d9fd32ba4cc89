/*
 * Hands each stage of a drag, from the potential drag to its end, to the callbacks bound for that
 * stage, passing the pointer event on unchanged and keeping no drag state between calls.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>Lets a template bind methods to the drags on its object.</summary>
public sealed class PointerDragHandler : Component, IPotentialDrag, IBeginDrag, IDrag, IEndDrag
{
    [Serialized]
    internal Callbacks<PointerEvent> m_onInitializeDrag = new(),
        m_onBegin = new(),
        m_onDrag = new(),
        m_onEnd = new();

    public void OnInitializePotentialDrag(PointerEvent pointer) => m_onInitializeDrag.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer) => m_onBegin.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => m_onDrag.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => m_onEnd.Invoke(pointer);
}
