/*
 * Builds a DamageCalculater for each target in range and hands it to DamageCalcManager.
 * DirectHitTalentAction sets the timing for hits and heals alike, TalentActionDirectAttackBase
 * builds the hits, and the sealed classes only choose an Amount and a Manner. Hits made as the
 * owner's carry a mark in their talent option, which CanExecute reads back so that such a hit does
 * not set off the same kind of action again.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Deals hits or heals of its own to everyone whom its range reaches and its condition accepts.</summary>
public abstract class DirectHitTalentAction : TalentAction
{
    public override int ParamRequiredCount => 3;
    protected override bool IsConditionCheck => false;

    /// <summary>
    /// The arms are tried from the top, so an attack trigger is settled before the numeric range is
    /// looked at. The range follows the enum's order, and moving a trigger into or out of it
    /// changes its timing.
    /// </summary>
    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger switch
        {
            _ when IsAttackTrigger(trigger) => ActivateTiming.AfterDamageForAttacker,
            TriggerTiming.Block => ActivateTiming.AfterDamageForBlocker,
            >= TriggerTiming.Evacuate and <= TriggerTiming.EntryPoint or TriggerTiming.SummonMatchAtter =>
                ActivateTiming.Instant,
            _ => base.GetActivateTiming(trigger),
        };
}

/// <summary>
/// Parameters: an amount; the hit type, with how much avoidance it ignores; the effect; for a share of life, 1 to
/// take it of the maximum; and last the range.
/// </summary>
public abstract class TalentActionDirectAttackBase(
    TalentActionDirectAttackBase.Amount amount,
    TalentActionDirectAttackBase.Manner manner = default
) : DirectHitTalentAction
{
    /// <summary>
    /// The choice also decides which parameter holds the range, as ActExecute shows.
    /// </summary>
    public enum Amount
    {
        ShareOfTargetLife,
        Fixed,
        /// <summary>
        /// Without an owner the power counts as 0.
        /// </summary>
        ShareOfOwnerPower,
    }

    public enum Manner
    {
        /// <summary>The hits have no attacker.</summary>
        Plain,

        /// <summary>The hits cannot miss, pass by the target's abilities and reach the invincible too.</summary>
        IgnoresAbility,

        /// <summary>The hits are the owner's: they set off its talents and can be critical.</summary>
        AsOwner,
    }

    public override int ExtraEffectIndex => GetParam(2);
    protected override bool IsIgnoreAbility => manner == Manner.IgnoresAbility;

    /// <summary>
    /// Built on first use and then handed out as the same instance for each hit, so it must hold
    /// nothing that belongs to a single hit.
    /// </summary>
    private TalentOption TriggerTalentOption =>
        field ??= new TalentOption().Set(OptionValue.TriggeredByDirectAttack, true);

    /// <summary>
    /// Only the AsOwner manner can be refused here, since only its hits carry the mark.
    /// </summary>
    protected override bool CanExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        manner != Manner.AsOwner || !IsRecursiveDirectAttack(option);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var attacker = manner == Manner.AsOwner ? owner : null;
        // A plain hit names no attacker but still uses the owner's hit rate. The rate is 100 when
        // there is no owner or when abilities are ignored.
        var hitRate = IsIgnoreAbility ? 100 : owner?.HitRate ?? 100;
        // A share of life uses parameter 3 to choose between maximum and current life, which moves
        // the range to parameter 4.
        var range = GetParam(amount == Amount.ShareOfTargetLife ? 4 : 3);
        foreach (var target in GetTargetBattleObjectList(owner, guest, range, includeInvincible: IsIgnoreAbility))
        {
            var hit = new DamageCalculater(
                "直接攻撃",
                PowerAgainst(target, owner),
                attribute: null,
                target,
                (eDamageCalcType)GetParam(1),
                drawDamage: true,
                hitRate,
                attacker
            );
            hit.SetEffect(ExtraEffectIndex);
            // Parameter 1 holds two values, the hit type first and the ignored avoidance second.
            // The second is read only when the hit does not ignore abilities altogether.
            if (IsIgnoreAbility)
                hit.SetIgnoreAbility(true);
            else
                hit.SetIgnoreAvoidance(GetParam(1, 1));
            SetAttackerIfEnabled(hit, attacker);
            DamageCalcManager.Instance.Add(hit);
        }
    }

    /// <summary>
    /// With parameter 0 at 30, a target with 200 of 1000 life left takes a power of 300 if
    /// parameter 3 is 1, and 60 otherwise. A fixed amount is passed on as it stands.
    /// </summary>
    private int PowerAgainst(BattleObject target, BattleObject? owner) =>
        amount switch
        {
            Amount.ShareOfTargetLife => (GetParam(3) == 1 ? target.MaxLife : target.Life).Percent(GetParam(0)),
            Amount.ShareOfOwnerPower => (owner?.Power ?? 0).Percent(GetParam(0)),
            _ => GetParam(0),
        };

    /// <summary>
    /// Does nothing for a hit without an attacker, so plain hits get neither a critical nor the
    /// mark.
    /// </summary>
    private void SetAttackerIfEnabled(DamageCalculater hit, BattleObject? attacker)
    {
        if (attacker is null)
            return;
        // Critical is evaluated for each hit against its own target, so one use can be critical on
        // some targets only. An attacker that is not a Character skips this but still gets the
        // mark below.
        if (attacker is Character)
            hit.SetCritical(attacker.EvaluateCritical(hit.Blocker) ? attacker.CriticalRate : 0);
        hit.SetDefaultTalentOption(TriggerTalentOption);
    }

    /// <summary>
    /// The owner's attack may start this action, whose hits carry the mark; when one of those
    /// brings the action up again, the mark is 1 and the chain stops. A missing option counts as
    /// unmarked, and other timings are not held back.
    /// </summary>
    private bool IsRecursiveDirectAttack(TalentOption? option) =>
        ActivateTiming == ActivateTiming.AfterDamageForAttacker
        && option?.GetData(OptionValue.TriggeredByDirectAttack) == 1;
}

[TalentOf(TalentType.DirectAttackRate)]
public sealed class TalentActionDirectAttackRate() : TalentActionDirectAttackBase(Amount.ShareOfTargetLife);

[TalentOf(TalentType.DirectAttackActual)]
public sealed class TalentActionDirectAttackActual() : TalentActionDirectAttackBase(Amount.Fixed);

/// <summary>
/// The owner's power sets the amount, although the hit does not name the owner as attacker.
/// </summary>
[TalentOf(TalentType.DirectAttackPower)]
public sealed class TalentActionDirectAttackPower() : TalentActionDirectAttackBase(Amount.ShareOfOwnerPower);

[TalentOf(TalentType.DirectAttackRateIgnoreAbility)]
public sealed class TalentActionDirectAttackRateIgnoreAbility()
    : TalentActionDirectAttackBase(Amount.ShareOfTargetLife, Manner.IgnoresAbility);

[TalentOf(TalentType.DirectAttackActualIgnoreAbility)]
public sealed class TalentActionDirectAttackActualIgnoreAbility()
    : TalentActionDirectAttackBase(Amount.Fixed, Manner.IgnoresAbility);

[TalentOf(TalentType.DirectAttackPowerIgnoreAbility)]
public sealed class TalentActionDirectAttackPowerIgnoreAbility()
    : TalentActionDirectAttackBase(Amount.ShareOfOwnerPower, Manner.IgnoresAbility);

[TalentOf(TalentType.DirectAttackRateEnableAttacker)]
public sealed class TalentActionDirectAttackRateEnableAttacker()
    : TalentActionDirectAttackBase(Amount.ShareOfTargetLife, Manner.AsOwner);

[TalentOf(TalentType.DirectAttackActualEnableAttacker)]
public sealed class TalentActionDirectAttackActualEnableAttacker()
    : TalentActionDirectAttackBase(Amount.Fixed, Manner.AsOwner);

/// <summary>
/// Without an owner, these hits have a power of 0, no attacker and no mark.
/// </summary>
[TalentOf(TalentType.DirectAttackPowerEnableAttacker)]
public sealed class TalentActionDirectAttackPowerEnableAttacker()
    : TalentActionDirectAttackBase(Amount.ShareOfOwnerPower, Manner.AsOwner);
