namespace Wardlight.Game.Battle.Talents;

/// <summary>Parameter: as how many kills the target, an enemy, counts.</summary>
[TalentOf(TalentType.EnemyScoreMultiplier)]
public sealed class TalentActionChangeEnemyScoreMultiplier : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        (GetTargetBattleObject(owner, guest) as Enemy)?.EnemyScoreMultiplier = GetParam(0);
}

/// <summary>Parameters: a drop for the battle's result, and the chance.</summary>
[TalentOf(TalentType.DropItem)]
public sealed class TalentActionDropItem : TalentAction
{
    public override int ParamRequiredCount => 2;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (IsActivationRandomAbility(GetParam(1)))
            GameSystem.Instance.AddDropItem(GetParam(0));
    }
}

/// <summary>Offers a percentage for a reward. The server decides rewards, so nothing in the battle reads it.</summary>
public abstract class RewardRateTalentAction(OptionValue reward) : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option) =>
        option?.AddList(reward, GetParam(0));
}

[TalentOf(TalentType.ChangeGoldRate)]
public sealed class TalentActionChangeGoldRate() : RewardRateTalentAction(OptionValue.Gold);

[TalentOf(TalentType.ChangePlayerExpRate)]
public sealed class TalentActionChangePlayerExpRate() : RewardRateTalentAction(OptionValue.PlayerExp);
