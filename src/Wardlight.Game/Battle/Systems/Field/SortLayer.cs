/*
 * Places scene objects by layer: the enum's values are themselves the depths, which GetDepth
 * checks and SetDepth writes to the local z.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>The drawing order of the field. A layer is a depth, and a smaller depth is drawn in front.</summary>
public static class SortLayer
{
    public enum Type
    {
        None = 0,
        Frontmost = 100,
        CanvasUITop = 150,
        CanvasUI = 200,
        TargetPointer = 220,
        GraspRangeCircle = 240,
        RangeCircle = 250,
        MoveCost = 300,
        SkillNotice = 390,
        LifeBar = 400,
        Omen = 425,
        FlyText = 450,
        Weather = 475,
        Missile = 500,
        Treasure = 550,
        Effect = 600,
        FieldToken = 650,
        Character = 700,
        EffectBehindCharacter = 750,
        /// <summary>
        /// Equal to EffectBehindCharacter, so depth puts neither in front of the other.
        /// </summary>
        SpecialActionOmen = 750,
        SummonPoint = 800,
        BackGround = 900,
        Max = 901,
    }

    /// <summary>
    /// Both ends are excluded: BackGround gives 900, but None, Max and anything beyond them give 0,
    /// which lies in front of Frontmost.
    /// </summary>
    public static int GetDepth(Type layer) => layer is > Type.None and < Type.Max ? (int)layer : 0;

    public static void SetDepth(SceneObject target, int depth) => target.SetLocalPositionZ(depth);

    public static void SetDepth(SceneObject target, Type layer) => SetDepth(target, GetDepth(layer));
}
