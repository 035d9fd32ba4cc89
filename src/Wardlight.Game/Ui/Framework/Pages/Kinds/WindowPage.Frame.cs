namespace Wardlight.Game.Ui.Framework;

public partial class WindowPage : IFramedPage
{
    /// <summary>Gives every page that is built from the theme its motions and a sorting order of its own.</summary>
    void IFramedPage.AdoptFrame(PageFrame frame)
    {
        frame.Canvas.OverrideSorting = true;
        Object.Add(new PageLayer { IsDialog = frame.IsDialog });
        Object.Add<CanvasOrderController>();
        if (frame.IsDialog)
            Object
                .Moving(FadeInOutMotion.PopUp_ScaleIn, FadeInOutMotion.PopUp_ScaleOut)
                .Ordered(OrderInLayer.EntranceCanvas);
        else
            Object.Fading();
    }
}
