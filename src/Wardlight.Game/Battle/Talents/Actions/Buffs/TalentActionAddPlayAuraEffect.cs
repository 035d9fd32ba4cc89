namespace Wardlight.Game.Battle.Talents;

/// <summary>Shows an aura. Parameters: its effect, the frames, its size in percent, and its offset x and y in pixels.</summary>
[TalentOf(TalentType.PlayAuraEffect)]
public sealed class TalentActionAddPlayAuraEffect : TalentActionAddBuff
{
    public override int ParamRequiredCount => 1;

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Lost ? ActivateTiming.Instant : GetBuffActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var aura = new BuffAuraEffect.Data(
            GetParam(0),
            Scale: GetParamOr(100, 2) / 100f,
            AppearPos: new Vector2(GetParam(3), GetParam(4)) / 100,
            AttachEffectParent: true
        );
        AddAuraEffect(aura, owner, guest, GetParam(1));
    }
}
