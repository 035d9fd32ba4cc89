namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// May throw back a missile that lands on the owner. Parameters: the chance; the strength of the reflection; and
/// optionally an effect, with its offset x and y in hundredths.
/// </summary>
[TalentOf(TalentType.MissileReflection)]
public sealed class TalentActionMissileReflection : TalentAction
{
    private const int DefaultEffect = 300062;

    public override int ParamRequiredCount => 2;
    public override int ExtraEffectIndex => GetParamOr(DefaultEffect, 2);
    protected override TriggerTiming DefaultTriggerTiming => TriggerTiming.Block;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Block ? ActivateTiming.LandingMissileForBlocker : ActivateTiming.None;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (
            option is null
            || option.GetData(OptionValue.MissileAttack) == 0
            || option.GetData(OptionValue.DisableReflect) == 1
        )
            return;
        if (!IsActivationRandomAbility(GetParam(0) + (owner?.AdditiveReflectRate ?? 0)))
            return;

        option.Set(OptionValue.AwakeReflect, GetParam(1));
        if (owner is Character character && ParticleResourceLoader.Instance.GetLoadData(ExtraEffectIndex) is { } effect)
            character.GenerateParticle(
                effect.id,
                scale: 1,
                new Vector3(GetParam(3), GetParam(4), 0) / 100,
                UIOffsetType.EffectDefault,
                attach: true,
                effect.priority
            );
    }
}
