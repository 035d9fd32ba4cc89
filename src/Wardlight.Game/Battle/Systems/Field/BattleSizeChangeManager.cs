namespace Wardlight.Game.Battle.Systems;

/// <summary>
/// Enlarges what stands on a small map. An object's tag says whether it grows with the rate, keeps its size on the map
/// under a parent that grows, or keeps its size on the screen under zoom as well.
/// </summary>
public static class BattleSizeChangeManager
{
    public const string DefaultTagName = "Untagged";
    public const string ChangeSizeTagName = "LargeSize";
    public const string ImmutableSizeTagName = "ImmutableSize";
    public const string ImmutableSizeIncludeZoomTagName = "ImmutableSizeIncludeZoom";

    private const float MinSizeRate = 0.01f;

    private static readonly WorldLocal<float> mSizeRate = new(() => 1);

    public static float GetSizeRate() => mSizeRate.Value;

    public static void SetSizeRate(float rate)
    {
        mSizeRate.Value = Math.Max(rate, MinSizeRate);
        UpdateSizeRate();
    }

    /// <summary>Sizes every tagged object anew, after a change of the rate or the zoom.</summary>
    public static void UpdateSizeRate()
    {
        foreach (var root in World.Current.Roots)
            Resize(root);
    }

    public static void RegisterSize(SceneObject target)
    {
        target.Tag = ChangeSizeTagName;
        LargeSizeUpdate(target);
    }

    public static void RegisterImmutableSize(SceneObject target)
    {
        SetImmutableSizeTag(target);
        ImmutableSizeUpdate(target, includeZoom: false);
    }

    public static void SetImmutableSizeTag(SceneObject target) => target.Tag = ImmutableSizeTagName;

    public static void ResetTag(SceneObject target) => target.Tag = DefaultTagName;

    public static void LargeSizeUpdate(SceneObject target)
    {
        var rate = GetSizeRate();
        target.SetLocalScaleXY(rate);
        target.Get<BoxCollider>()?.Size = new Vector2(1 / rate);
        ResizeChildren(target);
    }

    public static void ImmutableSizeUpdate(SceneObject target, bool includeZoom)
    {
        var scale = includeZoom ? Camera.Main?.Object.Get<CameraAdjuster>()?.GetDefaultOrthographicRate() ?? 1 : 1;
        for (var ancestor = target.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Tag == ChangeSizeTagName)
                scale /= GetSizeRate();
        }
        target.SetLocalScaleXY(scale);
    }

    private static void Resize(SceneObject target)
    {
        if (target.Tag == ChangeSizeTagName)
        {
            LargeSizeUpdate(target);
            return;
        }
        if (target.Tag is ImmutableSizeTagName or ImmutableSizeIncludeZoomTagName)
            ImmutableSizeUpdate(target, includeZoom: target.Tag == ImmutableSizeIncludeZoomTagName);
        ResizeChildren(target);
    }

    private static void ResizeChildren(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            Resize(parent.Children[i]);
    }
}
