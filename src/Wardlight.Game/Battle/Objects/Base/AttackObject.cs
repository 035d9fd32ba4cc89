namespace Wardlight.Game.Battle.Objects;

/// <summary>The attacking layer of an actor: the rhythm of its attacks, rapid fire, and where its shots leave from.</summary>
public abstract partial class AttackObject : FieldObject
{
    public enum AttackDirectionType
    {
        Front = 0,
        Top = 1,
        Bottom = 2,
    }

    protected int m_attackInterval;
    protected int m_attackIntervalCounter;
    protected int m_attackCount = 1;
    protected int m_attackCounter;
    protected int m_shotCount;
    protected int m_shotInterval;
    protected int m_additionalAttackCount = 1;
    protected bool m_isLockOnBlocker;

    public int AttackIntervalCounter => m_attackIntervalCounter;
    public int AttackCounter => m_attackCounter;
    public bool IsLockOnBlocker => m_isLockOnBlocker;
    public AttackData? AttackData { get; protected set; }
    public int AttackTimes { get; protected set; }
    public bool IsAttackReady => m_attackIntervalCounter >= m_attackInterval;
    public bool IsAdditionalAttack => m_attackCounter < m_additionalAttackCount;

    public void ResetAttackCount() => AttackTimes = 0;

    public void SetAttackInterval(int interval) => m_attackInterval = interval;

    public void SetAttackCount(int count) => m_attackCount = count;

    public void SetShotCount(int count) => m_shotCount = count;

    public void SetShotInterval(int interval) => m_shotInterval = interval;

    public void SetAdditionalAttack(int count, bool lockOnBlocker) => Shell.Fill();

    public void SetAttackHitFunction(InGameObjectEvent.SkeletonEventCall? function) => Shell.Fill();

    public void SetDefaultAttackHitFunction() => Shell.Fill();

    public Vector3 GetShotPos(SkeletonEvent? frameEvent) => Shell.Fill<Vector3>();

    public void LookAtAttackTarget() => Shell.Fill();

    protected abstract void StartAttack();
    protected abstract void EndAttack();

    protected virtual void ActAttackHit(SkeletonEvent? frameEvent) { }
}
