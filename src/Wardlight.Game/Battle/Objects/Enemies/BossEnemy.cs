using DestroyType = Wardlight.Game.Resources.InGameObjectData.DestroyType;

namespace Wardlight.Game.Battle.Objects;

/// <summary>An enemy that cannot be pushed aside and whose slaves fall with it. Its body stays, except in an endless quest.</summary>
public sealed class BossEnemy : Enemy
{
    private const int EndlessCoreDamage = 99;

    private bool mIsEndless;

    public override eBattleObjectType ObjectType => eBattleObjectType.Enemy | eBattleObjectType.Boss;

    protected override DestroyType DeadDestroyType => mIsEndless ? DestroyType.SuitableAfterFade : DestroyType.Boss;

    public static new BossEnemy Create(CreateElementEnemyData data) => CreateBase<BossEnemy>(data);

    protected override void LateSetup(CreateElementBaseData data)
    {
        base.LateSetup(data);
        mIsEndless = GameSystem.Instance.Quest is { IsValid: true, IsEndless: true };
        m_playDeadEffect = IsDeadDestroyObject = mIsEndless;
        if (mIsEndless)
            m_coreDamage = EndlessCoreDamage;
        LifePoint.SetPassiveDrawMode(true);

        // An animation only loops from midway if it has a key-frame action.
        m_isLoopLostMotion = true;
        AddInGameObjectEventIncludeKeyframeAction(
            InGameObjectData.DeathAnimationName,
            InGameObjectEvent.EventType.LOOP_START,
            static _ => { }
        );
    }

    protected override void ActionUpdate() => UpdateEnemyMoveWaitCounter();

    protected override void LateDead(TalentOption option)
    {
        LifePoint.SetForceInactiveBar();
        EnemyManager.Instance.DeadAllEnemyBySlaveMasterAppIndex(AppIndex);
        base.LateDead(option);
    }

    protected override void ActFinalLost()
    {
        base.ActFinalLost();
        // Only a defeated boss leaves a body that clears itself away.
        IsDeadDestroyObject |= CauseOfLoss != LostCause.Dead;
    }
}
