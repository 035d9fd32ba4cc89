namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// A beam that stays out for a time and keeps hitting the nearest actor on it, or all of them if it pierces. The whole
/// line counts from the first frame, however much of it has been drawn.
/// </summary>
public sealed class LaserMissile : Missile
{
    public const float HeadTailPositionZ = -5;
    public const string HeadName = "head";
    public const string TailName = "tail";
    public const string ImpactName = "impact";

    private const int Endless = -1;

    /// <summary>The enemy whose beam runs along the ground, and is only as wide as it looks.</summary>
    private const int GroundBeamResourceId = 52003;

    private LineRenderer? mLaserLineRenderer;
    private SceneObject? mLaserHeadObject;
    private SceneObject? mLaserTailObject;
    private SceneObject? mLaserTailImpactObject;
    private Vector3 mStart;
    private Vector3 mEnd;
    private Vector2 mLaserDirection;
    private Vector3? mLandingPos;
    private float mLaserRadius = 1;
    private bool mIsGroundBeam;
    private List<BattleObject> mTargetList = [];
    private List<HitParam> mHitParamList = [];

    public bool IsPenetration { get; set; }

    // The beam shows the effect itself, where it meets the victim.
    protected override int LandEffect => 0;

    protected override bool IsUpdateTargetPos => false;

    private BoneType CollisionBone => mIsGroundBeam ? BoneType.Default : BoneType.Target;

    /// <summary>The actor only gives the direction: the beam crosses the map and finds its own victims.</summary>
    public override void Setup(
        MissileData data,
        DamageCalculater? hit,
        Vector3 shotPos,
        BattleObject target,
        int characterResourceIndex
    )
    {
        var depth = SortLayer.GetDepth(SortLayer.Type.Missile);
        var direction = (GetTargetPosition(data, target) - shotPos).XY().Normalized();
        var farEnd = shotPos.XY() + direction * (MapDiagonal / 100);
        Setup(data, hit, shotPos with { Z = depth }, farEnd.WithZ(depth), characterResourceIndex);
    }

    protected override void SetupMissile()
    {
        mLaserDirection = (TargetPos - ShotPos).XY().Normalized();
        mIsGroundBeam = Attacker is Enemy { Data.ResourceId: GroundBeamResourceId };
        mMissileAttackContext.SetCanCounter(false);

        mLaserLineRenderer = Object.GetInChildren<LineRenderer>();
        if (mLaserLineRenderer is not { } line)
        {
            (mState, IsDelete) = (State.Lost, true);
            return;
        }

        // A record that gives a breadth decides how wide the beam is, so that new art cannot change a battle.
        var width = Data.BaseData.blastBreadth > 0 ? 2 * Data.BaseData.blastBreadth / 100f : line.Width;
        (line.UseWorldSpace, line.Width) = (true, width * BattleSizeChangeManager.GetSizeRate());
        mLaserRadius = line.Width / 2;
        mLaserHeadObject = GetSceneObjectByName(Object, HeadName);
        mLaserTailObject = GetSceneObjectByName(Object, TailName);
        mLaserTailImpactObject = GetSceneObjectByName(mLaserTailObject, ImpactName);
        mStart = ShotPos;
    }

    protected override void SetMissilePosition(Vector3 drawn, bool turn) =>
        UpdateLaserView(mStart, IsInstantLand ? TargetPos : drawn);

    protected override bool IsLanding()
    {
        mTargetList = CollisionManager.GetInRangeBattleObjectByLine(
            TouchedGroup,
            ShotPos.XY(),
            TargetPos.XY(),
            mLaserRadius,
            CollisionBone,
            ignoreBodyRadius: mIsGroundBeam
        );
        mTargetObject = mTargetList.GetMinValueData(actor =>
            Global.GetTwoPointDistance(ShotPos, BonePositionOf(actor, CollisionBone))
        );
        return mTargetObject is not null;
    }

    protected override void Landing()
    {
        RefreshHitObjectParam(IsPenetration ? mTargetList : [mTargetObject!]);
        foreach (var victim in mHitParamList)
        {
            var aimed = GetTargetPosition(Data, victim.hitObject);
            var onBeam = cMathUtl.NearestPointOnLine(aimed.XY(), ShotPos.XY(), TargetPos.XY()).WithZ(TargetPos.Z);
            if (!IsPenetration)
            {
                mLandingPos = onBeam;
                UpdateLaserView(mStart, onBeam);
            }
            if (!victim.IsDue(Data.BaseData.damageDuration))
                continue;
            Strike(victim.hitObject, IsPenetration ? aimed : TargetPos, HitType.Landing, ReflectionCalcMode.First);
            PlayEffect(onBeam, isInFront: true);
        }
    }

    protected override bool IsLaunchEnd() =>
        Data.BaseData.activeTime != Endless && mElapsedTime >= Data.BaseData.activeTime;

    // From here on the beam's start runs after its end.
    protected override void LaunchEnd()
    {
        (mPosition, mElapsedTime) = (ShotPos, 0);
        if (IsLanding() && mLandingPos is { } landing)
            TargetPos = landing;
        mLaserTailImpactObject?.SetActive(false);
    }

    protected override bool IsLost()
    {
        var before = (TargetPos - mStart).XY();
        mPosition += GetMovePos();
        UpdateLaserView(mPosition + GetViewPos(), mEnd);
        var left = (TargetPos - mStart).XY();
        return left.LengthSquared() <= 1 || Vector2.Dot(left, before) <= 0 || left == before;
    }

    private static SceneObject? GetSceneObjectByName(SceneObject? root, string name) =>
        root?.SelfAndDescendants().FirstOrDefault(part => part.Name == name);

    /// <summary>Those still on the beam keep their timers, newcomers start one, and those who left lose theirs.</summary>
    private void RefreshHitObjectParam(List<BattleObject> onBeam) =>
        mHitParamList = onBeam.ConvertAll(actor => mHitParamList.Find(known => known.hitObject == actor) ?? new(actor));

    private void UpdateLaserView(Vector3 start, Vector3 end)
    {
        (mStart, mEnd) = (start, end);
        mLaserLineRenderer?.SetPoints([start, end]);
        PlaceCap(mLaserTailObject, start);
        PlaceCap(mLaserHeadObject, end);
    }

    private void PlaceCap(SceneObject? cap, Vector3 point)
    {
        if (cap is null)
            return;
        cap.SetPositionXY(point);
        cap.SetLocalPositionZ(HeadTailPositionZ);
        cap.LocalRotation = MathF.Atan2(-mLaserDirection.X, mLaserDirection.Y) * Scalar.RadiansToDegrees;
    }

    private sealed class HitParam(BattleObject actor)
    {
        private int damageDuration;

        public BattleObject hitObject { get; } = actor;

        /// <summary>Counts a frame. A period's last frame and the next one's first both hit; damage is tuned to that.</summary>
        public bool IsDue(int period)
        {
            var isFirstFrame = damageDuration++ == 0;
            if (damageDuration < period)
                return isFirstFrame;
            damageDuration = 0;
            return true;
        }
    }
}
