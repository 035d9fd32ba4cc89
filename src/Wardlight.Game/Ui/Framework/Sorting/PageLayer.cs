namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Makes sure that a page opens in front of what it covers. An order that is high enough already, from the template
/// or from the opener, is kept; so a template need not know where it will be used.
/// </summary>
public sealed class PageLayer : Component
{
    /// <summary>Leaves room for the adjuncts of both pages between them.</summary>
    private const int Clearance = 4;

    /// <summary>A dialog covers every open page; any other page only those with the same parent.</summary>
    [field: Serialized]
    public bool IsDialog { get; init; }

    public void RiseAbove(SceneObject? parent, IEnumerable<WindowPage> openPages)
    {
        var parentType = Object.Require<WindowPage>().ParentType;
        var floor = openPages
            .Where(page => page.Object.ActiveSelf && (IsDialog || page.ParentType == parentType))
            .Select(page => Top(page, IsDialog))
            .Append(Canvas.Of(parent)?.SortingOrder)
            .Max();

        // Also when the order stays, since the canvases inside the page may not have been moved to it yet.
        var order = Object.Require<CanvasOrderController>();
        var own = order.BaseCanvasSortingOrder;
        order.SetupUICanvas(own <= floor ? floor.Value + Clearance : own);
    }

    // A page whose inner canvases all lie behind it, as a backdrop does, is topped by its own canvas. For a dialog its
    // title and back button count too: a page under home's bars has them drawn above the bars, and so above its own
    // canvases, and a dialog between the two would leave them lit and taking taps beside its shade. A screen page
    // stays under the bars, and brings its own title.
    private static int? Top(WindowPage page, bool withAdjuncts)
    {
        var own = page.Object.Get<CanvasOrderController>() is { } order
            ? Math.Max(order.BaseCanvasSortingOrder, order.CanvasMaxSortingOrder)
            : page.GetSortingOrderOpt();
        var adjuncts =
            withAdjuncts && page.PageData is { } data ? data.Adjuncts.Values : Enumerable.Empty<WindowPageObjectData>();
        return adjuncts
            .Where(adjunct => adjunct.Object.ActiveSelf)
            .Select(adjunct => adjunct.Object.Get<Canvas>()?.SortingOrder)
            .Append(own)
            .Max();
    }
}
