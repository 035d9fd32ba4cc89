namespace Wardlight.Game.Battle.Combat;

/// <summary>Passes a share of its holder's damage to a protector.</summary>
public sealed class BuffDamageTakeOver(BuffDamageTakeOver.Data takeOver, int terminalTime)
    : BuffCharacterStatus(eBuffType.None, terminalTime)
{
    /// <summary>Who takes the damage, which percentage of it, and of which hits.</summary>
    public sealed record Data(BattleObject Parent, int Ratio, eDamageCalcType Type);

    protected override void BuffAction(BattleObject? target, BuffParamData record)
    {
        if (target is not null && target != takeOver.Parent)
            target.AddDamageTakeOverChara(takeOver.Parent, takeOver.Ratio, takeOver.Type);
    }
}
