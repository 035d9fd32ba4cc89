namespace Wardlight.Game.Battle.Combat;

/// <summary>Lends talents to its holder for as long as it keeps reaching it.</summary>
public sealed class BuffTalent(IEnumerable<Talent> talents, int terminalTime, TalentAction? ownerAction)
    : BuffBase(eBuffType.None, terminalTime)
{
    public TalentAction? OwnerAction => ownerAction;

    protected override void BuffAction(BattleObject? target, BuffParamData record) =>
        target?.AddGiveTalent(talents, ownerAction);
}
