namespace Wardlight.Game.Resources;

/// <summary>Keeps a skeleton moving in real time while the game's time stands still.</summary>
public sealed class SkeletonTimeScaleZeroPlay : Component
{
    private const float StoppedScale = 0.0001f;

    protected override void OnUpdate()
    {
        if (Time.Scale <= StoppedScale)
            Object.Get<SkeletonPlayer>()?.Advance(Time.UnscaledDelta);
    }
}
