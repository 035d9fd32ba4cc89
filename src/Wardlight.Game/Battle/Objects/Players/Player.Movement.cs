/*
 * Carries a unit along its route and decides when it pauses to fight, is held or arrives.
 * SetMoveRoute only puts the move on standby; WaitUpdate then changes to the Move state, MoveStart
 * begins the journey and MoveUpdate advances it until no route is left. mIsMoving stays set while
 * the journey is broken off by a bind or an attack, so WaitUpdate can take it up again and MoveEnd
 * can tell a break from an arrival. Warpers are not walked: events of their animation change
 * m_warpState and move them.
 */
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// Moving between summon points: walking, rushing, shooting on the way, flying or warping.
public partial class Player
{
    public const float FlightLimit = 0.5f;
    public const float FlightSpeed = 0.05f;

    /// <summary>The part of its first and last leg in which a flier climbs or comes down.</summary>
    private const float ClimbShare = 0.1f;

    /// <summary>
    /// Set when a route is given and cleared when MoveStart accepts it; from then on mIsMoving
    /// stands for the journey.
    /// </summary>
    private bool mMoveStandby;
    private bool mIsMoving;
    /// <summary>
    /// Height from the Flight status, eased step by step. It is kept apart from mMoveFloating,
    /// which follows the progress along the route, so that either can change without disturbing the
    /// other.
    /// </summary>
    private float mSkillFloating;
    private float mMoveFloating;
    private WarpState m_warpState;
    /// <summary>
    /// Animation time at which a warp was broken off while the unit was gone; WarpStart seeks back
    /// to it.
    /// </summary>
    private float m_warpTrackTime;

    private enum WarpState
    {
        Init = 0,

        /// <summary>Gone from where it was, and not yet where it is going.</summary>
        Start = 1,
        End = 2,
    }

    public int MoveCost { get; private set; }
    public bool IsMoveBan { get; set; }
    public bool IsMoveFlyBan { get; set; }
    public MoveActionType MoveAction => UnitData.MoveAction;
    public bool CanMoveWarp => MoveAction == MoveActionType.Warp;
    public bool CanMoveFly => IsMoveFly && !IsMoveFlyBan;
    public bool IsMovingOrMoveStandby => IsMoving || mMoveStandby;
    public bool IsFlight => Status.IsValid(Flag.Flight) || (IsMoving && IsMoveFly);

    /// <summary>
    /// Can also be set from outside, so a move may count as decided before the unit sets off.
    /// IsMovePossible then refuses another.
    /// </summary>
    public bool IsMoveDecide
    {
        get => base.IsMoving || field;
        set;
    }

    public override bool IsMoving => base.IsMoving || mIsMoving;
    public override bool IsMoveWarp => CanMoveWarp;
    public override bool IsWarping => base.IsWarping || m_warpState == WarpState.Start;

    private bool ShootsOnTheMove => MoveAction is MoveActionType.Shoot or MoveActionType.FlyShoot;

    /// <summary>
    /// Only asks whether the cost could be paid; nothing is spent here.
    /// </summary>
    public bool IsMovePossible() =>
        !IsMoving
        && !IsMoveDecide
        && !Status.IsMoveBan
        && !IsIndomitable
        && CauseOfLoss == LostCause.None
        && SortieCostManager.Instance.HasPoint(MoveCost);

    public override void SetMoveRoute(
        List<cMapPointData1> route,
        int startRouteIndex = 0,
        float startMoveCounter = 0,
        int startMoveWaitCounter = 0
    )
    {
        base.SetMoveRoute(route, startRouteIndex, startMoveCounter, startMoveWaitCounter);
        mMoveStandby = true;
        // A warper does not travel the way between, so it drops the missiles aimed at it and turns
        // towards the last point of the route at once.
        if (!CanMoveWarp || !IsNowRouteAvailable)
            return;
        MissileManager.Instance.LostMissileTarget(this);
        SetLookAtRight(route[^1].Pos.X > NowPoint.Pos.X);
    }

    protected override void WaitUpdate()
    {
        // Moving goes before attacking. Under a move ban the unit may still attack, and the
        // journey waits.
        if ((mMoveStandby || mIsMoving) && !Status.IsMoveBan)
            ChangeState(StateType.Move);
        else if (CanAttack())
            ChangeState(StateType.Attacking);
    }

    protected override void MoveStart()
    {
        if (IsMoveBan)
            return;
        // This also runs when a broken-off journey is resumed, so skill, enchant token and blocks
        // are cleared again each time.
        mMoveStandby = false;
        mIsMoving = IsMoveDecide = true;
        StopSkill(Combat.Skill.MoveCause);
        SetEnchantToken(null);
        AttackData.ClearBlock();
        if (CanMoveWarp)
            WarpStart();
        else if (MoveAction == MoveActionType.Rush)
            SetActionEnter(RunOver);
    }

    protected override void MoveUpdate()
    {
        // Having no route left is not enough for a warper: its state returns to Init only when the
        // animation completes, so it is not cut short on reappearing.
        if (!HasMoveNext && m_warpState == WarpState.Init)
        {
            // Must be cleared before the state changes, because MoveEnd reads mIsMoving to
            // recognise an arrival.
            mIsMoving = IsMoveDecide = false;
            ChangeState(StateType.Wait);
        }
        else if (Status.IsValid(Flag.Bind))
        {
            // mIsMoving stays true here, so the journey is kept for later.
            ChangeState(StateType.Wait);
        }
        else if (!CanMoveWarp)
        {
            if (MoveAction == MoveActionType.Normal)
                UpdateMovingBlock();
            // Shooters attack whenever they can, but a normal walker only when it is blocking
            // something. Otherwise the unit takes its next step.
            if ((ShootsOnTheMove || (MoveAction == MoveActionType.Normal && IsBlocking)) && CanAttack())
                ChangeState(StateType.Attacking);
            else
                Walk();
        }
    }

