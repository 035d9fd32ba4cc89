namespace Wardlight.Game.Ui.Framework;

/// <summary>Tints the preview of a map. Its particles stand still until the fade is over.</summary>
public sealed class cTimelineMapViewFade(ColorFadeClip clip, cTimelineMapViewFadeBase? fadeBase) : ColorFade(clip)
{
    public cTimelineMapViewFadeBase? FadeBase { get; } = fadeBase;

    public override void OnGraphStart() => FadeBase?.m_fadeParticles.ForEach(static system => system.IfAlive()?.Stop());

    public override void OnFrame()
    {
        TintSprites(Current);
        FadeBase?.m_fadeParticles.ForEach(system => system.StartColor = Current);
    }

    public override void OnPause()
    {
        FadeBase?.m_fadeParticles.ForEach(static system => system.IfAlive()?.Play());
        TintSprites(EndColorValue);
    }

    private void TintSprites(Color color) => FadeBase?.m_fadeObjects.ForEach(sprite => sprite.Color = color);
}

/// <summary>What the fade tints. The screen fills the lists when it has built the map.</summary>
public class cTimelineMapViewFadeBase : Component
{
    public readonly List<SpriteRenderer> m_fadeObjects = [];
    public readonly List<ParticleSystem> m_fadeParticles = [];
}

public sealed class cTimelineMapViewFadeClip : ColorFadeClip
{
    public override ClipBehaviour CreateBehaviour(EngineObject? binding) =>
        new cTimelineMapViewFade(this, binding as cTimelineMapViewFadeBase);
}

public sealed class cTimelineMapViewFadeTrack : TimelineTrack<cTimelineMapViewFadeClip>;

public sealed class cTimelineMapViewFadeProxyRegister : ColorFadeProxyRegister<cTimelineMapViewFadeClip>;
