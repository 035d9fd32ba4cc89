namespace Wardlight.Engine;

/// <summary>Asks for a layout whenever it comes, goes, is resized or its children change.</summary>
public abstract class LayoutComponent : UiComponent, IRectObserver, IHierarchyObserver
{
    void IRectObserver.OnRectChanged() => Layout.MarkDirty(Object);

    void IHierarchyObserver.OnChildrenChanged() => Layout.MarkDirty(Object);

    protected override void OnEnable() => Layout.MarkDirty(Rect.Object);

    protected override void OnDisable() => Layout.MarkDirty(Object);
}
