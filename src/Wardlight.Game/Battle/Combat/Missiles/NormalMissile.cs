/*
 * Chases its target until it is within one step, then spreads its landing over several calls of
 * Landing: the strike in the first, and the blast, the damage fields and the ending once
 * BlastWaitTime has been counted off.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Follows its target, hits it, and then blasts those around it.</summary>
public sealed class NormalMissile : Missile
{
    private int mBlastWaitCounter;
    private bool mReflection;

    protected override bool IsUpdateTargetPos => mState != State.ReturnShotPos;

    protected override void SetupMissile() => StartChase();

    protected override bool IsLanding() => IsWithinOneStep;

    protected override bool IsLaunchEnd() => HasGivenUp;

    protected override void Landing()
    {
        if (IsInstantLand)
            SetMissilePosition(TargetPos, turn: true);
        if (mBlastWaitCounter == 0)
            TouchDown();
        // With a wait of 2, the first two calls return here and the third blasts; with 0, strike
        // and blast share one call.
        if (mBlastWaitCounter++ < BlastWaitTime)
            return;

        if (!mReflection)
        {
            LandingBlast();
            CreateDamageFields();
        }
        if (Data.Returns)
            StartReturn();
        else if (Data.BaseData.finalAction == 0)
            mState = State.LaunchEnd;
    }

    private void TouchDown()
    {
        if (mTargetObject is { } target)
            mReflection = Strike(target, TargetPos);
        else
            PlayEffect(TargetPos, isInFront: false);
    }
}
