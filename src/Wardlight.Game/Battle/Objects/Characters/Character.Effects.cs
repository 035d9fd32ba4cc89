namespace Wardlight.Game.Battle.Objects;

public abstract partial class Character
{
    public SceneObject? CreateStatusEffect(string path) => Shell.Fill<SceneObject?>();

    public GeneralDrawObject? GenerateParticle(string name, UIOffsetType offsetType, bool attach, int priority) =>
        Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? GenerateParticle(int index, UIOffsetType offsetType, bool attach, int priority) =>
        Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? GenerateParticle(
        int index,
        float scale,
        Vector3 position,
        UIOffsetType offsetType,
        bool attach,
        int priority
    ) => Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? GenerateParticleById(int effectId, UIOffsetType offsetType, bool attach, int priority) =>
        Shell.Fill<GeneralDrawObject?>();

    public void FadeIn(int count) => Shell.Fill();

    public void FadeOut(int count) => Shell.Fill();

    public void SetKeepOutIconEnable(int number, int numColor, int imgColor) => Shell.Fill();

    public void SetKeepOutIconDisable() => Shell.Fill();

    public void SetTentacleType(int type) => Shell.Fill();

    public virtual void ApplyUIOffset(UIOffsetType type, SceneObject target) { }
}
