using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// Walking a route. The place on it is a point and the frames spent since, counted at the speed of the last step.
public abstract partial class Character
{
    /// <summary>Speeds are in these parts of a field unit a frame.</summary>
    private const float SpeedUnit = 10000;

    /// <summary>Far outside any map: where those wait who are between the two ends of a warp.</summary>
    protected static readonly Vector3 OffScreen = new(CanvasManager.CanvasSize * 10, 0);

    protected List<cMapPointData1> m_moveRoute = [];
    protected int m_nowRouteIndex;
    protected float m_moveCounter;
    protected int m_moveWaitCounter;
    protected int m_oldMoveSpeed;

    private int m_reachedRouteIndex;
    private int m_startedRouteIndex = -1;
    private bool m_existsMoveSpeedScale;

    /// <summary>Below 0 the character is driven back along its route.</summary>
    public int MoveSpeed { get; protected set; }
    public bool IsWarpWait { get; private set; }
    public bool IsMoveFly => Data.MoveType == CharacterType.Move.Fly;
    public bool IsNowRouteAvailable => m_nowRouteIndex < m_moveRoute.Count;
    public bool HasMoveNext => m_nowRouteIndex + 1 < m_moveRoute.Count;
    public bool IsMoveFinish => !HasMoveNext;
    public bool IsMoveNext => MoveSpeed >= 0;
    public bool IsMoveWaiting => IsNowRouteAvailable && m_moveWaitCounter < NowPoint.Wait;
    public bool IsMoveWarping => IsNowRouteAvailable && m_moveWaitCounter < NowPoint.Warp;
    public virtual bool IsWarping => IsMoveWarping;
    public virtual bool IsMoveWarp => false;

    protected cMapPointData1 NowPoint => m_moveRoute[m_nowRouteIndex];

    /// <summary>Whoever is in the air is drawn in front of those on the ground.</summary>
    protected float AirborneDepth => IsMoveFly || FloatingPosition.Y > 0 ? -10 : 0;

    private bool CanChangeMoveMotion => CharacterState.GetData(ActionState).moveChangeMotionPossible;

    /// <summary>The frames spent at a point: its wait, and then the time out of sight if it warps.</summary>
    public static int GetWaitCount(cMapPointData1 point) => point.Wait + Math.Max(point.Warp - 1, 0);

    public string GetNowPointTagName() => IsNowRouteAvailable ? NowPoint.Tag : "";

    public virtual void SetMoveRoute(
        List<cMapPointData1> route,
        int startRouteIndex = 0,
        float startMoveCounter = 0,
        int startMoveWaitCounter = 0
    )
    {
        m_moveRoute = route;
        m_existsMoveSpeedScale = route.Exists(point => point.SpeedScale != 0);
        m_startedRouteIndex = -1;
        m_nowRouteIndex = m_reachedRouteIndex = startRouteIndex;
        (m_moveCounter, m_moveWaitCounter) = (startMoveCounter, startMoveWaitCounter);
        if (HasMoveNext)
            SetLookAtRight(GetBigGap().X > 0);
        if (m_modeChangeId <= 0 && !IsMoveWarp && IsNowRouteAvailable)
            MoveByMySpeed();
        AbilityActionEntryPoint();
    }

    /// <summary>Takes one step for a scripted scene, at that speed if it is above 0.</summary>
    /// <returns>Whether the route is at its end.</returns>
    public bool CallMove(int speed)
    {
        var ownSpeed = MoveSpeed;
        MoveSpeed = speed > 0 ? speed : ownSpeed;
        Move();
        MoveSpeed = ownSpeed;
        if (IsMoveFinish)
            ChangeState(StateType.Wait);
        return IsMoveFinish;
    }

    protected void Move()
    {
        if (!HasMoveNext)
            return;
        if (MoveSpeed == 0)
        {
            if (CanChangeMoveMotion)
                ChangeAnimation(StateType.Wait, instant: false);
            return;
        }
        if (MoveSpeed != m_oldMoveSpeed)
            ChangeMoveSpeed(m_oldMoveSpeed, MoveSpeed);
        m_oldMoveSpeed = MoveSpeed;
        if (!UpdateMoveWaitCounter())
            m_moveCounter += IsMoveNext ? Global.DeltaTime : -Global.DeltaTime;
        MoveByMySpeed();
        ActLateMove();
    }

    /// <summary>Recounts the frames on the segment for another speed, so that the place stays the same.</summary>
    protected void ChangeMoveSpeed(float oldSpeed, float newSpeed) => m_moveCounter *= Math.Abs(oldSpeed / newSpeed);

