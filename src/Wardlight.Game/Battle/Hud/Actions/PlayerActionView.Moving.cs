namespace Wardlight.Game.Battle.Hud;

// Choosing where a placed unit goes: by the move button and a tap, or by dragging it.
public sealed partial class PlayerActionView
{
    public void OnMoveButton()
    {
        ExecutePickupMovePoint(SelectedPlayer);
        m_isSelectMovePoint = true;
    }

    /// <summary>Lights the points that the unit can reach, and gets out of their way.</summary>
    public void ExecutePickupMovePoint(Player? player)
    {
        CharacterMovement.PickupMovePoint(player);
        Object.SetActive(false);
        m_MoveButtonDownAction?.Invoke();
    }

    public void ActChangeMoveRouteInfo()
    {
        if (SelectedPlayer is not { } unit)
            return;
        m_Moveable = CharacterMovement.ExsistPickupMovePoint(unit);
        CharacterMovement.DropoffMovePoint();
        if (m_isSelectMovePoint)
            CharacterMovement.PickupMovePoint(unit);
    }

    public void SelectSummonPoint(SummonPoint? point, Action<bool> callback) =>
        SelectSummonPoint(SelectedPlayer, point, callback);

    /// <summary>Sends the unit to the point if it can go there, after asking if that would end its skill.</summary>
    /// <param name="callback">Called once that is settled: with true if there was no unit that could move at all.</param>
    public void SelectSummonPoint(Player? player, SummonPoint? point, Action<bool> callback)
    {
        if (!player.IsAlive() || !player.IsMovePossible())
            callback(true);
        else if (!CanMoveTo(player, point))
            callback(false);
        else if (player.IsSkillActivated && !player.IsMovableSkill)
            BattleQuestion.Ask(eMessage.BATTLE_SKILL_MOVE_UNIT.GetMessage(), MoveTargetPoint, () => callback(false));
        else
            MoveTargetPoint();

        void MoveTargetPoint()
        {
            GameCmdExecuter.Give(commands => commands.ActMoveTargetPoint(player, point, isReplay: false));
            Tutorial.OnMoveGiven();
            callback(false);
        }
    }

    private static bool CanMoveTo(Player unit, SummonPoint? point) =>
        point.IsAlive()
        && !point.IsSummoned()
        && point.IsPickUp()
        && SortieCostManager.Instance.HasPoint(unit.MoveCost * point.Depth)
        && !UnitSelection.IsHandlingMap;
}
