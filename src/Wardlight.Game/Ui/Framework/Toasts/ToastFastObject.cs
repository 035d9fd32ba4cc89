namespace Wardlight.Game.Ui.Framework;

/// <summary>A toast that lives inside a page and is replayed for each message.</summary>
public partial class ToastFastObject : Component
{
    public void Init() => Object.SetActive(false);

    public void PlayToast(string message, bool isUnscaledTime) => NotBuilt.Reached("toasts");
}
