/*
 * Readies and plays the effect behind a joining unit. Setup waits for the unit's panel, then wraps
 * three serialized scene objects in draw objects, which the Play methods switch on one at a time.
 * Until Setup has got that far their fields are null, and a Play call does nothing.
 */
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

    private SequenceDirectorDrawObject? m_actionBase;
    private ParticleDrawObject? m_backParticle;
    private SequenceDirectorDrawObject? m_backColor;

    /// <summary>Fills the unit's panel, then readies the effect's parts.</summary>
    public IEnumerator Setup(PlayerData unit, int sortingOrder)
    {
        if (m_param != null)
            yield return m_param.Setup(unit, sortingOrder);
        m_actionBase = SequenceDirectorDrawObject.Create(m_actionBaseSequenceDirectorObject);
        m_backParticle = ParticleDrawObject.Create(m_backParticleDrawObject);
        m_backColor = SequenceDirectorDrawObject.Create(m_backColorSequenceDirectorObject);
    }

    public void PlayBg()
    {
        if (m_actionBase == null)
            return;
        m_actionBase.Object.SetActive(true);
        m_actionBase.Play();
    }

    public void PlayParticle() => m_backParticle?.Object.SetActive(true);

    /// <summary>
    /// Plays m_backColor, the colour sequence; the particles belong to PlayParticle. The object is
    /// made active first, then played, as in PlayBg.
    /// </summary>
    public void PlayBgParticle()
    {
        if (m_backColor == null)
            return;
        m_backColor.Object.SetActive(true);
        m_backColor.Play();
    }
}
