namespace Wardlight.Game.Battle.Combat;

/// <summary>Turns effect ids into something on the field, and pauses or removes all effects together.</summary>
public sealed partial class ParticleResourceLoader : SceneSingleton<ParticleResourceLoader>
{
    public cEffectData? GetLoadData(int index) => Shell.Fill<cEffectData?>();

    public cEffectData? GetLoadData(string effectName) => Shell.Fill<cEffectData?>();

    public cEffectData? GetLoadDataFromEffectId(int effectId) => Shell.Fill<cEffectData?>();

    public Routine? PreLoad(int index, int characterResourceId = 0, int skinId = 0) => Shell.Fill<Routine?>();

    public Routine? PreLoad(string effectName, int characterResourceId = 0, int skinId = 0) => Shell.Fill<Routine?>();

    public Routine? PreLoadFromEffectId(int effectId, int characterResourceId = 0, int skinId = 0) =>
        Shell.Fill<Routine?>();

    public IEnumerator PreLoadCommon() => Shell.Fill<IEnumerator>();

    public GeneralDrawObject? Generate(
        cEffectData? data,
        FieldObject? target,
        Vector3 position,
        int? drawSize = null
    ) => Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? Generate(int index, Vector3 position, int? drawSize = null) =>
        Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? Generate(int index, FieldObject? target, Vector3 position, int? drawSize = null) =>
        Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? Generate(int index, FieldObject target, int? drawSize = null) =>
        Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? Generate(string effectName, Vector3 position) => Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? Generate(
        string effectName,
        FieldObject? target,
        Vector3 position,
        int? drawSize = null
    ) => Shell.Fill<GeneralDrawObject?>();

    public GeneralDrawObject? Generate(string effectName, FieldObject target) => Shell.Fill<GeneralDrawObject?>();

    public SceneObject GetEffectCanvas() => Shell.Fill<SceneObject>();

    public void PauseAnimAllPerformer() => Shell.Fill();

    public void ResumeAnimAllPerformer() => Shell.Fill();

    public void Clear() => Shell.Fill();
}
