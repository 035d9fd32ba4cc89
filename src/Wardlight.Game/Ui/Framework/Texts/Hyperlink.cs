namespace Wardlight.Game.Ui.Framework;

/// <summary>Opens the clicked link of its label in the browser, if it is a kind of address that may be opened.</summary>
public sealed class Hyperlink : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Object.Get<Label>()?.LinkAt(pointer.Position) is { } address)
            NativeApi.OpenUrl(address);
    }
}
