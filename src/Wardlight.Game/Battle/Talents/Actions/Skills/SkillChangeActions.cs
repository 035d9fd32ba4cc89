namespace Wardlight.Game.Battle.Talents;

/// <summary>When the talent ends, the unit gets another skill. Parameters: the skill; optionally at which ending, from 1.</summary>
public abstract class SkillChangeTalentAction : TalentAction
{
    public override int ParamRequiredCount => 1;

    protected sealed override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetTargetBattleObject(owner, guest) is Player unit)
            m_deactivateAction = _ => CountDown(unit);
    }

    /// <summary>Writes the unit's skill, and with it the countdown, back into its record for its next placement.</summary>
    protected abstract void Keep(Player unit);

    protected abstract void Change(Player unit, int skillId);

    private void CountDown(Player unit)
    {
        if (GetParam(1) < 2)
        {
            Change(unit, GetParam(0));
            return;
        }
        ChangeParam(1, GetParam(1) - 1);
        Keep(unit);
    }
}

[TalentOf(TalentType.ChangeSkill)]
public sealed class TalentActionChangeSkill : SkillChangeTalentAction
{
    protected override void Keep(Player unit) => unit.UpdateSkillParam();

    protected override void Change(Player unit, int skillId)
    {
        var shortened = unit.Skill?.ShortenedWaitTime ?? 0;
        unit.SetSkill(skillId);
        unit.Skill?.ShortenWaitTime(shortened, isActiveIgnore: false);
        unit.Skill?.ExtendWaitTime(unit.Skill.ExtendedWaitTime, isActiveIgnore: false);
    }
}

[TalentOf(TalentType.ChangeSpecialSkill)]
public sealed class TalentActionChangeSpecialSkill : SkillChangeTalentAction
{
    protected override void Keep(Player unit) => unit.UpdateSpecialSkillParam();

    protected override void Change(Player unit, int skillId) => unit.SetSpecialSkill(skillId);
}

/// <summary>One of its group's talents of this kind is drawn, and its skill is used this once. Parameters: a weight, and the skill.</summary>
[TalentOf(TalentType.SkillRandom)]
public sealed class TalentActionSkillRandom : TalentAction
{
    private Talent[]? m_extraTalent;

    protected override IEnumerable<Talent> ExtraTalents =>
        m_extraTalent ??= TalentUtl.GetExtraTalents(
            SkillDataBase.Instance.GetSkillData(GetParam(1))?.talentList ?? [],
            ParamRate,
            AddParamRate
        );

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        if (GetTargetBattleObject(owner, guest) is Player)
            option?.Set(OptionValue.ImpermanentChangeSkillId, DrawSkill());
    }

    private int DrawSkill()
    {
        var candidates = GetSameTypeTalent(TalentType.SkillRandom);
        var roll = GameRandom.Range(1, candidates.Sum(talent => talent.GetParam(0)) + 1);
        foreach (var candidate in candidates)
        {
            if (candidate.GetParam(0) >= roll)
                return candidate.GetParam(1);
            roll -= candidate.GetParam(0);
        }
        return 0;
    }
}
