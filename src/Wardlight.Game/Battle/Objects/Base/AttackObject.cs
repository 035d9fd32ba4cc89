/*
 * Turns the hit events of an actor's attack motions into attacks. SetupAttackData hooks the events
 * to ActAttackHitFunction, which passes them to a replaceable function, by default Hit. Hit
 * counts, attacks between the subclass's StartAttack and EndAttack, and sends the motion back when
 * more hits are due. UpdateMotion advances the animation and then the rapid fire, which repeats
 * the attack from the position of the last hit until the shot count is reached.
 */
using EventType = Wardlight.Game.Resources.InGameObjectEvent.EventType;

namespace Wardlight.Game.Battle.Objects;

/// <summary>The attacking layer of an actor: the rhythm of its attacks, rapid fire, and where its shots leave from.</summary>
public abstract class AttackObject : FieldObject
{
    public enum AttackDirectionType
    {
        Front = 0,
        Top = 1,
        Bottom = 2,
    }

    private const float SteepAngle = 35;

    /// <summary>The points between which the segments of an attack are fitted to the master data's frames.</summary>
    private static readonly EventType[] SkeletonAttackEventTypes =
    [
        EventType.ATTACK_START,
        EventType.ATTACK_READY,
        EventType.ATTACK_TRIGGER,
        EventType.ATTACK_WAIT,
        EventType.ATTACK_END,
    ];

    private int m_attackInterval;
    private int m_attackCount = 1;
    private int m_additionalAttackCount = 1;
    private int m_shotCount;
    private int m_shotCounter;
    private int m_shotInterval;
    private int m_shotIntervalCounter;
    private Vector3 m_shotPos;
    private InGameObjectEvent.SkeletonEventCall? m_attackHitFunction;

    public AttackData? AttackData { get; private set; }
    public int AttackIntervalCounter { get; private set; }

    /// <summary>The hits made in the current attack.</summary>
    public int AttackCounter { get; private set; }

    /// <summary>The hits made since <see cref="ResetAttackCount"/>.</summary>
    public int AttackTimes { get; private set; }
    public bool IsLockOnBlocker { get; private set; }
    /// <summary>
    /// The counter rises only through IncrementAttackIntervalCounter and can pass the interval. An
    /// interval of zero is always ready.
    /// </summary>
    public bool IsAttackReady => AttackIntervalCounter >= m_attackInterval;
    public bool IsAdditionalAttack => AttackCounter < m_additionalAttackCount;

    /// <summary>
    /// ResetAttackData leaves AttackTimes alone, so it runs on across attacks until this is called.
    /// </summary>
    public void ResetAttackCount() => AttackTimes = 0;

    public void SetAttackInterval(int interval) => m_attackInterval = interval;

    public void SetAttackCount(int count) => m_attackCount = count;

    public void SetShotCount(int count) => m_shotCount = count;

    public void SetShotInterval(int interval) => m_shotInterval = interval;

    public void SetAdditionalAttack(int count, bool lockOnBlocker) =>
        (m_additionalAttackCount, IsLockOnBlocker) = (count, lockOnBlocker);

    /// <summary>Lets a talent act on the hit events in place of the normal attack.</summary>
    public void SetAttackHitFunction(InGameObjectEvent.SkeletonEventCall? function) =>
        m_attackHitFunction = function ?? m_attackHitFunction;

    /// <summary>
    /// The way back from a talent's function, since passing null to SetAttackHitFunction keeps the
    /// current one.
    /// </summary>
    public void SetDefaultAttackHitFunction() => m_attackHitFunction = Hit;

    /// <summary>Where a shot leaves: the bone that the hit event names, as it was recorded for this frame.</summary>
    public Vector3 GetShotPos(SkeletonEvent? frameEvent)
    {
        // Without an event the result is the zero vector, not the actor's position. An event that
        // names no bone gives the actor's position.
        if (frameEvent is null)
            return Vector3.Zero;
        var offset = InGameObjectEvent.ParseShotBoneName(frameEvent.Text) is { Length: > 0 } bone
            ? SkeletonBoneSearcher.GetBonePosition(this, bone, usePrecomputed: true)
            : Vector3.Zero;
        return m_position + offset * BattleSizeChangeManager.GetSizeRate();
    }

