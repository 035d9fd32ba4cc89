using System.Runtime.InteropServices;

namespace Wardlight.Engine;

/// <summary>Emits and moves particles. Playing, pausing and stopping reach the systems below it as well.</summary>
public sealed partial class ParticleSystem : IAnimated
{
    private const float LongestStep = 0.1f;

    // Effects are never changed, only replaced, so every system can start from one; a clone replaces it at once.
    private static readonly ParticleEffect Plain = new();

    private readonly List<Particle> _particles = [];
    private Generator _random;
    private bool _isEmitting;
    private bool _isPaused;
    private bool _burstIsDue;
    private float _roundTime;
    private float _owedParticles;

    [field: Serialized]
    public ParticleEffect Effect { get; set; } = Plain;

    /// <summary>The colour of the particles born from now on.</summary>
    [field: Serialized]
    public Color StartColor { get; set; } = Color.White;

    [field: Serialized]
    public bool Loop { get; set; }

    /// <summary>Plays whenever the component is enabled.</summary>
    [field: Serialized]
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>When off, the rounds go on but bring no particles.</summary>
    [field: Serialized]
    public bool EmissionEnabled { get; set; } = true;

    [field: Serialized]
    public bool UnscaledTime { get; set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Where the particles are, relative to where each was born.</summary>
    internal IEnumerable<Vector2> ParticlePositions => _particles.Select(particle => particle.Position);
    public bool IsPlaying => !_isPaused && HasWork;

    private bool HasWork => _isEmitting || _particles.Count > 0;

    /// <summary>Whether this system or one below it is still emitting or has particles out.</summary>
    // Asked by every effect in every frame, so it searches without making a list.
    public bool IsBusy(bool withChildren = true) => HasWork || (withChildren && IsRunning && IsAnyBusy(Object));

    /// <summary>Goes on after a pause; otherwise starts emitting, unless it is already.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
        {
            if (!system._isPaused && !system._isEmitting)
                system.BeginEmitting();
            system._isPaused = false;
        }
    }

    public void Pause(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system._isPaused = system.HasWork;
    }

    /// <summary>Ends the emission. Particles that are out live on, unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var system in Family(withChildren))
        {
            system._isEmitting = system._isPaused = false;
            if (clear)
                system._particles.Clear();
        }
    }

    /// <summary>Moves on by hand, from the beginning if asked, and leaves the system paused there.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = false)
    {
        foreach (var system in Family(withChildren))
        {
            if (restart)
            {
                system._particles.Clear();
                system.BeginEmitting();
            }
            system.Advance(seconds);
            system._isPaused = system.HasWork;
        }
    }

    /// <summary>Adds particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        // A burst would otherwise grow the list several times over, in the frame that starts a volley's hits.
        if (count > 0)
            _particles.EnsureCapacity(Math.Min(_particles.Count + count, Effect.MaxParticles));
        for (var i = 0; i < count && _particles.Count < Effect.MaxParticles; i++)
            _particles.Add(NewParticle());
    }

    /// <summary>Takes a fresh seed at its next particle, as a new system does, so that a reused one looks new.</summary>
    public void ForgetSeed() => _random = default;

    void IAnimated.Tick(float seconds)
    {
        if (IsPlaying)
            Advance(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AnimationClock.Members.Add(this);
        if (PlayOnAwake)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AnimationClock.Members.Remove(this);
        Stop(withChildren: false, clear: true);
    }

    private static bool IsAnyBusy(SceneObject holder)
    {
        var components = holder.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem { HasWork: true })
                return true;
        }
        var children = holder.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && IsAnyBusy(children[i]))
                return true;
        }
        return false;
    }

    private IEnumerable<ParticleSystem> Family(bool withChildren) =>
        withChildren && IsRunning ? Object.GetAllInChildren<ParticleSystem>() : [this];

    private void BeginEmitting()
    {
        (_isEmitting, _burstIsDue, _roundTime, _owedParticles) = (true, true, -Effect.Delay, 0);
        if (Effect.Prewarm)
            Advance(Effect.Life.Max);
    }

    // In short steps, so that a long frame does not bunch a stream of particles into one clump.
    private void Advance(float seconds)
    {
        for (; seconds > 0 && HasWork; seconds -= LongestStep)
        {
            var step = Math.Min(seconds, LongestStep);
            if (_isEmitting)
                EmitFor(step);
            MoveParticles(step);
        }
    }

    private void EmitFor(float step)
    {
        _roundTime += step;
        if (_roundTime <= 0)
            return;
        _owedParticles += Effect.Rate * step + (_burstIsDue ? Effect.Burst : 0);
        if (EmissionEnabled)
            Emit((int)_owedParticles);
        _owedParticles %= 1;
        _burstIsDue = _roundTime >= Effect.Duration;
        if (_burstIsDue)
            (_roundTime, _isEmitting) = (Math.Min(_roundTime - Effect.Duration, step), Loop);
    }

    private void MoveParticles(float step)
    {
        var keptSpeed = MathF.Exp(-Effect.Drag * step);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * keptSpeed + Effect.Gravity * step;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle NewParticle()
    {
        var (sin, cos) = float.SinCosPi(Pick(Effect.Direction) / 180);
        var direction = new Vector2(cos, sin);
        var scatter = new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) * Effect.Area;
        var colors = Effect.Colors;
        return new Particle
        {
            Origin = Object.Position,
            Position = scatter + direction * Pick(Effect.Radius),
            Velocity = direction * Pick(Effect.Speed),
            Life = Pick(Effect.Life),
            Size = Pick(Effect.Size),
            Angle = Pick(Effect.Angle),
            Spin = Pick(Effect.Spin),
            Color = colors.Count == 0 ? StartColor : StartColor * colors[(int)Pick((0, colors.Count)) % colors.Count],
        };
    }

    private float Pick(Between range)
    {
        if (!_random.IsSeeded)
            _random = new Generator(World.Current.Local<Seeds>().Next++);
        return float.Lerp(range.Min, range.Max, _random.NextSingle());
    }

    private struct Particle
    {
        /// <summary>Where in the scene the system stood when the particle was born.</summary>
        public Vector3 Origin;
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }

    /// <summary>Gives each system a generator of its own: no two look alike, and the same run gives the same picture.</summary>
    private sealed class Seeds
    {
        public int Next;
    }

    /// <summary>
    /// A xorshift generator seeded by SplitMix. A seeded <see cref="Random"/> fills a table of 56 numbers first, which
    /// on a frame that starts a few hundred systems, as a volley's hits do, costs more than all their particles.
    /// </summary>
    private struct Generator
    {
        private uint _state;

        public Generator(int seed)
        {
            var z = unchecked((ulong)seed + 0x9E3779B97F4A7C15);
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
            // Xorshift never leaves 0, so the state may not start there.
            _state = (uint)(z ^ (z >> 31)) | 1;
        }

        public readonly bool IsSeeded => _state != 0;

        /// <summary>From 0 up to, but not including, 1.</summary>
        public float NextSingle()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state >> 8) * (1f / (1 << 24));
        }
    }
}
