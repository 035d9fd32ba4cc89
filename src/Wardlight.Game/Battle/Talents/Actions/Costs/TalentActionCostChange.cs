namespace Wardlight.Game.Battle.Talents;

/// <summary>While it lasts, changes what the units that meet its condition cost. Parameter: the change in points.</summary>
[TalentOf(TalentType.CostChange)]
public sealed class TalentActionCostChange : TalentAction
{
    public override int ParamRequiredCount => 1;
    protected override bool IsConditionCheck => false;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        var change = new SortieCostManager.CostChangeData(ActivateCondition, GetParam(0));
        SortieCostManager.Instance.AddCostChangeData(change);
        m_deactivateAction = _ => SortieCostManager.Instance.RemoveCostChangeData(change);
    }
}
