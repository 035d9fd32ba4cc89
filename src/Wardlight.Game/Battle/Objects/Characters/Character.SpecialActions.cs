using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// Scripted moves: one at a time, alone or as the steps of a group.
public abstract partial class Character
{
    private readonly SpecialAction m_specialAction = new();
    private SpecialAction.AllocateData? m_specialActionAllocateData;
    private cSpecialActionGroupData? m_specialActionGroupData;
    private int m_specialActionGroupStep;

    /// <summary>Asks for a move, which waits for a state that can take it up. A group's moves follow it.</summary>
    public void AllocateSpecialActionData(int specialActionId, int specialActionGroupId, int[]? param)
    {
        m_specialActionAllocateData = new(specialActionId, param);
        if (specialActionGroupId <= 0)
            return;
        m_specialActionGroupData = SpecialActionDatabase.Instance.GetSpecialActionGroupData(specialActionGroupId);
        m_specialActionGroupStep = 0;
    }

    public bool IsCanSpecialAction(int specialActionId) => m_specialAction.IsCanAction(this, specialActionId);

    private void TakeUpSpecialAction()
    {
        if (m_specialActionAllocateData is not { } request)
            return;
        m_specialActionAllocateData = null;
        m_specialAction.Allocate(this, request);
    }

    private void SpecialWaitUpdate()
    {
        m_specialAction.ActionWait();
        if (!m_specialAction.IsActionReady)
            return;
        if (IsCanSpecialAction(m_specialAction.ActionId))
        {
            ChangeState(StateType.Special);
            return;
        }
        m_specialActionGroupStep++;
        PrepareNextSpecialAction();
        ChangeState(StateType.Wait);
    }

    /// <summary>Ends the current move, and asks for the group's next one that the character can perform.</summary>
    private void PrepareNextSpecialAction()
    {
        m_specialAction.Deallocate();
        while (m_specialActionGroupData is { } group && !group.IsFinish(m_specialActionGroupStep))
        {
            if (
                group.GetGroupParam(m_specialActionGroupStep++) is not { } step
                || !IsCanSpecialAction(step.specialActionId)
            )
                continue;
            AllocateSpecialActionData(step.specialActionId, 0, step.specialActionParams);
            return;
        }
        (m_specialActionGroupData, m_specialActionGroupStep) = (null, 0);
    }
}
