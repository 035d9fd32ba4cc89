namespace Wardlight.Game.Battle.Talents;

/// <summary>Parameters: a point, and 0 to show it or anything else to hide it.</summary>
[TalentOf(TalentType.ChangeHideSummonPoint)]
public sealed class TalentActionChangeHideSummonPoint : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 2;

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        if (GameSystem.Instance.SummonPointManager is { } points)
            yield return points.SetHideSummonPoint(GetParam(0), GetParam(1) != 0);
    }
}

/// <summary>Parameters: a route between points, and 0 to show it or anything else to hide it.</summary>
[TalentOf(TalentType.PlayerRouteHide)]
public sealed class TalentActionPlayerRouteHide : OneStepTalentAction
{
    protected override void Perform(MainPhaseFunctionData data) =>
        GameSystem.Instance.SummonPointManager?.ActionAgainstAllPoint(point =>
            point.SetHideRoute(GetParam(0), GetParam(1) != 0)
        );
}

/// <summary>Parameters: one of the map's decorations, and 0 to hide it or anything else to show it.</summary>
[TalentOf(TalentType.PlacementObjectHide)]
public sealed class TalentActionSetEnablePlacementObject : OneStepTalentAction
{
    protected override void Perform(MainPhaseFunctionData data) =>
        data.MapManager?.SetEnablePlacementObject(GetParam(0), GetParam(1) != 0);
}

/// <summary>Stages may name it, but a group that is open stays open.</summary>
[TalentOf(TalentType.CloseEntryGroup)]
public sealed class TalentActionCloseEntryGroup : OneStepTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void Perform(MainPhaseFunctionData data) { }
}
