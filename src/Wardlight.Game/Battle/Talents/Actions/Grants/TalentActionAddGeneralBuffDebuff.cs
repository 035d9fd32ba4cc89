/*
 * Grants a table row's buff or debuff to characters in reach and keeps track of the grants, so
 * that deactivation can end them. ActExecute decides by the row's stacking rule whether to
 * refresh, grant or skip. Grant stores each new record both on its target and in the grants list,
 * which EndGrants later reads through m_deactivateAction.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// Lays a general buff or debuff on the characters in reach. The first of its timers to run out ends the talent, and
/// so all that it has granted for a time. Parameter: the row.
/// </summary>
[TalentOf(TalentType.AddGeneralBuffDebuff)]
public sealed class TalentActionAddGeneralBuffDebuff : TalentAction
{
    /// <summary>
    /// Kept in the order of granting, because EndGrants takes the last entry to belong to the
    /// latest run.
    /// </summary>
    private readonly List<(Character Holder, GeneralBuffDebuff Record)> grants = [];

    public override int ParamRequiredCount => 1;
    public override int ExtraEffectIndex => Row?.effectId ?? -1;
    private cGeneralBuffDebuffData? Row => GameDataFactory.Instance.GeneralBuffDebuffTable.GetData(GetParam(0));

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Attack or TriggerTiming.Block or TriggerTiming.Dead
            ? ActivateTiming.Instant
            : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (Row is not { } row)
            return;

        // Taken at the first grant and shared by all grants of this run, which is how EndGrants
        // tells runs apart. A run that only refreshes timers takes no number.
        int? serialNumber = null;
        foreach (var target in GetTargetBattleObjectList(owner, guest).OfType<Character>())
        {
            var present = target.GetGeneralBuffDebuff(row.id);
            switch (row.stacking)
            {
                // A target that already has the record under NoStacking matches no case and stays
                // untouched.
                case TalentDefine.Stacking.UpdateDuration when present is not null:
                    present.UpdateDuration(row.duration);
                    break;
                case TalentDefine.Stacking.NoStacking or TalentDefine.Stacking.UpdateDuration when present is null:
                case TalentDefine.Stacking.IndividualStacking:
                    Grant(row, target, serialNumber ??= BuffManager.Instance.TakeSerialNumber());
                    break;
            }
        }
        m_deactivateAction = _ => EndGrants();
    }

    /// <summary>
    /// Returns null for an id of 0 or less, or one without load data, and the record then has no
    /// effect. An attached effect is generated on the target, any other at its present position.
    /// </summary>
    private static GeneralDrawObject? ShowEffect(int effectId, Character target)
    {
        var effects = ParticleResourceLoader.Instance;
        if (effectId <= 0 || effects.GetLoadDataFromEffectId(effectId) is not { } effect)
            return null;
        return effect.attach ? effects.Generate(effect.id, target) : effects.Generate(effect.id, target.GetPosition());
    }

    private void Grant(cGeneralBuffDebuffData row, Character target, int serialNumber)
    {
        // A duration of 0 or less means no timer.
        var timer = row.duration > 0 ? TalentManager.Instance.AddTimer(this, row.duration, target) : null;
        var record = new GeneralBuffDebuff(row.id, timer, row.removal_timing, new Ability(row, target), serialNumber)
        {
            Effect = ShowEffect(row.effectId, target),
        };
        target.GeneralBuffDebuffList.Add(record);
        grants.Add((target, record));
    }

    // An earlier run's grant without a timer stays until its removal timing.
    private void EndGrants()
    {
        // If run 5 left an untimed grant and run 6 granted another, only the latter is ended. On
        // an empty list the predicate never runs, so the index is not evaluated.
        var ending = grants.FindAll(grant =>
            grant.Record.MyTalentCounter is not null || grant.Record.SerialNumber == grants[^1].Record.SerialNumber
        );
        // An untimed grant that was passed over is no longer tracked here after this.
        grants.Clear();
        foreach (var (holder, record) in ending)
            record.End(holder);
    }
}
