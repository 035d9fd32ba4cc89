namespace Wardlight.Game.Ui.Framework;

/// <summary>Shows whether something can be used ("is effective") by dimming it.</summary>
public abstract class EffectiveBehaviour : Component
{
    public abstract void SetEffective(bool isUsable);
}

/// <summary>Dims every graphic under its object, from the colours that they had when it woke.</summary>
public sealed class EffectiveComponent : EffectiveBehaviour
{
    private readonly DimmableColors m_graphicList = new();
    private bool m_isInitialize;
    private bool m_isUsable = true;

    public void Setup()
    {
        if (!m_isInitialize)
            m_graphicList.Collect(Object);
        m_isInitialize = true;
    }

    /// <summary>For graphics that are made later, dimmed at once if the rest is.</summary>
    public void AddLater(SceneObject root)
    {
        // Until it has gathered the rest, it will find these with them.
        if (!m_isInitialize)
            return;
        m_graphicList.Collect(root);
        if (!m_isUsable)
            m_graphicList.Paint(isLit: false);
    }

    public override void SetEffective(bool isUsable)
    {
        // Pages are filled before they wake.
        Setup();
        m_isUsable = isUsable;
        m_graphicList.Paint(isUsable);
    }

    protected override void OnWake() => Setup();
}

/// <summary>Dims, hides or passes the word on to the parts that its template lists; the inverted ones go the other way.</summary>
public sealed class ManualEffectiveComponent : EffectiveBehaviour
{
    [Serialized]
    internal Targets? m_targets = null,
        m_invertTargets = null;

    public override void SetEffective(bool isUsable)
    {
        m_targets?.Apply(isUsable);
        m_invertTargets?.Apply(!isUsable);
    }

    public sealed class Targets
    {
        public Graphic[] canvasRenderers = [];
        public SceneObject[] activeObjects = [];
        public EffectiveBehaviour[] effectiveBehaviours = [];

        internal void Apply(bool isUsable)
        {
            foreach (var graphic in canvasRenderers)
                graphic.IfAlive()?.Tint = isUsable ? Color.White : DimmableColors.Dim;
            foreach (var behaviour in effectiveBehaviours)
                behaviour.IfAlive()?.SetEffective(isUsable);
            foreach (var part in activeObjects)
                part.SetActiveExpand(isUsable);
        }
    }
}

/// <summary>Graphics with the colours they were found in. Painting leaves their alpha alone.</summary>
internal sealed class DimmableColors
{
    public static readonly Color Dim = new(0.5f, 0.5f, 0.5f);

    private readonly List<(Graphic Graphic, Color Color)> _found = [];

    public void Collect(SceneObject root) =>
        _found.AddRange(root.GetAllInChildren<Graphic>(includeInactive: true).Select(part => (part, part.Color)));

    public void Paint(bool isLit)
    {
        foreach (var (graphic, color) in _found)
            graphic.Color = (isLit ? color : color * Dim).WithAlpha(graphic.Alpha);
    }
}
