namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// A new unit walks in and takes a point. Parameters: its card; the point; the route; its speed, or 0 for its own; and
/// anything but 0 for the camera to follow.
/// </summary>
[TalentOf(TalentType.SummonPlayer)]
public sealed class TalentActionSummonPlayer : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 5;
    public override int ExtraPlayerIndex => GetParam(0);

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        var record = GameDataFactory.Instance.CreatePlayerDataFromTalent(GetParam(0));
        if (record is null || FindPoint(GetParam(1)) is not { } point || !point.CanSummon(record))
            yield break;
        if (PlayerManager.Instance.AddBattleObject(new CreateElementPlayerData(record, Point: null)) is not { } unit)
            yield break;
        if (data.MapManager?.GetEnemyRoute(GetParam(2)) is { } route)
            unit.SetMoveRoute(route.Points);

        // A step of the battle, not a drawn frame: an event that runs beside the battle must walk as the battle does,
        // and a pause must stop the walk.
        var camera = GetParam(4) != 0 ? TalentActionScrollMap.BattleCamera : null;
        for (var hasArrived = false; !hasArrived; )
        {
            hasArrived = unit.CallMove(GetParam(3));
            camera?.Scroll(unit.GetPosition().XY() - camera.Object.Position.XY());
            yield return Global.WaitForFixedUpdate;
        }
        point.SummonPlayer(unit);
    }
}

/// <summary>Sets one of the stage's own characters on a point. Parameters: the key of its row, and the point.</summary>
[TalentOf(TalentType.UnitPlacement)]
public sealed class TalentActionUnitPlacement : TalentAction
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (FindPoint(GetParam(1)) is not { } point || point.IsSummoned())
            return;
        point.SetPointActive(true);

        if (BattleNPCDataBase.Instance.GetData(GetParam(0), GetParam(1)) is not { } row)
            return;
        if (GameDataFactory.Instance.CreatePlayerData(row) is not { } record || !point.CanSummon(record))
            return;
        if (PlayerManager.Instance.AddBattleObject(new CreateElementPlayerData(record, point)) is not { } unit)
            return;

        (unit.DeadCoreDamage, unit.IsNPC, unit.IsEvacuateBan) = (row.deadCoreDamage, true, true);
        if (row.moveBan)
            unit.IsMoveBan = true;
        if (row.lookAtLeft)
        {
            record.IsLookAtRight = false;
            unit.SetLookAtRight(false);
        }
    }
}
