namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// Anything that an attack sends across the field. Landing queues hits; it never deals damage itself. This part is the
/// life of a missile, whose steps the kinds fill in.
/// </summary>
public abstract partial class Missile : Component
{
    public enum State
    {
        None = 0,
        Launching = 1,
        LaunchEnd = 2,
        ReturnShotPos = 3,
        Lost = 4,
        Max = 5,
    }

    public const int DeleteFadeTime = 1;

    protected State mState;
    protected int mElapsedTime;
    protected BattleObject? mTargetObject;

    private int mShotWaitTime;
    private GeneralDrawObject[] mDeleteTargetObjects = [];

    /// <summary>Its drawing has faded, so the missile may be destroyed once it is lost.</summary>
    public bool IsDelete { get; set; }

    public bool IsStop { get; set; }

    public MissileData Data { get; private set; } = null!;

    public BattleObject? Attacker { get; private set; }

    /// <summary>The shooter's side.</summary>
    public eBattleObjectType TargetGroup { get; private set; }

    public bool IsReflectionMissile { get; private set; }

    public State GetState() => mState;

    public void SetTargetCategory(eBattleObjectType group) => TargetGroup = group;

    public void SetReflect(bool isReflection) => IsReflectionMissile = isReflection;

    public void SetDeleteTargetObjects(params GeneralDrawObject[] drawings) => mDeleteTargetObjects = drawings;

    /// <summary>Launches it at a point.</summary>
    /// <param name="hit">Null for a missile that is only for show.</param>
    public void Setup(
        MissileData data,
        DamageCalculater? hit,
        Vector3 shotPos,
        Vector3 targetPos,
        int characterResourceIndex
    )
    {
        TargetPos = mTargetFootPos = targetPos;
        Launch(data, hit, shotPos, characterResourceIndex);
    }

    /// <summary>Launches it at an actor.</summary>
    public virtual void Setup(
        MissileData data,
        DamageCalculater? hit,
        Vector3 shotPos,
        BattleObject target,
        int characterResourceIndex
    )
    {
        mTargetObject = target;
        Launch(data, hit, shotPos, characterResourceIndex);
    }

    /// <summary>One logic frame.</summary>
    public void Action()
    {
        if (IsStop)
            return;
        if (mShotWaitTime >= 1)
        {
            WaitToStart();
            return;
        }

        mElapsedTime++;
        switch (mState)
        {
            case State.Launching:
                Fly();
                break;
            case State.LaunchEnd when IsLost():
                mState = State.Lost;
                break;
            case State.ReturnShotPos:
                SetPosition(mPosition + GetMovePos(), turn: false);
                if (IsReturnShotPos())
                    mState = State.Lost;
                break;
            case State.Lost:
                mTargetObject = null;
                break;
        }
        LateAction();
    }

    /// <summary>If that was its target, the missile flies on to where it last was, and lands there.</summary>
    public bool TryLostTarget(BattleObject gone)
    {
        if (gone != mTargetObject)
            return false;
        mTargetObject = null;
        if (!Data.BaseData.lostInvalid)
            Delete();
        return true;
    }

    public void Delete()
    {
        IsDelete |= mDeleteTargetObjects.Length == 0;
        foreach (var drawing in mDeleteTargetObjects)
            drawing.FadeOut(DeleteFadeTime, () => Hide(drawing));

        // A fade reaches only the root of a drawing, not its parts.
        void Hide(GeneralDrawObject drawing)
        {
            drawing.Object.SetActive(false);
            IsDelete = true;
        }
    }

    /// <summary>Runs once the aim is known, before the missile is first placed.</summary>
    protected virtual void SetupMissile() { }

    protected virtual void LateSetup() { }

    protected virtual void LateAction() { }

    protected abstract bool IsLanding();

    protected abstract void Landing();

    protected virtual bool IsLaunchEnd() => true;

    protected virtual void LaunchEnd() { }

    protected virtual bool IsReturnShotPos() => IsWithinOneStep;

    protected virtual bool IsLost() => true;

    protected void StartReturn() => (mState, TargetPos) = (State.ReturnShotPos, ShotPos);

    private void Launch(MissileData data, DamageCalculater? hit, Vector3 shotPos, int characterResourceIndex)
    {
        (Data, ShotPos, Attacker) = (data, shotPos, hit?.Attacker);
        mState = State.Launching;
        mShotWaitTime = data.BaseData.shotWaitTime;
        PrepareHits(hit, characterResourceIndex);
        UpdateTargetPos();
        SetupMissile();
        SetPosition(shotPos, turn: true);
        LateSetup();
    }

    private void WaitToStart()
    {
        UpdateTargetPos();
        if (IsInstantLand)
            SetPosition(TargetPos, turn: true);
        mShotWaitTime--;
    }

    private void Fly()
    {
        var drawnBefore = Object.LocalPosition;
        SetPosition(mPosition + GetMovePos(), turn: true);
        if (IsLanding())
            Landing();
        if (Vector3.DistanceSquared(drawnBefore, Object.LocalPosition) >= SmallestMoveSquared)
            SetLocalRotation(drawnBefore, Object.LocalPosition);
        if (IsLaunchEnd())
        {
            mState = State.LaunchEnd;
            LaunchEnd();
        }
    }
}
