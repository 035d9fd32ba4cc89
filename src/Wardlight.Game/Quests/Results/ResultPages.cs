namespace Wardlight.Game.Quests;

/// <summary>What the result pages share.</summary>
internal static class ResultPages
{
    private const int NoticeOrder = (int)OrderInLayer.TopPopupCanvas;

    public static SceneObject SceneCanvas(UICanvasType type) => SceneChanger.Instance.GetNowScene()!.GetUICanvas(type);

    /// <summary>Makes something that stays off the page stack, on the scene's main canvas.</summary>
    public static void Create<T>(string path, Action<T> setUp)
        where T : Component
    {
        var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            path,
            template =>
            {
                using (cover)
                    if (template != null)
                        setUp(template.Instantiate(SceneCanvas(UICanvasType.Main)).Require<T>());
            }
        );
    }

    /// <summary>Waits for a popup to be made and then to be gone, however it was closed.</summary>
    /// <param name="open">Makes and opens the popup, and hands it to the action that it is given.</param>
    public static IEnumerator UntilClosed<T>(Func<Action<T>, Routine?> open)
        where T : WindowCreatePage
    {
        T? popup = null;
        yield return open(made => popup = made);
        while (popup.IsAlive())
            yield return null;
    }

    public static IEnumerator ShowMessagePopup(eMessage message) =>
        UntilClosed<WindowMessagePopup>(made =>
            WindowMessagePopupManager.BaseOkWindow(
                NoticeOrder,
                message.GetMessage(),
                eMessage.COMMON_CLOSE.Text(),
                decideAction: null,
                made + OpenOnPanel
            )
        );

    public static void OpenOnPanel(WindowMessagePopup popup) => popup.OpenPage(WindowPageManager.Adjunct.PanelBack);
}
