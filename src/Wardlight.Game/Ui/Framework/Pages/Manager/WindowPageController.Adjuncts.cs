namespace Wardlight.Game.Ui.Framework;

public sealed partial class WindowPageController
{
    /// <summary>
    /// What adjuncts sort round when their page has no canvas, and the least that a page's title and back button
    /// take. It is above the home scene's bars.
    /// </summary>
    public const int DefaultPageOrder = 600;

    /// <summary>The window of a dialog, which the theme names so.</summary>
    private const string DialogWindowName = "WindowBase";

    /// <summary>Kinds that both pages have change hands within the frame; the others fade.</summary>
    private static void UpdateAdjunctObjects(WindowPage page, WindowPage? other, bool show)
    {
        foreach (var (kind, adjunct) in page.PageData!.Adjuncts)
        {
            if (other?.PageData!.Adjuncts.GetValueOrDefault(kind) is { } counterpart)
            {
                counterpart.SetActiveInstant(!show);
                adjunct.SetActiveInstant(show);
            }
            else
            {
                adjunct.Show(show);
            }
        }
    }

    // Done when the page is placed, because its order may still change after it has been queued.
    private static void SortAdjuncts(PageFunctionStandbyData request)
    {
        var order = request.page.GetSortingOrderOpt() ?? DefaultPageOrder;

        // A home page lies under the header, but its title and back button are drawn on it.
        foreach (var (index, adjunct) in request.front.Index())
            adjunct.Data.Object.Get<Canvas>()?.SortingOrder = Math.Max(order, DefaultPageOrder) + index + 1;
        foreach (var (index, adjunct) in request.back.Index())
            adjunct.Data.Object.Get<Canvas>()?.SortingOrder = order - index - 1;
    }

    private void SetAdjunct(WindowPage page, bool isFront, IReadOnlyList<PageAdjunct> adjuncts)
    {
        var holder = page.GetPageTransform();
        foreach (var (kind, adjunct) in adjuncts)
        {
            adjunct.SetParent(holder ?? GetWindowParent(page.ParentType));
            if (holder != null && !isFront)
                adjunct.Object.SetAsFirstSibling();
            page.PageData!.Adjuncts[kind] = adjunct;
        }
    }
}
