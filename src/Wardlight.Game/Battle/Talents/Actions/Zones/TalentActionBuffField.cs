/*
 * Looks up the zone's row and, if there is one, creates a buff zone around the target and
 * registers it with the manager.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Lays a zone of buffs at the target. Parameters: the zone, and its frames.</summary>
[TalentOf(TalentType.BuffField)]
public sealed class TalentActionBuffField : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Dead ? ActivateTiming.Instant : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GameDataFactory.Instance.BuffFieldTable.Get(GetParam(0)) is not { } row)
            return;
        // The other party of the pair: when the talent targets the guest this is the owner, and
        // for any other target it is the guest.
        var other = Target == TalentDefine.Target.Guest ? owner : guest;
        var zones = BuffFieldManager.Instance;
        zones.AddBuffField(
            zones.CreateBuffField(row, GetParam(1), row.range, GetTargetBattleObject(owner, guest), other)
        );
    }
}
