namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// A part of the header's band at the top of the screen: the scene's balances, a page's way back and its title. It is
/// not drawn while a dialog in front of it reaches up over the band's parts, where the dialog's edges would leave only
/// cut pieces of them beside it, such as a balance's last figure or half a button. The dimmed page shows there instead.
/// </summary>
public sealed class HeaderBand : Component, ICanvasEffect
{
    public bool IsCovered { get; private set; }

    Brush ICanvasEffect.Apply(Brush brush) => IsCovered ? brush with { Tint = brush.Tint.WithAlpha(0) } : brush;

    protected override void OnLateUpdate() =>
        IsCovered =
            WindowPageManager.Exists
            && Canvas.Of(Object) is { } canvas
            && WindowPageManager.Instance.IsHeaderCovered(canvas.SortingOrder);
}
