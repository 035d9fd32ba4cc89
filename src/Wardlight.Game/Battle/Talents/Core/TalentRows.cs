/*
 * Builds the setup of a talent from its master row, and wraps an ability's rows in Talent objects.
 * The short CreateTalentData forwards to the long one, which settles parameters, condition and
 * buff timing. The two timing methods change nothing: they read the row's triggerData, whereas the
 * activation condition comes from activeData, and return a timing that takes effect only where a
 * caller passes it on.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Turns master rows into live talents.</summary>
public static class TalentRows
{
    extension(cAbilityTalent row)
    {
        public TalentData CreateTalentData(
            BuffTiming buffTiming,
            float maxParamRate,
            float addMaxParamRate,
            int priority
        ) =>
            row.CreateTalentData(
                buffTiming,
                maxParamRate,
                addMaxParamRate,
                null,
                row.timing,
                eSimultaneousPattern.Single,
                priority
            );

        /// <param name="setParam">Replaces the row's parameters, as they stand and without growth.</param>
        public TalentData CreateTalentData(
            BuffTiming buffTiming,
            float maxParamRate,
            float addMaxParamRate,
            cParamData1[]? setParam,
            TriggerTiming setTiming,
            eSimultaneousPattern simultaneousPattern,
            int priority
        )
        {
            // Only a null setParam falls back to the row's grown parameters; an empty one gives a
            // talent without parameters. Each list is copied because the action owns its arrays,
            // and an entry with a null Param becomes an empty list, so later entries keep their
            // index.
            var parameters =
                setParam?.Select(entry => entry.Param?.ToArray() ?? []).ToArray()
                ?? row.ComputeParams(maxParamRate, addMaxParamRate);
            // A buff timing below Normal, or at Max and above, becomes Normal. Both rates are
            // handed on even when setParam replaced the parameters that they would have scaled.
            return new TalentData(
                new TalentSetup(row.talentId, parameters)
                {
                    ActivateCondition = InvokingCondition.Create(row.activeData),
                    TriggerTiming = setTiming,
                    BuffTiming = buffTiming is >= BuffTiming.Normal and < BuffTiming.Max
                        ? buffTiming
                        : BuffTiming.Normal,
                    RangeType = row.range,
                    Pattern = simultaneousPattern,
                    Priority = priority,
                    ParamRate = maxParamRate,
                    AddParamRate = addMaxParamRate,
                }
            );
        }

        /// <summary>The timing that the row has in a skill, which its condition rows name as a phase of the skill.</summary>
        public TriggerTiming GetSkillTiming()
        {
            var condition = InvokingCondition.Create(row.triggerData);
            // The first matching arm wins, so a condition that names both attack start and attack
            // gives PlayAttack. A condition that is not given means Manual, and one that is given
            // but names none of these phases keeps the row's own timing.
            return condition switch
            {
                { IsSkillAttackStart: true } or { IsOverChargeSkillAttackStart: true } => TriggerTiming.PlayAttack,
                { IsSkillAttack: true } or { IsOverChargeSkillAttack: true } => TriggerTiming.Attack,
                { IsSkillFinish: true } => TriggerTiming.SkillFinish,
                { IsSkillAttackFirstLaunch: true } or { IsOverChargeSkillAttackFirstLaunch: true } =>
                    TriggerTiming.FirstLaunchAttack,
                { IsSkillAttackLaunch: true } or { IsOverChargeSkillAttackLaunch: true } => TriggerTiming.LaunchAttack,
                { IsGiven: false } => TriggerTiming.Manual,
                { IsOverChargeSkillFinish: true } => TriggerTiming.OverChargeSkillFinish,
                _ => row.timing,
            };
        }

        /// <summary>The timing that the row has in a class action.</summary>
        public TriggerTiming GetClassActionTiming() =>
            InvokingCondition.Create(row.triggerData) switch
            {
                { IsClassActionStart: true } => TriggerTiming.ClassActionStart,
                { IsClassActionAttack: true } => TriggerTiming.Attack,
                { IsClassActionFinish: true } => TriggerTiming.ClassActionFinish,
                { IsClassActionAttackFirstLaunch: true } => TriggerTiming.FirstLaunchAttack,
                { IsClassActionAttackLaunch: true } => TriggerTiming.LaunchAttack,
                { IsGiven: false } => TriggerTiming.Manual,
                _ => row.timing,
            };
    }

    /// <summary>The ability's talents as one group, giving their buffs in the layer of its table.</summary>
    public static Talent[] GetTalent(this cAbilityData ability, eAbilityType abilityType)
    {
        Talent[] talents =
        [
            .. ability.talentList.Select(row => new Talent(row, cAbilityType.GetBuffTiming(abilityType))),
        ];
        // This call takes the whole group, so it has to wait until every row has its Talent. The
        // array keeps the order of talentList.
        Talent.SetSameTalents(talents);
        return talents;
    }
}
