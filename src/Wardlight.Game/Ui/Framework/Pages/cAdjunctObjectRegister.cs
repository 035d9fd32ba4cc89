namespace Wardlight.Game.Ui.Framework;

/// <summary>Pushes parts of a template out to the top and bottom edges of a screen that is taller than 16:9.</summary>
public sealed class cAdjunctObjectRegister : Component
{
    [Serialized]
    internal SceneObject[] m_adjustTopUiObjects = [];

    [Serialized]
    internal SceneObject[] m_adjustBottomUiObjects = [];

    public void Setup()
    {
        Array.ForEach(m_adjustTopUiObjects, CanvasManager.Instance.AdjustTopUi);
        Array.ForEach(m_adjustBottomUiObjects, CanvasManager.Instance.AdjustBottomUi);
    }
}
