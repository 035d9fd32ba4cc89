namespace Wardlight.Game.Model;

public sealed partial class GameDataFactory
{
    public GeneralDrawObject? GetLoadObjectDrawCharacter(
        CharacterDataBase data,
        CharacterState.Type startAnim,
        bool isIncrement
    ) => Shell.Fill<GeneralDrawObject?>();

    public Routine? LoadPlayerUnitSDAsyncToUI(
        int playerIndex,
        SceneObject objectParent,
        int orderInLayer,
        Action<GeneralDrawObject?>? callback
    ) => Shell.Fill<Routine?>();

    public void SetupDrawCharacter(CharacterDataBase data, GeneralDrawObject obj, bool isIncrement) => Shell.Fill();

    public void AdjustOderInLayer(GeneralDrawObject obj, int baseOrderInLayer, bool isIncrement) => Shell.Fill();

    /// <summary>Scales a figure to a size in percent, keeping the way it faces.</summary>
    public void SetDrawSizeForCharacter(GeneralDrawObject obj, int drawSize) =>
        obj.Object.LocalScale = new Vector3(
            MathF.CopySign(drawSize / 100f, obj.Object.LocalScale.X),
            drawSize / 100f,
            0
        );
}