    protected override void AttackingUpdate()
    {
        // A shooter keeps walking during its attack. A normal walker stands still and only keeps
        // its blocks up to date.
        if (ShootsOnTheMove)
            Walk();
        else if (MoveAction == MoveActionType.Normal && mIsMoving)
            UpdateMovingBlock();
    }

    protected override void MoveEnd()
    {
        // Still moving means the journey was only broken off, so blocks, distance, contact action
        // and warp state are left for MoveStart to deal with.
        if (mIsMoving)
        {
            if (m_warpState == WarpState.Start)
                m_warpTrackTime = MotionTime;
            return;
        }
        AttackData.ClearBlock();
        MoveDistance = 0;
        SetActionEnter(null);
        if (CanMoveWarp)
            WarpEnd();
    }

    protected override void ActLateMove()
    {
        if (IsKeepOutNextSummonPoint())
            EvacuateFromKeepOut();
    }

    private void Walk()
    {
        Move();
        MoveFly();
    }

    private void RunOver(FieldObject met)
    {
        if (met is BattleObject target && AttackData.IsTarget(target))
            AttackData.ActAttack(target, Vector3.Zero);
    }

    private void UpdateMovingBlock()
    {
        if (!IsFlight && !IsCovert && !IsWarping)
            AttackData.UpdateMovingBlock();
    }

    private bool IsKeepOutNextSummonPoint()
    {
        var step = IsMoveNext ? 1 : -1;
        var start = Math.Clamp(m_nowRouteIndex + step, 0, m_moveRoute.Count - 1);
        // The first route point with an id, in the direction of travel, decides alone. Going
        // forward from index 2, if 3 and 4 have no id and 5 has one, only 5 is asked. The clamp
        // makes a unit at the end of its route ask about that end.
        for (var i = start; i >= 0 && i < m_moveRoute.Count; i += step)
        {
            if (m_moveRoute[i].PointId is { } id)
                return GameSystem.Instance.SummonPointManager?.GetPoint(id)?.IsKeepOut ?? false;
        }
        return false;
    }

    /// <summary>The animation's two warp events do the moving. A warp that was interrupted goes on where it was.</summary>
    private void WarpStart()
    {
        // Start means the unit vanished and has not reappeared, so the animation resumes from the
        // stored time. After any other break the state goes back to Init.
        if (m_warpState == WarpState.Start)
            Motion?.Seek(m_warpTrackTime, useMixing: true);
        else
            m_warpState = WarpState.Init;
        Motion?.AddCompleteCheck(() => m_warpState = WarpState.Init, isOneShot: true);
        // The collider stays off until WarpEnd restores it on arrival.
        UpdateActiveCollider(false);
    }

    private void Vanish(SkeletonEvent? _)
    {
        m_warpState = WarpState.Start;
        Object.LocalPosition = OffScreen;
    }

    private void Reappear(SkeletonEvent? _)
    {
        m_warpState = WarpState.End;
        ActMoveWarp();
    }

    private void WarpEnd()
    {
        (m_warpState, m_warpTrackTime) = (WarpState.Init, 0);
        RestoreCollider();
    }

    private void MoveFly()
    {
        if (!CanMoveFly)
            return;
        var progress = GetNextRouteMoveProgress();
        // Only the first leg limits the climb and only the last one the descent; elsewhere 1
        // stands for no limit. On a route of a single leg, progress 0.05 gives 0.05 / 0.1 * 0.5 =
        // 0.25, and 0.97 gives 0.03 / 0.1 * 0.5 = 0.15.
        var climbed = m_nowRouteIndex == 0 ? progress : 1;
        var left = m_nowRouteIndex + 2 >= m_moveRoute.Count ? 1 - progress : 1;
        mMoveFloating = Math.Min(Math.Min(climbed, left) / ClimbShare, 1) * FlightLimit;
        RecalculationFlightPoint();
    }

    /// <summary>
    /// A leg without length counts as finished, which avoids dividing by zero.
    /// </summary>
    private float GetNextRouteMoveProgress() =>
        LengthOf(GetBigGap()) is > 0 and var length ? GetCorrectionMoveSpeed() * m_moveCounter / length : 1;

    private void UpdateFlight()
    {
        // Each call moves the height by at most 0.05, so a full climb to 0.5 takes about ten
        // calls.
        var height = Scalar.MoveTowards(mSkillFloating, Status.IsValid(Flag.Flight) ? FlightLimit : 0, FlightSpeed);
        if (height == mSkillFloating)
            return;
        mSkillFloating = height;
        RecalculationFlightPoint();
    }

    /// <summary>
    /// The two heights together are capped: 0.3 from the skill and 0.4 from moving give 0.5, not
    /// 0.7. AirFloating is added outside the cap.
    /// </summary>
    private void RecalculationFlightPoint() =>
        OnUpdateFloatingPosition(Data.AirFloating + Math.Min(FlightLimit, mSkillFloating + mMoveFloating));
}
