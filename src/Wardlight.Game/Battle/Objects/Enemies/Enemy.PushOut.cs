using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

// An enemy that stands on top of its blocker is eased out along its route, to the nearer side.
public partial class Enemy
{
    public const float PushBackSpeed = 0.05f;
    public const int PushBackRange = 25;

    /// <summary>Stands in for the speed of an enemy that has none, as the unit of its move counter.</summary>
    public const float ConstantMoveSpeed = 0.01f;

    private bool m_pushOutDoing;
    private bool m_pushBack;

    public static float GetPushBackSpeed() => PushBackSpeed * BattleSizeChangeManager.GetSizeRate();

    /// <summary>The wait at a route point runs on while the enemy is busy with something else.</summary>
    public void UpdateEnemyMoveWaitCounter()
    {
        if (
            ActionState
            is not (
                StateType.None
                or StateType.Wait
                or StateType.Move
                or StateType.Indomitable
                or StateType.Darkness
                or StateType.Victory
            )
        )
            UpdateMoveWaitCounter();
    }

    protected override void ActionUpdate()
    {
        if (AttackData.BlockCharacter is { IsToken: false, IsMoving: false } blocker)
        {
            if (blocker.InBlockRange(m_position, PushBackRange))
            {
                PushOut(blocker);
                LookAtBlockTarget();
            }
            else
            {
                m_pushOutDoing = false;
            }
        }
        UpdateEnemyMoveWaitCounter();
    }

    private void PushOut(BattleObject blocker)
    {
        if (
            !IsNowRouteAvailable
            || (m_nowRouteIndex == 0 && m_moveCounter == 0)
            || m_moveWaitCounter < GetWaitCount(NowPoint)
        )
            return;
        if (!m_pushOutDoing && !ChoosePushDirection(blocker))
            return;
        m_pushOutDoing = true;

        var ownSpeed = m_oldMoveSpeed == 0 ? ConstantMoveSpeed : GetCorrectionOldMoveSpeed();
        var pushSpeed = GetPushBackSpeed();
        ChangeMoveSpeed(ownSpeed, pushSpeed);
        m_moveCounter += m_pushBack ? -Global.DeltaTime : Global.DeltaTime;
        if (m_pushBack)
            ActMovePrev(pushSpeed);
        else
            ActMoveNext(pushSpeed);
        ChangeMoveSpeed(pushSpeed, ownSpeed);
    }

    /// <returns>False if the route leaves the blocker's range in neither direction.</returns>
    private bool ChoosePushDirection(BattleObject blocker)
    {
        var behind = FindPointOutside(blocker, m_nowRouteIndex, step: -1);
        if (FindPointOutside(blocker, m_nowRouteIndex + 1, step: 1) is not { } ahead)
            return m_pushBack = behind is not null;
        var hasNotPassed =
            Vector2.DistanceSquared(m_position.XY(), ahead)
            > Vector2.DistanceSquared(blocker.GetPosition().XY(), ahead);
        m_pushBack = behind is not null && hasNotPassed;
        return true;
    }

    private Vector2? FindPointOutside(BattleObject blocker, int start, int step)
    {
        for (var i = start; i >= 0 && i < m_moveRoute.Count; i += step)
        {
            if (!blocker.InBlockRange(m_moveRoute[i].Pos.WithZ(), PushBackRange))
                return m_moveRoute[i].Pos;
            if (m_moveRoute[i].Warp > 0)
                break;
        }
        return null;
    }
}
