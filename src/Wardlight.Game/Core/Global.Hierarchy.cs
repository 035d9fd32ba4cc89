namespace Wardlight.Game.Core;

public static partial class Global
{
    public static BaseScene? NowScene => SceneChanger.Exists ? SceneChanger.Instance.GetNowScene() : null;

    /// <summary>The object and everything under it, depth first, inactive objects included.</summary>
    public static IEnumerable<SceneObject> GetAllChildren(SceneObject obj) => obj.SelfAndDescendants();

    /// <summary><see cref="GetAllChildren"/>, and then the object itself a second time.</summary>
    public static List<SceneObject> GetParentAndAllChildren(SceneObject obj) => [.. GetAllChildren(obj), obj];

    public static List<T> GetComponentParentAndChild<T>(SceneObject baseObj)
        where T : class => baseObj.GetAllInChildren<T>(includeInactive: true);

    /// <summary>An empty object under the current scene's root, at the depth of the layer.</summary>
    public static SceneObject CreateLocalCanvas(string name, SortLayer.Type sortLayer)
    {
        var holder = new SceneObject(name, NowScene?.Object);
        SortLayer.SetDepth(holder, sortLayer);
        return holder;
    }

    /// <summary>Shifts every renderer of the tree by the order. The root's is listed twice, and so moves twice.</summary>
    public static void AdjustSortingOrderTargetAndAllChildren(SceneObject? target, OrderInLayer order) =>
        AdjustSortingOrderTargetAndAllChildren(target, order, order);

    public static void AdjustSortingOrderTargetAndAllChildren(
        SceneObject? target,
        OrderInLayer min,
        OrderInLayer max
    ) => AdjustSortingOrderTargetAndAllChildren(target, (int)min, (int)max);

    /// <summary>With a real range, the foremost renderers get its top and all others its bottom.</summary>
    public static void AdjustSortingOrderTargetAndAllChildren(
        SceneObject? target,
        int minOrderInLayer,
        int maxOrderInLayer
    )
    {
        if (!target.IsAlive())
            return;

        var renderers = GetParentAndAllChildren(target).Select(RendererOf).OfType<Drawable>().ToList();
        if (renderers.Count == 0)
            return;

        var lowest = renderers.Min(renderer => renderer.SortingOrder);
        var span = renderers.Max(renderer => renderer.SortingOrder) - lowest;
        foreach (var renderer in renderers)
            renderer.SortingOrder = minOrderInLayer + Offset(renderer.SortingOrder);

        int Offset(int order) =>
            minOrderInLayer == maxOrderInLayer ? order
            : span == 0 ? 0
            : (order - lowest) / span * (maxOrderInLayer - minOrderInLayer);
    }

    private static Drawable? RendererOf(SceneObject obj) =>
        obj.GetAll<Drawable>().Find(drawable => drawable is not (Canvas or SortingGroup));
}
