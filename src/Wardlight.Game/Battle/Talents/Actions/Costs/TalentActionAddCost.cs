/*
 * Credits the shared cost pool first and only then looks for a living target to show the gain on,
 * so the points count even when there is nobody to show them over.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Adds to the cost pool, and says so over the target. Parameters: the points, optionally an effect.</summary>
[TalentOf(TalentType.AddCost)]
public sealed class TalentActionAddCost : TalentAction
{
    public override int ParamRequiredCount => 1;
    public override int ExtraEffectIndex => GetParamOr(-1, 1);

    protected override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger == TriggerTiming.Possession ? ActivateTiming.Instant : base.GetActivateTiming(trigger);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        SortieCostManager.Instance.PlusPoint(GetParam(0));
        // With no target, or a dead one, only the floating text and the effect are skipped.
        if (GetTargetBattleObject(owner, guest).IfAlive() is not { } target)
            return;

        target.AddFlyText(
            new FlyText.DataNormal(
                FlyText.eType.Default,
                FlyText.eAnimType.Down,
                FlyText.eGiveType.Add,
                FlyText.eBuffType.Normal,
                eMessage.FLY_TEXT_COST_PLUS.Text(GetParam(0))
            )
        );
        // The effect is optional: without a second parameter nothing is generated, and
        // ExtraEffectIndex gives -1.
        if (IsParamLengthOver(1))
            ParticleResourceLoader.Instance.Generate(GetParam(1), target);
    }
}
