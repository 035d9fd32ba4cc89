namespace Wardlight.Game.Model;

public sealed partial class GameDataFactory : Singleton<GameDataFactory>
{
    /// <summary>Scales a figure to a size in percent, keeping the way it faces.</summary>
    public void SetDrawSizeForCharacter(GeneralDrawObject obj, int drawSize) =>
        obj.Object.LocalScale = new Vector3(
            MathF.CopySign(drawSize / 100f, obj.Object.LocalScale.X),
            drawSize / 100f,
            0
        );
}
