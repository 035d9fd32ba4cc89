/*
 * Carries a weather's veil from its fade-in to its own destruction. Setup must come first, since
 * it gathers the sprites and particles that the start and the stop work on, and ties position and
 * scale to the camera. StopAnimation starts a routine that ends by destroying the object, so the
 * caller can drop its reference at once.
 */
using R3;

namespace Wardlight.Game.Battle.Systems;

/// <summary>The look of a weather: sprites and particles that cover the view wherever the camera goes.</summary>
public sealed partial class WeatherObject : Component
{
    private const int SpriteFadeTime = 30;

    private SpriteDrawObject[] m_SpriteDrawObjectArray = [];
    private ParticleSystem[] m_ParticleSystemArray = [];

    public void Setup()
    {
        m_SpriteDrawObjectArray =
        [
            .. Object.GetAllInChildren<SpriteRenderer>().Select(sprite => SpriteDrawObject.Create(sprite.Object)),
        ];
        m_ParticleSystemArray = [.. Object.GetAllInChildren<ParticleSystem>()];

        // Taken once, before subscribing, so that scales do not compound: a rate of 2 and then 1.5
        // gives 1.5 times the original size, not 3.
        var defaultScale = Object.LocalScale;
        Camera
            .Main?.GetCameraAdjuster()
            ?.ObserveSettingChanged()
            .Subscribe(view =>
            {
                Object.SetPositionXY(view.Object.Position);
                Object.LocalScale = defaultScale * view.GetDefaultOrthographicRate();
            })
            .RegisterTo(Lifetime);
    }

    public void StartAnimation()
    {
        foreach (var sprite in m_SpriteDrawObjectArray)
            sprite.FadeIn(SpriteFadeTime);
        foreach (var particles in m_ParticleSystemArray)
            particles.Loop = true;
    }

    /// <summary>Fades away, and is destroyed when the last drop has fallen.</summary>
    public void StopAnimation() => StartRoutine(DieDown());

    private IEnumerator DieDown()
    {
        // Set before the fades begin, so that every callback counts against the full number; with
        // no sprites it is 0 and the wait is for the particles alone.
        var fading = m_SpriteDrawObjectArray.Length;
        foreach (var sprite in m_SpriteDrawObjectArray)
            sprite.FadeOut(SpriteFadeTime, () => fading--);
        foreach (var particles in m_ParticleSystemArray)
            particles.Stop();
        yield return Wait.While(() => fading > 0 || m_ParticleSystemArray.Any(particles => particles.IsBusy()));
        Object.Destroy();
    }
}
