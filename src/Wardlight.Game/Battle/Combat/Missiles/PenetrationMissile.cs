/*
 * Flies towards a point fixed at the shot and strikes those who come within its range. IsLanding
 * collects the new victims in mHitParamList, and Landing depends on that list. If the record has a
 * blast, Landing also queues one for each victim, and LateAction sets them off when they fall due.
 * Blasts still queued keep the missile from being lost.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Flies a straight line and hits everyone on it once. With a blast shape, each hit is followed by a blast.</summary>
public sealed class PenetrationMissile : Missile
{
    /// <summary>
    /// Shared by strikes and blasts, so an actor caught by a blast is not struck again by the
    /// flight, nor the reverse.
    /// </summary>
    private readonly List<BattleObject> mAlreadyHitObject = [];
    private readonly List<BlastActivator> mBlastActivator = [];
    private List<BattleObject> mHitParamList = [];
    private float mAttackRange;
    private bool mIsAimedAtObject;

    protected override bool IsUpdateTargetPos => false;

    private bool HasWaitBlast => mBlastActivator.Count > 0;

    protected override void SetupMissile()
    {
        mAttackRange = BattleSizeChangeManager.GetSizeRate() * Data.BaseData.penetrationRange / 100;
        mIsAimedAtObject = mTargetObject is not null;
        TargetPos = CalcTargetPos(mIsAimedAtObject ? GetTargetPosition(Data, mTargetObject) : TargetPos);
        StartChase();
    }

    protected override bool IsLanding()
    {
        // An instant shot tests its whole way in one go; otherwise the line shrinks to the point
        // where the missile is now.
        var (from, to) = IsInstantLand ? (ShotPos, TargetPos) : (mPosition, mPosition);
        mHitParamList = CollisionManager.GetInRangeBattleObjectByLine(
            TouchedGroup,
            from.XY(),
            to.XY(),
            mAttackRange,
            Data.AimedBone
        );
        mHitParamList.RemoveAll(mAlreadyHitObject.Contains);
        return mHitParamList.Count > 0;
    }

    protected override void Landing()
    {
        if (IsInstantLand)
            SetMissilePosition(TargetPos, turn: true);

        // Of several hits in one frame, the last decides whether the missile is stopped.
        var isReflected = false;
        foreach (var victim in mHitParamList)
            isReflected = Strike(victim, mPosition);
        mAlreadyHitObject.AddRange(mHitParamList);

        if (isReflected)
            mState = State.LaunchEnd;
        else if (Data.HasBlast)
            mBlastActivator.AddRange(mHitParamList.Select(ScheduleBlast));
    }

    protected override void LateAction()
    {
        // Checking only the head is enough while the wait is the same for each hit: hits at frames
        // 10 and 14 with a wait of 5 fall due at 15 and 19, in queue order.
        while (mBlastActivator is [var next, ..] && next.DueFrame <= mElapsedTime)
        {
            mBlastActivator.RemoveAt(0);
            mTargetFootPos = next.Center;
            // Renewed before each blast, so that two due in the same frame do not both hit one
            // actor.
            SetExcludeObjects(mAlreadyHitObject);
            mAlreadyHitObject.AddRange(LandingBlast());
            CreateDamageFields();
        }
    }

    /// <summary>
    /// Without a map manager the comparison is null == false, which is false, so the map's edge
    /// then ends nothing.
    /// </summary>
    protected override bool IsLaunchEnd() =>
        IsInstantLand
        || HasGivenUp
        || GameSystem.Instance.MapManager?.IsInMapAreaPos(mPosition, mAttackRange * 100) == false;

    protected override void LaunchEnd()
    {
        if (Data.Returns)
            StartReturn();
    }

    protected override bool IsLost() => !HasWaitBlast;

    // Without a blast it flies on across the whole map. Depth is only a drawing order, and no part of the way.
    private Vector3 CalcTargetPos(Vector3 aim) =>
        Data.HasBlast ? aim : ShotPos + ((aim - ShotPos).XY().Normalized() * (MapDiagonal / 100)).WithZ();

    private BlastActivator ScheduleBlast(BattleObject victim) =>
        new(mIsAimedAtObject ? victim.GetPosition() : mTargetFootPos, mElapsedTime + BlastWaitTime);

    private readonly record struct BlastActivator(Vector3 Center, int DueFrame);
}
