namespace Wardlight.Game.Battle.Talents;

/// <summary>While it lasts, changes how fast cost refills. Parameters: percent, and what each further copy loses of that.</summary>
[TalentOf(TalentType.CostRecoverySpeedChange)]
public sealed class TalentActionCostRecoverySpeedChange : TalentAction
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var change = new SortieCostManager.CostRecoverySpeedChangeData(GetParam(0), GetParam(1));
        SortieCostManager.Instance.AddCostRecoverySpeedChangeData(change);
        m_deactivateAction = _ => SortieCostManager.Instance.RemoveCostRecoverySpeedChangeData(change);
    }
}
