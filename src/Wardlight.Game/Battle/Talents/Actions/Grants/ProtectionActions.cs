namespace Wardlight.Game.Battle.Talents;

/// <summary>Puts the target beyond all harm for the rest of the battle, as a scripted figure needs.</summary>
[TalentOf(TalentType.ActingInvincible)]
public sealed class TalentActionActingInvincible : TalentAction
{
    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        GetTargetBattleObject(owner, guest).IfAlive()?.EnableActingInvincible();
}

/// <summary>Shields the characters in reach, but no tokens. Parameters: the <see cref="Barrier.Type"/>, its amount.</summary>
[TalentOf(TalentType.AddBarrier)]
public sealed class TalentActionAddBarrier : TalentAction
{
    public override int ParamRequiredCount => 2;
    protected override bool IsConditionCheck => false;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        foreach (var target in GetTargetBattleObjectList(owner, guest).OfType<Character>())
        {
            // A stage's barrier has no giver to measure, so the holder's own figures count.
            if (!target.IsToken)
                target.Barrier.Activate(owner ?? target, (Barrier.Type)GetParam(0), GetParam(1));
        }
    }
}

/// <summary>
/// Gives the target a down gauge while it lasts. Parameters: what fills the gauge, what ends the down, its frames, and
/// the rate of defence (and of magic resistance) while down.
/// </summary>
[TalentOf(TalentType.AddDownData)]
public sealed class TalentActionAddDownData : TalentAction
{
    public override int ParamRequiredCount => 4;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetTargetBattleObject(owner, guest).IfAlive() is not { } target)
            return;
        target.SetDownData(GetParam(0), GetParam(1), GetParam(2), GetParam(3), GetParam(3, 1));
        m_deactivateAction = _ => target.ClearDownData();
    }
}