    public void LookAtAttackTarget()
    {
        if (AttackData?.LockTarget is { } target)
            LookAt(target);
    }

    public void LookAtBlockTarget()
    {
        if (AttackData?.BlockCharacter is { } blocker)
            LookAt(blocker);
    }

    protected AttackDirectionType GetTargetAttackDirectionType()
    {
        var aim = AttackData!.GetTargetPos() - Object.Position;
        return (MathF.Atan2(aim.Y, aim.X) * Scalar.RadiansToDegrees) switch
        {
            >= SteepAngle => AttackDirectionType.Top,
            <= -SteepAngle => AttackDirectionType.Bottom,
            _ => AttackDirectionType.Front,
        };
    }

    protected void SetupAttackData(AttackData attackData, IEnumerable<cMotionData> motions)
    {
        AttackData = attackData;
        foreach (var motion in motions)
        {
            // A copy, since the division writes into the frames and the row is shared by every battle.
            Motion?.AddAnimDivideData(motion.motionName, SkeletonAttackEventTypes, [.. motion.motionFrames]);
            AddInGameObjectEventIncludeKeyframeAction(motion.motionName, EventType.ATTACK_HIT, ActAttackHitFunction);
        }
        SetDefaultAttackHitFunction();
    }

    protected void IncrementAttackIntervalCounter() => AttackIntervalCounter++;

    protected void ResetAttackData(bool resetInterval)
    {
        AttackData?.Reset();
        // Back to one hit each, so that counts set for one attack do not carry over into the next.
        SetAdditionalAttack(1, lockOnBlocker: false);
        (m_attackCount, AttackCounter) = (1, 0);
        // When false, the time already waited still counts towards the next attack.
        if (resetInterval)
            AttackIntervalCounter = 0;
    }

    protected void UpdateMotion()
    {
        // The animation goes first because it can raise a hit event, which sets the position that
        // the rapid fire then uses.
        InGameObjectData.Action();
        UpdateRapidFire();
    }

    protected abstract void ActAttackHit();

    protected abstract void StartAttack();

    protected abstract void EndAttack();

    private void LookAt(FieldObject other) => SetLookAtRight(other.GetPosition().X >= m_position.X);

    private void ActAttackHitFunction(SkeletonEvent? frameEvent)
    {
        // Runs for each hit event, even while a talent's function stands in for Hit.
        ActAttackHit();
        m_attackHitFunction?.Invoke(frameEvent);
    }

    private void Hit(SkeletonEvent? frameEvent)
    {
        if (AttackData is null)
            return;
        LookAtAttackTarget();
        AttackCounter++;
        AttackTimes++;
        // The hit itself is the first shot of a rapid fire.
        m_shotCounter++;
        m_shotPos = GetShotPos(frameEvent);

        StartAttack();
        AttackData.Attack(m_shotPos);
        EndAttack();

        // With an attack count of 3, hits 1 and 2 send the motion back to the ready point, and hit
        // 3 lets it play on to its end.
        if (AttackCounter < m_attackCount)
            Motion?.Seek(EventType.ATTACK_READY, useMixing: true);
        // Without rapid fire the shot just counted and its position are cleared, so a later burst
        // does not start with them.
        if (m_shotCount == 0)
            ResetRapidFireData();
    }

    private void UpdateRapidFire()
    {
        if (m_shotCount == 0)
            return;
        // The counter is compared before it is raised, so with an interval of 5 the comparisons
        // run from 0 to 6 and the shot leaves on the seventh call, two more than the interval.
        if (m_shotIntervalCounter++ > m_shotInterval)
        {
            AttackData?.Attack(m_shotPos);
            m_shotIntervalCounter = 0;
            m_shotCounter++;
        }
        // A shot count of 3 therefore means the hit and two repeats.
        if (m_shotCounter >= m_shotCount)
            ResetRapidFireData();
    }

    private void ResetRapidFireData()
    {
        // The interval is cleared along with the count, so both must be set anew for each burst.
        m_shotCount = m_shotCounter = m_shotInterval = m_shotIntervalCounter = 0;
        m_shotPos = Vector3.Zero;
    }
}
