namespace Wardlight.Game.Battle.Systems;

/// <summary>Enlarges what stands on the field of a small map.</summary>
public static partial class BattleSizeChangeManager
{
    public const string ChangeSizeTagName = "LargeSize";

    private static readonly WorldLocal<float> mSizeRate = new(() => 1);

    public static float GetSizeRate() => mSizeRate.Value;

    public static void RegisterSize(SceneObject target)
    {
        target.Tag = ChangeSizeTagName;
        target.SetLocalScaleXY(GetSizeRate());
    }
}
