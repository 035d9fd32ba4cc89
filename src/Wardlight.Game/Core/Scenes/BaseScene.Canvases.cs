/*
 * Gives a scene its UI canvases and tells the page manager which of them to use.
 * SetupStandardCanvases has to run before GetUICanvas or ReturnThisScene, because it replaces the
 * entries in m_nowUICanvas without looking for existing ones.
 */
namespace Wardlight.Game.Core;

public abstract partial class BaseScene
{
    private static readonly (UICanvasType Type, string Name, OrderInLayer PutOrder)[] StandardCanvases =
    [
        (UICanvasType.Main, "UICanvas", OrderInLayer.PutMainCanvas),
        (UICanvasType.Top, "UICanvasTop", OrderInLayer.PutTopCanvas),
        (UICanvasType.Bottom, "UICanvasBottom", OrderInLayer.PutBottomCanvas),
        (UICanvasType.TopPopup, "UICanvasPopupTop", OrderInLayer.PutTopPopupCanvas),
    ];

    private readonly Dictionary<UICanvasType, Canvas> m_nowUICanvas = [];

    /// <summary>The object under which things go that belong on that canvas.</summary>
    public SceneObject GetUICanvas(UICanvasType type)
    {
        // Other types get their canvas on first use. A standard type asked for too early would get
        // the wrong name, UICanvasTopPopup instead of UICanvasPopupTop, and never its Put order.
        if (!m_nowUICanvas.TryGetValue(type, out var canvas))
            canvas = m_nowUICanvas[type] = CanvasManager.SetupCanvas(Object, $"UICanvas{type}", type.GetOrderInLayer());
        return CanvasManager.GetContent(canvas);
    }

    /// <summary>Makes pages open on this scene's canvases.</summary>
    public void ReturnThisScene()
    {
        var pages = WindowPageManager.Instance;
        pages.SetPageParent(WindowPageController.ParentType.Main, GetUICanvas(UICanvasType.Main));
        pages.SetPageParent(WindowPageController.ParentType.TopPopup, GetUICanvas(UICanvasType.TopPopup));
    }

    private void SetupStandardCanvases()
    {
        foreach (var (type, name, putOrder) in StandardCanvases)
        {
            // PutOrder counts only for a scene that is opened with SceneChangeType.Put; otherwise
            // the type's own order applies.
            var order = ChangeType == SceneChangeType.Put ? (int)putOrder : type.GetOrderInLayer();
            m_nowUICanvas[type] = CanvasManager.SetupCanvas(Object, name, order);
        }
    }
}
