namespace Wardlight.Game.Social;

/// <summary>
/// The backdrop of the social pages. A unit stands between it and the panels, so it sorts by itself, a little under
/// the page.
/// </summary>
internal static class SocialBackdrop
{
    private const int Offset = -10;

    public static SceneObject Compose(Scenery scenery) =>
        Theme.Stack(Theme.Backdrop(scenery).CoveringScreen()).Named("Background").Ordered((OrderInLayer)Offset);

    /// <summary>Lets the page's canvas orders take the backdrop along.</summary>
    public static SceneObject Adopt(SceneObject root)
    {
        root.Require<CanvasOrderController>().uiCanvasList.Add(root.Find("Body/Background")!.Require<Canvas>());
        return root;
    }
}
