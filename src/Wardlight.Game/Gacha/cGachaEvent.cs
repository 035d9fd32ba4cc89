namespace Wardlight.Game.Gacha;

/// <summary>The rarity effect behind a joining unit: its background, particles and background colour.</summary>
public sealed partial class cGachaEvent : Component
{
    [Serialized]
    internal cUnitParamView? m_param;

    [Serialized]
    internal SceneObject? m_actionBaseSequenceDirectorObject,
        m_backParticleDrawObject,
        m_backColorSequenceDirectorObject;

    /// <summary>Fills the unit's panel, then readies the effect's parts.</summary>
    public IEnumerator Setup(PlayerData unit, int sortingOrder)
    {
        NotBuilt.Reached("unit join");
        yield break;
    }

    public void PlayBg() => NotBuilt.Reached("unit join");

    public void PlayParticle() => NotBuilt.Reached("unit join");

    public void PlayBgParticle() => NotBuilt.Reached("unit join");
}
