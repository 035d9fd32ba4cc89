namespace Wardlight.Game.Ui.Lists;

/// <summary>The cell that shows the icon of any kind of thing, and can be tapped.</summary>
public partial class cIconBase : Component
{
    public cIconKeysData? Data { get; private set; }

    public Action<cIconKeysData>? OnIconSelectAction { get; set; }

    public Action<cIconKeysData>? OnIconLongSelectAction { get; set; }

    /// <summary>A cell for a template.</summary>
    public static cIconBase Compose(float size = 96) => Theme.Make<cIconBase>(_ => Theme.Slot(size));

    public void Setup(
        cIconKeysData data,
        cTimelineIconPartsFadeController? partsFadeController = null,
        Action<cIcon>? onSetup = null,
        bool resizeSelectedFrame = false
    )
    {
        Data = data;
        NotBuilt.Reached("icons");
    }
}
