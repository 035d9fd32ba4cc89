namespace Wardlight.Game.Battle.Hud;

/// <summary>The two ranges that are drawn round one character: its attack's, and another in front of it.</summary>
internal sealed class RangePair
{
    public RangePair(SceneObject? parent, eRangeStyle normal, eRangeStyle other)
    {
        Root = new SceneObject("InfoZoneRangeObject", parent);
        (Normal, Other) = (Create(normal), Create(other));
        Other.AdjustPosZ(-1);
    }

    public SceneObject Root { get; }
    public RangeData Normal { get; }
    public RangeData Other { get; }

    /// <summary>Gives a range the reach of an attack. A semicircle opens the way that the character looks.</summary>
    public static void Aim(RangeData range, RangePreview reach, Vector3 center, bool looksRight)
    {
        range.SetShape(reach.Shape);
        range.SetRange(reach.Range);
        range.SetAngle(reach.Shape == eRangeShape.Semicircle && !looksRight ? 180 : 0);
        range.SetCenterPosition(center.XY());
    }

    public void Show(bool normal, bool other)
    {
        Normal.SetActive(normal);
        Other.SetActive(other);
    }

    public void Destroy()
    {
        Normal.DestroyObjects();
        Other.DestroyObjects();
        Root.IfAlive()?.Destroy();
    }

    private RangeData Create(eRangeStyle style)
    {
        var range = RangeData.Create(eRangeShape.Circle, style);
        range.SetParent(Root);
        range.SetActive(false);
        return range;
    }
}
