using DestroyType = Wardlight.Game.Resources.InGameObjectData.DestroyType;
using LoopType = Wardlight.Game.Resources.InGameObjectData.LoopType;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// The animation of each action state, and how its end is noticed.
public abstract partial class Character
{
    protected bool m_isLoopLostMotion;

    private bool m_isEndMotion;

    /// <summary>The state whose animation was started last.</summary>
    private StateType m_modeChangeBeforeAnimation;

    /// <summary>The state whose animation a new form takes up at <see cref="m_modeChangeTrackTime"/>.</summary>
    private StateType m_modeChangeTargetAnimation;
    private float m_modeChangeTrackTime;

    /// <summary>States that play the animation of another state.</summary>
    public Dictionary<StateType, StateType> ConvertChangeActionStateDict { get; } = [];

    /// <summary>How far the animation has come by the logic's count: the middle of its frame, so that a seek finds the same one.</summary>
    protected float MotionTime => ((Motion?.GetCurrentFrameInt() ?? 0) + 0.5f) / Global.FrameRate;

    public void ChangeAnimation(StateType state, bool instant)
    {
        if (state is <= StateType.None or >= StateType.Max)
            return;
        state = ConvertChangeActionStateDict.GetValueOrDefault(state, state);
        var name = GetSkeletonAnimName(state);
        var restarts = state is StateType.Attacking or StateType.Revival or StateType.Lost or StateType.BlowOff;
        if (!restarts && InGameObjectData.CheckSameNowAnim(name))
            return;

        InGameObjectData.ChangeAnimation(name, GetSkeletonAnimLoopType(state), instant);
        if (state == StateType.Appear)
            InGameObjectData.SetTrackTime(0, useMixing: false);
        if (state == m_modeChangeTargetAnimation)
            Motion?.Seek(m_modeChangeTrackTime, useMixing: true);
        (m_modeChangeTargetAnimation, m_modeChangeBeforeAnimation) = (StateType.None, state);
        m_isEndMotion = false;
        WatchForEnd(state);
    }

    public void ChangeExtraMotion(int id)
    {
        m_extraMotionId = id;
        ChangeAnimation(StateType.Attacking, instant: true);
    }

    public void ChangeExtraMotion_Skill(int id)
    {
        m_extraMotionSkillId = id;
        ChangeAnimation(StateType.Attacking, instant: true);
    }

    /// <summary>Gives the character a talent's waiting pose; <see cref="InvalidExtraMotionId"/> takes it away.</summary>
    public void ChangeExtraWaitMotion_Skill(int extraMotionId)
    {
        m_extraWaitMotionSkillId = extraMotionId;
        ChangeAnimation(StateType.Wait, instant: true);
    }

    /// <summary>Has a waiting character take up the pose that fits its situation now.</summary>
    public void ResetWaitMotion()
    {
        if (ActionState == StateType.Wait)
            ChangeAnimation(StateType.Wait, instant: false);
    }

    public virtual string GetSkeletonAnimName(StateType state) =>
        state switch
        {
            StateType.Special => m_specialAction.MainAnimName,
            StateType.SpecialWait => m_specialAction.WaitAnimName,
            _ => CharacterState.GetData(state).animName,
        };

    protected virtual void SetupMotion() { }

    private LoopType GetSkeletonAnimLoopType(StateType state) =>
        state switch
        {
            StateType.Move when IsMoveWarp => LoopType.None,
            StateType.Lost when m_isLoopLostMotion => LoopType.Midway,
            StateType.Special when m_specialAction.IsSetAttackTime => LoopType.Midway,
            _ => CharacterState.GetData(state).loopType,
        };

    private void WatchForEnd(StateType state)
    {
        switch (state)
        {
            // One that will come back needs its figure.
            case StateType.Lost when IsComeback:
            case StateType.Appear or StateType.Attacking or StateType.Revival:
                Motion?.AddCompleteCheck(EndMotion, isOneShot: true);
                break;
            case StateType.Special:
                Motion?.AddCompleteCheck(
                    () => m_isEndMotion |= m_specialAction.IsActionAttackEnd,
                    isOneShot: !m_specialAction.IsSetAttackTime
                );
                break;
            case StateType.Lost when CauseOfLoss != LostCause.None:
                DestroyObject(GetLostDestroyType(), EndMotion);
                break;
        }
    }

    private DestroyType GetLostDestroyType() =>
        CauseOfLoss switch
        {
            LostCause.Dead => DeadDestroyType,
            LostCause.EvacuatePseudo => EvacuatePseudoDestroyType,
            _ => EvacuateDestroyType,
        };

    private void EndMotion() => m_isEndMotion = true;

    private void HoldPose() => InGameObjectData.SetTrackTimeByFrame(1, useMixing: false);
}