    /// <returns>Whether the character spends this frame waiting at its point.</returns>
    protected bool UpdateMoveWaitCounter()
    {
        var waits = IsNowRouteAvailable && IsMoveNext && m_moveWaitCounter < GetWaitCount(NowPoint);
        if (waits)
            m_moveWaitCounter++;
        return waits;
    }

    protected float GetCorrectionMoveSpeed() => MoveSpeed / SpeedUnit;

    protected float GetCorrectionOldMoveSpeed() => m_oldMoveSpeed / SpeedUnit;

    /// <summary>The way from the current point to the next.</summary>
    protected Vector2 GetBigGap() => HasMoveNext ? m_moveRoute[m_nowRouteIndex + 1].Pos - NowPoint.Pos : Vector2.Zero;

    /// <summary>A diagonal segment takes as long as its longer axis.</summary>
    protected static float LengthOf(Vector2 gap) => Math.Max(Math.Abs(gap.X), Math.Abs(gap.Y));

    /// <summary>Passes every point that the counter has left behind.</summary>
    /// <param name="speed">In field units a frame.</param>
    protected void ActMoveNext(float speed)
    {
        var gap = Vector2.Zero;
        while (HasMoveNext)
        {
            var point = NowPoint;
            if (m_startedRouteIndex < m_nowRouteIndex)
            {
                m_startedRouteIndex = m_nowRouteIndex;
                ActStartPoint(point);
            }

            var waits = m_moveWaitCounter < point.Wait;
            var frames = 0f;
            if (!waits && point.Warp < 1)
            {
                gap = GetBigGap();
                SetLookAtRight(gap.X >= 0);
                frames = speed > 0 ? LengthOf(gap) / speed : float.PositiveInfinity;
            }
            else if (!waits && StaysInWarp(point))
            {
                return;
            }

            if (CanChangeMoveMotion)
                ChangeAnimation(waits ? StateType.Wait : StateType.Move, instant: false);
            if (waits || m_moveCounter < frames)
                break;
            GoToNextPoint(frames);
        }
        PlaceOnSegment(gap, speed);
    }

    /// <summary>Falls back over every point that the counter has come short of, though never through a warp.</summary>
    protected void ActMovePrev(float speed)
    {
        while (m_moveCounter < 0)
        {
            if (m_nowRouteIndex == 0 || m_moveRoute[m_nowRouteIndex - 1].Warp > 0)
            {
                m_moveCounter = 0;
                break;
            }
            m_nowRouteIndex--;
            m_moveCounter += LengthOf(GetBigGap()) / speed;
            m_moveWaitCounter = GetWaitCount(NowPoint);
        }
        PlaceOnSegment(GetBigGap(), speed);
    }

    protected void ActMoveWarp()
    {
        m_nowRouteIndex = m_moveRoute.Count - 1;
        SetPosition(NowPoint.Pos.WithZ());
    }

    /// <summary>The character is at a point of its route for the first time.</summary>
    protected virtual void ActStartPoint(cMapPointData1 point) { }

    protected virtual void ActLateMove() { }

    private void MoveByMySpeed()
    {
        if (IsMoveNext)
            ActMoveNext(GetCorrectionMoveSpeed());
        else
            ActMovePrev(-GetCorrectionMoveSpeed());
    }

    private bool StaysInWarp(cMapPointData1 point)
    {
        IsWarpWait = m_moveWaitCounter < GetWaitCount(point);
        SetPosition(IsWarpWait ? OffScreen : point.Pos.WithZ());
        UpdateActiveCollider(!IsWarpWait);
        return IsWarpWait;
    }

    private void GoToNextPoint(float frames)
    {
        m_nowRouteIndex++;
        m_moveCounter = HasMoveNext ? m_moveCounter - frames : 0;
        if (m_nowRouteIndex <= m_reachedRouteIndex)
        {
            m_moveWaitCounter = GetWaitCount(NowPoint);
            return;
        }
        (m_reachedRouteIndex, m_moveWaitCounter) = (m_nowRouteIndex, 0);
        AbilityActionEntryPoint();
    }

    private void PlaceOnSegment(Vector2 gap, float speed)
    {
        var length = LengthOf(gap);
        var walked = length == 0 ? Vector2.Zero : gap * (m_moveCounter * speed / length);
        SetPosition((NowPoint.Pos + walked).WithZ());
    }

    private void AbilityActionEntryPoint() => Fire(TriggerTiming.EntryPoint);

    /// <summary>A point's speed scale holds until the next point that has one.</summary>
    private int GetMoveSpeedScaleByRouteIndex(int index)
    {
        for (var i = Math.Min(index, m_moveRoute.Count - 1); m_existsMoveSpeedScale && i >= 0; i--)
        {
            if (m_moveRoute[i].SpeedScale > 0)
                return m_moveRoute[i].SpeedScale;
        }
        return FullRate;
    }
}
