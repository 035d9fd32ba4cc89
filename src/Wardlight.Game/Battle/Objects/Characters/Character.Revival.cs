using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// The two ways back from a deadly blow: at once, or by lying out of reach until life is full again.
public abstract partial class Character
{
    private float m_indomitableHealDelta;
    private float m_indomitableHealPoint;
    private int m_indomitableEffectId;
    private int m_indomitableEndModeId;

    /// <param name="rate">The life to come back with, in percent.</param>
    /// <param name="extraMotionId">Below 0 the character goes on without a motion.</param>
    /// <param name="executeObject">The actor that runs the revival talents when it is next offered a timing.</param>
    public void Revive(int rate, int extraMotionId, BattleObject? executeObject)
    {
        LifePoint.SetPercent(rate);
        UpdateStatus();
        Data.Statistics.IncrementRevivalCount();
        if (extraMotionId >= 0)
        {
            m_extraMotionId = extraMotionId;
            AttackData.ClearTarget();
            ChangeState(StateType.Revival);
        }
        RequestInstantTalent(TriggerTiming.Revival, this, null, null, ActivateTiming.None, executeObject);
    }

    /// <param name="time">The frames in which life refills.</param>
    /// <param name="effectId">Played when the character gets up; 0 for none.</param>
    /// <param name="modeId">The enemy that it gets up as; 0 for itself.</param>
    public void Indomitable(int time, int effectId, int modeId)
    {
        if (IsIndomitable)
            return;
        EndAllBuffs();
        Barrier.Deactivate();
        (m_indomitableEffectId, m_indomitableEndModeId) = (effectId, modeId);
        IsIndomitable = true;
        (m_indomitableHealPoint, m_indomitableHealDelta) = (0, (float)MaxLife / Math.Max(time, 1));
        AttackData.ClearBlock();
        StopSkill(Skill.Indomitable);
        ChangeState(StateType.Indomitable);
    }

    private void RevivalStart()
    {
        UpdateActiveCollider(false);
        LifePoint.SetPassiveDrawMode(false);
    }

    private void RevivalEnd()
    {
        RestoreCollider();
        LifePoint.SetPassiveDrawMode(true);
        InGameObjectData.LateChangeTail();
        m_extraMotionId = InvalidExtraMotionId;
    }

    private void IndomitableStart()
    {
        Data.Statistics.IncrementIndomitableCount();
        UpdateActiveCollider(false);
    }

    private void IndomitableUpdate()
    {
        m_indomitableHealPoint += m_indomitableHealDelta;
        var healing = Scalar.ToInt(m_indomitableHealPoint);
        if (healing < 1)
            return;
        m_indomitableHealPoint -= healing;
        LifePoint.Plus(healing);
        if (LifePoint.IsMax)
            ChangeState(StateType.Wait);
    }

    private void IndomitableEnd()
    {
        ResetAttackData(resetInterval: true);
        RestoreCollider();
        IsIndomitable = false;
        if (m_indomitableEffectId > 0)
            GenerateParticleById(m_indomitableEffectId, UIOffsetType.EffectDefault, attach: false, priority: 0);
        if (m_indomitableEndModeId > 0)
            (m_modeChangeId, m_indomitableEndModeId) = (m_indomitableEndModeId, 0);
        InGameObjectData.LateChangeTail();
        Fire(TriggerTiming.IndomitableFinish);
    }
}
