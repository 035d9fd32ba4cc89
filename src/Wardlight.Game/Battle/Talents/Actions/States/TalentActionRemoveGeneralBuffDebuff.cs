namespace Wardlight.Game.Battle.Talents;

/// <summary>Parameter: the general buff or debuff that every character in range loses.</summary>
[TalentOf(TalentType.RemoveGeneralBuffDebuff)]
public sealed class TalentActionRemoveGeneralBuffDebuff : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        foreach (var character in GetTargetBattleObjectList(owner, guest).OfType<Character>())
            character.RemoveGeneralBuffDebuffIfMatchId(GetParam(0));
    }
}
