namespace Wardlight.Game.Ui.Framework;

// The unit that walks on the spot while a home screen loads.
public sealed partial class CanvasCoverManager
{
    [Serialized]
    internal UiRect m_unitParent = null!;

    private void ShowWalkingUnit(bool show)
    {
        m_unitParent.Object.DestroyChildAll();
    }
}
