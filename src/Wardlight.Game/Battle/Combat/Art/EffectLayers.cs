namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// The layers that effects are put together from. Sizes are field units. Light is added, but each effect also has a
/// painted layer in its deep colour, since added light alone is lost on snow.
/// </summary>
internal static class EffectLayers
{
    private static readonly Curve Vanishing = [(0, 1), (0.45f, 1, Ease.In), (1, 0)];
    private static readonly Curve Passing = [(0, 0), (0.2f, 1), (0.65f, 1), (1, 0)];
    private static readonly Curve Opening = [(0, 0.45f, Ease.Out), (0.4f, 0.95f), (1, 1.05f)];
    private static readonly Curve Shrinking = [(0, 1, Ease.In), (1, 0.15f)];

    /// <summary>An effect that removes itself when its last particle has gone.</summary>
    public static SceneObject Once(params (ParticleEffect Effect, Color Color)[] layers) =>
        Compose(layers, loop: false);

    /// <summary>An effect that stays until its owner removes it.</summary>
    public static SceneObject Lasting(params (ParticleEffect Effect, Color Color)[] layers) =>
        Compose(layers, loop: true);

    /// <summary>One picture that opens out and fades.</summary>
    public static ParticleEffect Stamp(Sprite? picture, float size, float life = 0.28f) =>
        new()
        {
            Sprite = picture,
            Burst = 1,
            Size = size,
            Life = life,
            SizeOverLife = Opening,
            AlphaOverLife = Vanishing,
            Additive = false,
        };

    public static ParticleEffect Flash(float size, float life = 0.25f) =>
        Stamp(null, size, life) with
        {
            Additive = true,
        };

    public static ParticleEffect Ring(float size, float life = 0.35f) =>
        Stamp(null, size, life) with
        {
            Shape = ParticleShape.Ring,
            SizeOverLife = [(0, 0.2f, Ease.Out), (1, 1)],
        };

    /// <summary>Things thrown outward that slow down and shrink.</summary>
    public static ParticleEffect Scatter(Sprite? picture, int count, float size, float reach, float life = 0.45f) =>
        Stamp(picture, size, life) with
        {
            Burst = count,
            Size = (size * 0.6f, size),
            Life = (life * 0.7f, life),
            Speed = (reach * 3, reach * 6),
            Drag = 6,
            SizeOverLife = Shrinking,
        };

    public static ParticleEffect Sparks(int count, float reach) =>
        Scatter(null, count, 0.3f, reach, 0.35f) with
        {
            Shape = ParticleShape.Streak,
        };

    public static ParticleEffect Twinkles(int count, float reach) =>
        Scatter(null, count, 0.3f, reach, 0.6f) with
        {
            Shape = ParticleShape.Sparkle,
        };

    /// <summary>A stream that rises round a body, or sinks at a negative speed.</summary>
    public static ParticleEffect Drift(Sprite? picture, float rate, float size, float speed, float seconds = 0.35f) =>
        new()
        {
            Sprite = picture,
            Shape = ParticleShape.Sparkle,
            Duration = seconds,
            Rate = rate,
            Area = new(0.75f, 0.5f),
            Direction = 90,
            Radius = -0.25f * speed,
            Speed = (speed * 0.7f, speed),
            Size = (size * 0.7f, size),
            Life = 0.65f,
            AlphaOverLife = Passing,
            Additive = false,
        };

    /// <summary>What a missile leaves behind it.</summary>
    public static ParticleEffect Trail(float size, float rate = 60, float life = 0.25f) =>
        Stamp(null, size, life) with
        {
            Burst = 0,
            Rate = rate,
            Speed = (0, 0.4f),
            Radius = (0, size * 0.25f),
            SizeOverLife = Shrinking,
            LeavesTrail = true,
        };

    extension(SceneObject root)
    {
        /// <summary>Adds a picture that stays, in front of what is there already.</summary>
        /// <param name="size">Its width in field units.</param>
        /// <param name="turn">Degrees a second.</param>
        /// <param name="pulse">The share by which it swells and shrinks.</param>
        public SceneObject With(
            Sprite picture,
            Color color,
            float size,
            Vector2 at = default,
            float turn = 0,
            float pulse = 0
        )
        {
            var scale = size / picture.WorldSize.X;
            var part = new SceneObject("Picture", root)
            {
                LocalPosition = at.WithZ(-0.01f * root.Children.Count),
                LocalScale = new(scale),
            };
            part.Add(new SpriteRenderer { Sprite = picture, Color = color });
            if (turn != 0)
                part.AddSequence(
                    motion => motion.Turn(part, 0, MathF.CopySign(360, turn), at: 0, over: 360 / Math.Abs(turn)),
                    SequenceWrap.Loop
                );
            else if (pulse != 0)
                part.AddSequence(
                    motion =>
                        motion
                            .Scale(part, scale, scale * (1 + pulse), at: 0, over: 0.5f, Ease.InOut)
                            .Scale(part, scale * (1 + pulse), scale, at: 0.5f, over: 0.5f, Ease.InOut),
                    SequenceWrap.Loop
                );
            return root;
        }

        /// <summary>Adds another effect as a part of this one.</summary>
        public SceneObject With(SceneObject part, Vector2 at = default, Vector2? scale = null)
        {
            part.SetParent(root, keepWorld: false);
            part.LocalPosition = at.WithZ(-0.01f * root.Children.Count);
            part.LocalScale = (scale ?? Vector2.One).WithZ(1);
            return root;
        }
    }

    private static SceneObject Compose((ParticleEffect Effect, Color Color)[] layers, bool loop)
    {
        var root = new SceneObject("Effect");
        foreach (var (index, (effect, color)) in layers.Index())
            root.AddParticles(effect with { Prewarm = loop && !effect.LeavesTrail }, color, loop: loop)
                .Object.SetLocalPositionZ(-0.001f * index);
        return root;
    }
}
