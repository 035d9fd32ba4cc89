/*
 * Spawns a short burst of a ring and sparks where a press begins. OnUpdate calls ShowTapEffect,
 * which copies the cached template, sets its playback modes and hands it to KeepUnderFinger for
 * placing. Nothing keeps a reference to the copy: its sequence destroys it when it ends.
 */
using R3;

namespace Wardlight.Game.Ui.Framework;

// The spark that answers every press.
public sealed partial class InputManager
{
    private const string TapEffectPath = "OnMemoryData/EF_Tap/EF_Tap";
    /// <summary>
    /// Outlasts the ring (0.3) and the longest-lived spark (0.4), so the copy is not destroyed
    /// while particles are still showing.
    /// </summary>
    private const float TapEffectSeconds = 0.45f;

    private Template? m_tapEffect;

    /// <summary>
    /// Loaded at the first press and kept for later ones.
    /// </summary>
    public Template TapEffect => m_tapEffect ??= BuiltInResources.Load<Template>(TapEffectPath)!;

    [Template(TapEffectPath, BuiltIn = true)]
    private static SceneObject TapEffectTemplate()
    {
        var tap = new SceneObject("EF_Tap");
        ParticleEffect ring = new()
        {
            Burst = 1,
            Shape = ParticleShape.Ring,
            Size = 0.7f,
            Life = 0.3f,
            SizeOverLife = [(0, 0.2f, Ease.Out), (1, 1)],
        };
        ParticleEffect sparks = new()
        {
            Burst = 6,
            Shape = ParticleShape.Sparkle,
            Size = (0.12f, 0.22f),
            Life = (0.25f, 0.4f),
            Speed = (1.2f, 2.2f),
            Drag = 5,
        };
        foreach (var layer in (ParticleEffect[])[ring, sparks])
            tap.AddParticles(layer, Palette.Gold, (int)OrderInLayer.TapEffect);
        tap.AddSequence(life => life.Lasting(TapEffectSeconds));
        return tap;
    }

    private void ShowTapEffect(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return;

        var effect = TapEffect.Instantiate(null);
        var particles = ParticleDrawObject.Create(effect);
        particles.SetFixedUpdateFlag(false);
        // Particles and sequence must both ignore the time scale; otherwise a paused game would
        // freeze the spark or delay its removal.
        particles.SetIgnoreTimeScaleFlag(true);

        var life = SequenceDirectorDrawObject.Create(effect);
        life.SetFixedUpdateFlag(false);
        life.AddMode(SequenceDirectorDrawObject.Mode.AutoDestroy);
        life.AddMode(SequenceDirectorDrawObject.Mode.IgnoreTimeScale);

        SortLayer.SetDepth(effect, SortLayer.Type.Frontmost);
        KeepUnderFinger(life, camera, screenPoint);
    }

    private static void KeepUnderFinger(Component life, Camera camera, Vector2 screenPoint)
    {
        var adjuster = camera.GetCameraAdjuster();
        Place();
        // Place has just run, so the first notification is skipped. Tying the subscription to the
        // effect's lifetime stops Place from touching a destroyed object.
        adjuster?.ObserveSettingChanged().Skip(1).Subscribe(_ => Place()).RegisterTo(life.Lifetime);

        void Place()
        {
            life.Object.SetLocalPositionXY(camera.ScreenToWorld(screenPoint));
            // Without an adjuster the effect keeps its normal size.
            life.Object.LocalScale = adjuster?.GetInitialOrthographicRateScale() ?? Vector3.One;
        }
    }
}
