namespace Wardlight.Game.Battle.Hud;

/// <summary>Bursts from a button when its skill becomes usable, and pulses for as long as it is.</summary>
public sealed class ReadyGlow : Component
{
    [Serialized]
    internal ParticleSystem m_burst = null!,
        m_loop = null!;

    public bool IsShining => m_loop.IsPlaying;

    public void Announce(bool isUsable)
    {
        if (isUsable)
            m_burst.Play();
    }

    public void Shine(bool isOn)
    {
        if (isOn == IsShining)
            return;
        if (isOn)
        {
            m_loop.Play();
            return;
        }
        m_loop.Stop(clear: true);
        m_burst.Stop(clear: true);
    }

    internal static ReadyGlow Compose(float side, Color color) =>
        Theme.Make<ReadyGlow>(glow =>
        {
            var root = Theme.Empty("ReadyGlow").Size(0).At(Anchor.Center);
            ParticleEffect sparks = new()
            {
                Shape = ParticleShape.Sparkle,
                Radius = side / 2,
                Size = (12, 24),
                Life = (0.4f, 0.7f),
            };
            ParticleEffect rings = new()
            {
                Shape = ParticleShape.Ring,
                Duration = 1,
                Rate = 1.5f,
                Size = 1.6f * side,
                Life = 0.8f,
                SizeOverLife = [(0, 0.7f, Ease.Out), (1, 1)],
            };
            glow.m_burst = Emit(new SceneObject("Burst", root), sparks with { Burst = 14, Speed = (40, 110) }, false);
            glow.m_loop = Emit(new SceneObject("Loop", root), rings, loop: true);
            // The pulse keeps its sparkles off the bottom of the rim, where the button's caption hangs.
            Emit(glow.m_loop.Object, sparks with { Duration = 1, Rate = 10, Direction = (-35, 215) }, loop: true);
            return root;

            // A selection slows the battle, but not its buttons.
            ParticleSystem Emit(SceneObject holder, ParticleEffect effect, bool loop) =>
                holder
                    .AddParticles(effect, color, SortLayer.GetDepth(SortLayer.Type.Frontmost), loop)
                    .Set(system => (system.PlayOnAwake, system.UnscaledTime) = (false, true));
        });
}
