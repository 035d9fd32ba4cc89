/*
 * Names the canvases a scene can have and gives each its sorting order, which comes from
 * OrderInLayer and not from the position in the enum.
 */
namespace Wardlight.Game.Core;

/// <summary>The canvases of a scene. It always has the first four; the others are made when first asked for.</summary>
public enum UICanvasType
{
    None,
    Main,
    Top,
    Bottom,
    TopPopup,
    BottomUnitDetail,
    EmoteUnitDetail,
    TopUnitDetail,
    BattleResult,
}

public static class UICanvasTypeExpand
{
    /// <summary>
    /// None and Main have no arm and both get MainCanvas. A member added without an arm would
    /// silently share that order too.
    /// </summary>
    public static int GetOrderInLayer(this UICanvasType type) =>
        (int)(
            type switch
            {
                UICanvasType.Top => OrderInLayer.TopCanvas,
                UICanvasType.Bottom => OrderInLayer.BottomCanvas,
                UICanvasType.TopPopup => OrderInLayer.TopPopupCanvas,
                UICanvasType.BottomUnitDetail => OrderInLayer.BottomUnitDetailCanvas,
                UICanvasType.EmoteUnitDetail => OrderInLayer.EmoteUnitDetail,
                UICanvasType.TopUnitDetail => OrderInLayer.TopUnitDetailCanvas,
                UICanvasType.BattleResult => OrderInLayer.BattleResult,
                _ => OrderInLayer.MainCanvas,
            }
        );
}
