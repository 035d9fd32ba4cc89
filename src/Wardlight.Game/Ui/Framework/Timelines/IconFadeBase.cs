namespace Wardlight.Game.Ui.Framework;

/// <summary>The base of an icon's parts that are shown in turn.</summary>
public class IconFadeBase : Component
{
    private int m_loopNum;

    /// <summary>The factorial of the number of parts, so that the turns stay even when some of them drop out.</summary>
    private int m_loopMax = 1;

    /// <summary>Every part that could be shown.</summary>
    public virtual IReadOnlyList<IconObjectFadeBase>? GetObjects() => null;

    /// <summary>The parts that take turns now; twelve at the most.</summary>
    public virtual IReadOnlyList<IconObjectFadeBase> GetFadeObjects() => [];

    public virtual bool IsFade() => true;

    public void OnGraphStart() =>
        (m_loopNum, m_loopMax) = (0, Enumerable.Range(1, GetFadeObjects().Count).Aggregate(1, (all, n) => all * n));

    public void PrepareFrame(float startAlpha, float endAlpha, float progress) =>
        ShowTurn(Scalar.Lerp(startAlpha, endAlpha, progress));

    public void OnBehaviourPause(float endAlpha)
    {
        m_loopNum = (m_loopNum + 1) % m_loopMax;
        ShowTurn(endAlpha);
    }

    private void ShowTurn(float alpha)
    {
        var parts = GetFadeObjects();
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Obj is not { } part)
                continue;
            part.SetActiveExpand(i == m_loopNum % parts.Count);
            part.Alpha = parts.Count == 1 ? 1 : alpha;
        }
    }

    public class IconObjectFadeBase(CanvasGroup? part)
    {
        /// <summary>The part's root; null while a part that is made when first shown has not been.</summary>
        public CanvasGroup? Obj { get; protected set; } = part;

        /// <summary>Whether the part has anything to show.</summary>
        public bool Status { get; set; }
    }
}
