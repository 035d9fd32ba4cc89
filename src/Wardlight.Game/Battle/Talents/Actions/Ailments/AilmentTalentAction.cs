namespace Wardlight.Game.Battle.Talents;

/// <summary>An ailment that is tried on each character whom the talent reaches and who is not immune to it.</summary>
public abstract class AilmentTalentAction(CharacterStatus.Type status) : TalentActionAddStatusBuff
{
    public override int ParamRequiredCount => 1;
    protected override bool IsConditionCheck => false;

    /// <summary>The parameter that holds the chance, or the amount, which the owner's boosts raise.</summary>
    protected virtual int RateParam => 0;

    /// <summary>What resistance leaves of an amount, rounded down.</summary>
    protected static int Resisted(int amount, Character target, CharacterStatusResistance.Type resistance) =>
        amount.Percent(CharacterStatusResistance.Max - target.Status.Resistance.Get(resistance));

    /// <summary>What resistance leaves of a duration; null when not one frame is left. Endless ones stay endless.</summary>
    protected static int? ResistedTime(int frames, Character target, CharacterStatusResistance.Type resistance) =>
        frames < 1 ? frames
        : Resisted(frames, target, resistance) is > 0 and var left ? left
        : null;

    protected sealed override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var attempt = new Attempt(owner, SerialNumberOf(option), GetParam(RateParam));
        foreach (var target in GetTargetBattleObjectList(owner, guest).OfType<Character>())
        {
            if (!IsImmune(target))
                Inflict(target, attempt);
        }
    }

    protected abstract void Inflict(Character target, Attempt attempt);

    protected virtual bool IsImmune(Character target) =>
        target.Status.IsInvalid(status) || target.Data.StatusResistance.IsMax(status);

    /// <summary>Gives the ailment, and the parameter buffs that go with it.</summary>
    protected void Grant(
        Character target,
        Attempt attempt,
        int terminalTime,
        params ReadOnlySpan<(eBuffType Type, int Value)> companions
    )
    {
        AddTargetBuff(BuffType, attempt.Owner, target, null, terminalTime, attempt.SerialNumber);
        foreach (var (type, value) in companions)
            AddTargetBuff(CreateCompanion(type, value, terminalTime, attempt), target, attempt.SerialNumber);
    }

    protected BuffBase CreateCompanion(eBuffType type, int value, int terminalTime, Attempt attempt) =>
        cBuffTypeExpand.CreateBuff(type, new(BuffTiming, value, FlyText: 1), terminalTime, attempt.Owner, status);

    /// <summary>One run of the talent, over all its targets.</summary>
    protected sealed class Attempt(BattleObject? owner, int serialNumber, int rate)
    {
        public BattleObject? Owner => owner;
        public int SerialNumber => serialNumber;

        // The raised rate is kept, so the boost compounds from one target to the next. The tables are tuned to that.
        public int Boost(CharacterStatusBoost.Type boost) =>
            rate = owner?.Data.StatusBoost.CalcValue(boost, rate) ?? rate;

        public bool Roll(
            Character target,
            CharacterStatusBoost.Type boost,
            CharacterStatusResistance.Type resistance
        ) => IsActivationRandomAbility(Resisted(Boost(boost), target, resistance));
    }
}
