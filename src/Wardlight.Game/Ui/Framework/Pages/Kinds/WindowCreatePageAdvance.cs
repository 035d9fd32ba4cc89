namespace Wardlight.Game.Ui.Framework;

/// <summary>A created page that can be moved to another sorting order, and that may have a toast of its own.</summary>
public class WindowCreatePageAdvance : WindowCreatePage
{
    [Serialized]
    protected internal ToastFastObject? m_fastToast;

    public int CanvasSortingOrder => m_canvasOrderController.CanvasMaxSortingOrder;

    /// <summary>The order for something that this page opens above itself.</summary>
    public int NextCanvasSortingOrder => m_canvasOrderController.NextCanvasSortingOrder;

    protected CanvasOrderController m_canvasOrderController => Object.FindOrAddComponent<CanvasOrderController>();

    public virtual void Init() => m_fastToast?.Init();

    public virtual void PlayToast(string text) => m_fastToast?.PlayToast(text, isUnscaledTime: false);

    public void SetupCanvas(int sortingOrder) => m_canvasOrderController.SetupUICanvas(sortingOrder);
}
