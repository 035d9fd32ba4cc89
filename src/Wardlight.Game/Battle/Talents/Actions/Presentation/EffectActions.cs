/*
 * Plays a particle effect at a named point, at fixed coordinates or on a character. The base class
 * settles the timing and seals it, so the subclasses differ only in where the effect goes. Each
 * reads the effect from ExtraEffectIndex, so the effect that it reports is also the one it plays.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Plays an effect at once, also as its owner falls.</summary>
public abstract class TalentActionPlayEffect : TalentAction
{
    protected sealed override ActivateTiming GetActivateTiming(TriggerTiming trigger) =>
        trigger is TriggerTiming.Dead or TriggerTiming.Lost ? ActivateTiming.Instant : base.GetActivateTiming(trigger);
}

/// <summary>Parameters: a point, and the effect.</summary>
[TalentOf(TalentType.PlayEffectByPoint)]
public sealed class TalentActionPlayEffectByPoint : TalentActionPlayEffect
{
    public override int ParamRequiredCount => 2;
    public override int ExtraEffectIndex => GetParam(1);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // If the point is not found, nothing is played. Only its x and y are used.
        if (FindPoint(GetParam(0)) is { } point)
            PlayEffect(ExtraEffectIndex, point.GetPosition().XY());
    }
}

/// <summary>Parameters: x and y in hundredths, and the effect.</summary>
[TalentOf(TalentType.PlayEffectByPosition)]
public sealed class TalentActionPlayEffectByPosition : TalentActionPlayEffect
{
    public override int ParamRequiredCount => 3;
    public override int ExtraEffectIndex => GetParam(2);

    /// <summary>
    /// Parameters 150 and -50 give the position 1.5, -0.5. The division is done on the vector's
    /// floats, so the hundredths are kept.
    /// </summary>
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        PlayEffect(ExtraEffectIndex, new Vector2(GetParam(0), GetParam(1)) / 100);
}

/// <summary>Parameters: the effect; optionally where on the target, and above 0 for it to follow the target.</summary>
[TalentOf(TalentType.PlayEffectByCharacter)]
public sealed class TalentActionPlayCharacterEffect : TalentActionPlayEffect
{
    public override int ParamRequiredCount => 1;
    public override int ExtraEffectIndex => GetParam(0);

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // Without load data for the effect, or with a target that is not a Character, nothing is
        // played. Parameter 1 is cast to UIOffsetType and falls back to EffectDefault when it is
        // left out.
        if (
            ParticleResourceLoader.Instance.GetLoadData(ExtraEffectIndex) is { } effect
            && GetTargetBattleObject(owner, guest) is Character target
        )
            target.GenerateParticle(
                effect.id,
                (UIOffsetType)GetParamOr((int)UIOffsetType.EffectDefault, 1),
                attach: GetParam(2) > 0,
                effect.priority
            );
    }
}
