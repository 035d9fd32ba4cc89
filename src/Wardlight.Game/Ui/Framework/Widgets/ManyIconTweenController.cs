/*
 * Sends a burst of icon copies along curved paths, staggered in time, and marks each landing with
 * particles and a sound. Play takes a tween and an image from the pool for each copy, plans its
 * flight in the space of the template's parent and starts it. When a tween completes, OnCompleted
 * hides its image and sets off the landing effects. Landed copies stay counted as used, so the
 * pool grows with each burst until Clear makes it free again.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// Throws copies of one icon from a start to an end along fanned-out curves, over a page. The copies are pooled, and
/// a canvas on the controller's object, if it has one, sorts them above the page.
/// </summary>
public sealed class ManyIconTweenController : Component
{
    /// <summary>What the copies are made from. Distances are in its parent's space.</summary>
    [Serialized]
    internal Image m_rendererOrigin = null!;

    /// <summary>Each emits one particle where a copy lands.</summary>
    [Serialized]
    internal ParticleSystem[] m_endParticles = [];

    [Serialized]
    internal int m_endSeId = 0;

    [Serialized]
    internal float m_endSeInterval = 0.1f,
        m_control1Distance = 0,
        m_control2Distance = 450,
        m_endPosRandomRadius = 0,
        m_delay = 0.05f,
        m_maxDuration = 1.25f,
        m_angleOffset = 30;

    [Serialized]
    internal Curve m_tweenCurve = Curve.Linear(0, 0, 1, 1),
        m_scaleCurve = Curve.Linear(0, 1, 1, 1);

    /// <summary>
    /// Runs in parallel with m_renderers: the same index gives a tween and the image that it moves,
    /// so both lists must grow together.
    /// </summary>
    private readonly List<cTweener> m_tweeners = [];
    private readonly List<Image> m_renderers = [];
    private int m_usedTweenerCount;
    private Func<float, float>? m_tweenFunc;
    /// <summary>
    /// How far each particle system sorts above the canvas, measured once, before the first change
    /// of order.
    /// </summary>
    private int[]? m_orderOffsets;
    private double m_lastEndSeTime;

    /// <summary>The seconds that one copy flies.</summary>
    [field: Serialized]
    public float Duration { get; set; } = 0.75f;

    /// <summary>Named points for the owner to aim at.</summary>
    [field: Serialized]
    public SerializedMapping<string, SceneObject> TransformMapping { get; set; } = new();

    [field: Serialized]
    public SerializedMapping<string, int> IntMapping { get; set; } = new();

    public bool IsPlaying => m_tweeners.Exists(static tween => tween.IsPlaying);

    private SceneObject Space => m_rendererOrigin.Object.Parent!;

    public void Setup() => UiSound.Load(m_endSeId);

    /// <summary>Start and end are in world space. Bursts add up until <see cref="Clear"/>.</summary>
    public void Play(int count, Sprite? sprite, Vector3 start, Vector3 end, float defaultAngle)
    {
        if (sprite == null || count < 1)
            return;

        // Shortens the gap for large bursts so that the last copy still lands within
        // m_maxDuration. With the default values, 10 copies start 0.05 s apart; 20 start 0.5 / 20
        // = 0.025 s apart, and the last lands at 0.475 + 0.75 = 1.225 s.
        var stagger = Math.Min(m_delay, (m_maxDuration - Duration) / count);
        for (var i = 0; i < count; i++)
        {
            var (tween, copy) = TakeFromPool();
            (copy.Sprite, copy.Enabled) = (sprite, true);
            PlanFlight(tween, copy.Object, Space.ToLocal(start), Space.ToLocal(end), defaultAngle + m_angleOffset * i);
            (tween.Delay, tween.UserData) = (stagger * i, this);
            tween.EaseFunc = m_tweenFunc ??= m_tweenCurve.Evaluate;
            tween.OnCompleteAction = static landed => (landed.UserData as ManyIconTweenController)?.OnCompleted(landed);
            tween.Replay(includeDelay: true);
            tween.SetTime(0);
            tween.ScheduleUpdate();
        }
    }

    public void Clear()
    {
        m_tweeners.ForEach(static tween => tween.Stop());
        m_renderers.ForEach(static copy => copy.Enabled = false);
        // The tweens and images stay in their lists, and the next Play takes them again from index
        // 0.
        m_usedTweenerCount = 0;
    }

    public void SetOrderInLayer(int order)
    {
        var canvas = Object.Get<Canvas>();
        // Must be read before the canvas gets its new order, and is kept for later calls, or the
        // offsets would drift. A system at 12 over a canvas at 10 has offset 2; when the canvas
        // goes to 50, the system goes to 52.
        m_orderOffsets ??= [.. m_endParticles.Select(system => system.SortingOrder - (canvas?.SortingOrder ?? 0))];
        order += IntMapping.GetOrDefault("OrderOffset", 0);
        if (canvas != null)
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
        foreach (var (system, offset) in m_endParticles.Zip(m_orderOffsets))
            system.SortingOrder = order + offset;
    }

    public void OnCompleted(cTweener tween)
    {
        if (tween.IsDisposed)
            return;

        var copy = m_renderers[m_tweeners.IndexOf(tween)];
        copy.Enabled = false;
        foreach (var system in m_endParticles)
        {
            system.Object.Position = copy.Object.Position;
            system.Emit(1);
        }
        PlayEndSe();
    }

    public void PlayEndSe()
    {
        // Copies that land closer together than the interval share one sound; a landing that is
        // skipped does not restart the wait. An id of 0 means silence.
        if (m_endSeId == 0 || !UiSound.IsReady || Time.Now - m_lastEndSeTime < m_endSeInterval)
            return;

        SoundManager.Instance.PlaySeOverlap(m_endSeId);
        m_lastEndSeTime = Time.Now;
    }

    protected override void OnDestroy() => m_tweeners.ForEach(static tween => tween.Dispose());

    private static Vector3 Turn(Vector3 vector, float degrees) =>
        Vector3.Transform(vector, Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    private (cTweener Tween, Image Copy) TakeFromPool()
    {
        var index = m_usedTweenerCount++;
        if (index == m_tweeners.Count)
        {
            m_tweeners.Add(new cTweener());
            m_renderers.Add(m_rendererOrigin.Object.Clone(Space).Require<Image>());
        }
        return (m_tweeners[index], m_renderers[index]);
    }

    private void PlanFlight(cTweener tween, SceneObject copy, Vector3 start, Vector3 end, float angle)
    {
        // Normalizing a zero vector would give NaN, so when start and end coincide the direction
        // is zero and both control points fall on the start.
        var direction = Vector3.Distance(start, end) > 1e-5f ? Vector3.Normalize(end - start) : Vector3.Zero;
        var scatter =
            Turn(Vector3.UnitY, CosmeticRandom.Range(0f, 360f)) * CosmeticRandom.Range(0f, m_endPosRandomRadius);
        // The first control point lies behind the start, the second at m_control2Distance from it,
        // turned away from the straight line. At the default 30 degrees a copy, 12 copies fan out
        // over a full circle and the 13th repeats the first one's angle.
        tween.SetupForBezier(
            copy,
            start,
            start - direction * m_control1Distance,
            start + Turn(direction, angle) * m_control2Distance,
            end + scatter,
            Duration,
            m_rendererOrigin.Object.LocalScale,
            m_scaleCurve
        );
    }
}
