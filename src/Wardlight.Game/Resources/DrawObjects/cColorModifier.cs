/*
 * Computes a tint from a base colour and a list of running transitions. Start appends a node,
 * Update ages the nodes and drops those that have run out, and GetColor folds the rest over the
 * base colour in the order they were started. Stopped and expired nodes leave through RemoveAt,
 * which offers them to a pool for reuse, so a node must not be touched after its removal.
 */
namespace Wardlight.Game.Resources;

/// <summary>A stack of tagged, timed colour transitions laid over a base colour, such as an enemy's damage blink.</summary>
public sealed class cColorModifier
{
    private readonly List<Node> m_nodes = [];

    public enum eMode
    {
        Multiply,
        Replace,
        ReplaceRGB,
    }

    public bool IsEmpty => m_nodes.Count == 0;

    /// <summary>Without a duration the transition stays on its start colour until it is stopped.</summary>
    public void Start(
        object? tag,
        Color start,
        Color end,
        float? duration = null,
        Func<float, float>? easeFunc = null,
        eMode mode = eMode.Multiply
    )
    {
        var node = Node.Create();
        (node.tag, node.startColor, node.endColor) = (tag, start, end);
        (node.duration, node.easeFunc, node.mode) = (duration, easeFunc, mode);
        m_nodes.Add(node);
    }

    /// <summary>
    /// Removes every transition with an equal tag, not just the first; a null tag matches those
    /// started with null.
    /// </summary>
    public void StopByTag(object? tag) => StopAllByTag(other => Equals(other, tag));

    public void StopAllByTag(Predicate<object?> predicate)
    {
        for (var i = m_nodes.Count - 1; i >= 0; i--)
            if (predicate(m_nodes[i].tag))
                RemoveAt(i);
    }

    public void StopAll() => StopAllByTag(static _ => true);

    public void Update(float deltaTime)
    {
        // Walks backwards because RemoveAt shifts later nodes down. A null duration makes the
        // comparison false, so such a node does not expire here.
        for (var i = m_nodes.Count - 1; i >= 0; i--)
            if ((m_nodes[i].timer += deltaTime) >= m_nodes[i].duration)
                RemoveAt(i);
    }

    public Color GetColor(Color baseColor)
    {
        var color = baseColor;
        // Order matters: Replace discards what earlier nodes produced, alpha included, while
        // ReplaceRGB keeps the alpha reached so far.
        foreach (var node in m_nodes)
            color = node.mode switch
            {
                eMode.Replace => node.Current,
                eMode.ReplaceRGB => node.Current.WithAlpha(color.A),
                _ => color * node.Current,
            };
        return color;
    }

    private void RemoveAt(int index)
    {
        m_nodes[index].ReturnToCache();
        m_nodes.RemoveAt(index);
    }

    /// <summary>One transition. Every hit of a battle starts one, so they are pooled.</summary>
    private sealed class Node : cLinkNodeBase
    {
        private const int MostCached = 128;
        private const float SameColorDistance = 1e-10f;

        public eMode mode;
        public object? tag;
        public Color startColor;
        public Color endColor;
        public Func<float, float>? easeFunc;
        public float timer;
        public float? duration;

        public Color Current
        {
            get
            {
                if (Vector4.DistanceSquared(startColor.ToVector(), endColor.ToVector()) < SameColorDistance)
                    return startColor;
                // After 0.5 of 2 seconds progress is 0.25. A zero length gives 1, the end colour,
                // and no duration gives 0. Easing receives this value, and its result is clamped
                // before the blend.
                var progress = duration is { } length ? (length > 0 ? timer / length : 1) : 0;
                return Color.Lerp(startColor, endColor, Scalar.Clamp01(easeFunc?.Invoke(progress) ?? progress));
            }
        }

        public static Node Create()
        {
            var pool = World.Current.Local<Pool>();
            if (pool.s_cacheRoot is null)
                return new Node();
            pool.s_cacheCount--;
            return Pop(ref pool.s_cacheRoot);
        }

        /// <summary>
        /// The timer is reset here because Start does not set it; a reused node would otherwise
        /// begin part-way. With 128 nodes cached, a further one is left to the garbage collector.
        /// </summary>
        public void ReturnToCache()
        {
            (tag, easeFunc, timer) = (null, null, 0);
            var pool = World.Current.Local<Pool>();
            if (pool.s_cacheCount >= MostCached)
                return;
            pool.s_cacheCount++;
            Push(ref pool.s_cacheRoot, this);
        }

        private sealed class Pool
        {
            public Node? s_cacheRoot;
            public int s_cacheCount;
        }
    }
}
