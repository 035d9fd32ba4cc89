namespace Wardlight.Game.Battle.Talents;

/// <summary>Everything that an action is told about its talent.</summary>
/// <param name="Params">The parameters, each a list of numbers. The action owns the arrays.</param>
public sealed record TalentSetup(TalentType Type, int[][] Params)
{
    public InvokingCondition? ActivateCondition { get; init; }
    public TriggerTiming TriggerTiming { get; init; } = TriggerTiming.Passive;
    public BuffTiming BuffTiming { get; init; }
    public RangeType RangeType { get; init; } = RangeType.Owner;
    public eSimultaneousPattern Pattern { get; init; }
    public int Priority { get; init; }
    public float ParamRate { get; init; }
    public float AddParamRate { get; init; }
}
