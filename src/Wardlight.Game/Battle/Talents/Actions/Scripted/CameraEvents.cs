namespace Wardlight.Game.Battle.Talents;

/// <summary>A scripted scroll of the battle's camera. Speeds are hundredths of a map unit a step; 0 or less jumps.</summary>
public abstract class TalentActionScrollMap : TalentAction
{
    /// <summary>The battle's camera, which a battle that is never shown has too.</summary>
    public static ScrollCamera? BattleCamera => Scenes.Find<ScrollCamera>();

    protected static IEnumerator ExecuteFunction(Vector2 target, int speed)
    {
        if (BattleCamera is not { } camera)
            yield break;

        var way = target - camera.Object.Position.XY();
        if (speed <= 0)
        {
            camera.Scroll(way);
            yield break;
        }

        var steps = MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) / (speed / 100f);
        for (var step = 0; step < steps; step++)
        {
            // The last step is a part of one, so that the camera stops on the target.
            camera.Scroll(way / steps * MathF.Min(1, steps - step));
            yield return null;
        }
    }

    protected void AddExecuteFunction(Vector2 target, int speed) =>
        AddMainPhaseFunction(_ => ExecuteFunction(target, speed));

    protected void ScrollToPoint(int pointId, int speed)
    {
        if (FindPoint(pointId) is { } point)
            AddExecuteFunction(point.GetPosition().XY(), speed);
    }
}

/// <summary>Parameters: a point, and the speed.</summary>
[TalentOf(TalentType.ScrollMapByPoint)]
public sealed class TalentActionScrollMapByPoint : TalentActionScrollMap
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        ScrollToPoint(GetParam(0), GetParam(1));
}

/// <summary>Parameters: x and y in hundredths, and the speed.</summary>
[TalentOf(TalentType.ScrollMapByPosition)]
public sealed class TalentActionScrollMapByPosition : TalentActionScrollMap
{
    public override int ParamRequiredCount => 3;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddExecuteFunction(new Vector2(GetParam(0), GetParam(1)) / 100, GetParam(2));
}

/// <summary>To the point whose talent this is. Parameter: the speed.</summary>
[TalentOf(TalentType.ScrollMapByThisPoint)]
public sealed class TalentActionScrollMapByThisPoint : TalentActionScrollMap
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        ScrollToPoint(option?.GetData(OptionValue.SummonPoint) ?? 0, GetParam(0));
}

/// <summary>Back to where the camera was when the events began. Parameter: the speed.</summary>
[TalentOf(TalentType.ScrollMapReturn)]
public sealed class TalentActionScrollMapReturn : TalentActionScrollMap
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        AddMainPhaseFunction(data => ExecuteFunction(data.DefaultScrollPos, GetParam(0)));
}

/// <summary>Parameters: how far to pinch in all, and in how many steps.</summary>
[TalentOf(TalentType.ZoomMap)]
public sealed class TalentActionZoomMap : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 2;

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        for (var step = 0; step < GetParam(1); step++)
        {
            TalentActionScrollMap.BattleCamera?.Zoom((float)GetParam(0) / GetParam(1));
            yield return null;
        }
    }
}

/// <summary>Lets the player zoom, or with a parameter of 0 no longer.</summary>
[TalentOf(TalentType.SetShrinkFlag)]
public sealed class TalentActionSetShrinkFlag : OneStepTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void Perform(MainPhaseFunctionData data) =>
        TalentActionScrollMap.BattleCamera?.ShrinkFlag = GetParam(0) != 0;
}
