namespace Wardlight.Game.Battle.Talents;

/// <summary>Stops the cost pool's refill, or with a parameter other than 0 starts it again. The switch outlasts the talent.</summary>
[TalentOf(TalentType.CostNaturalRecoverySwitch)]
public sealed class TalentActionCostNaturalRecoverySwitch : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        SortieCostManager.Instance.IsDisablePointCounter = GetParam(0) == 0;
}
