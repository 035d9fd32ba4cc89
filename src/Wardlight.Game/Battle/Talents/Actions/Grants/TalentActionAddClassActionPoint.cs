/*
 * Shortens the class action's wait time for each Player in reach, passing over other objects and
 * units without a class action.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Charges the class actions of the units in reach, unless they are active. Parameter: the points.</summary>
[TalentOf(TalentType.AddClassActionPoint)]
public sealed class TalentActionAddClassActionPoint : TalentAction
{
    public override int ParamRequiredCount => 1;

    /// <summary>
    /// The range compares the enum's numeric values, so it also takes in a trigger inserted between
    /// its ends. The base decides only where BeforeHitIsWorkedOut returns null.
    /// </summary>
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            >= TriggerTiming.Evacuate and <= TriggerTiming.EntryPoint => ActivateTiming.Instant,
            TriggerTiming.SummonMatchAtter => ActivateTiming.Instant,
            _ => BeforeHitIsWorkedOut(trigger) ?? base.GetActivateTiming(trigger),
        };

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        foreach (var unit in GetTargetBattleObjectList(owner, guest).OfType<Player>())
            unit.ClassAction?.ShortenWaitTime(GetParam(0), isActiveIgnore: true);
    }
}
