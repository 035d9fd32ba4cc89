namespace Wardlight.Game.Battle.Talents;

/// <summary>Opens ways between summon points. Parameters: the start, the goals, and not 0 for both directions.</summary>
[TalentOf(TalentType.AddSummonPointEdge)]
public sealed class TalentActionAddSummonPointEdge : TalentAction
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        foreach (var goal in GetParams(1))
            GameSystem.Instance.SummonPointManager?.AddEdgePoint(GetParam(0), goal, mutual: GetParam(2) != 0);
    }
}

/// <summary>Warns of enemies on a route. Parameters: the route, the marker.</summary>
[TalentOf(TalentType.AppOmen)]
public sealed class TalentActionAppOmen : TalentAction
{
    public override int ParamRequiredCount => 2;
    public override int OmenIconIndex => GetParam(1);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var map = GameSystem.Instance.MapManager;
        if (map?.GetOmenDataManager() is not { } omens || map.GetEnemyRoute(GetParam(0)) is not { } route)
            return;
        omens.CreateOmenData(OmenIconIndex, route.OmenPos, route.Points is [var first, ..] ? first.Pos : route.OmenPos);
    }
}
