/*
 * Checks a talent row in two stages and returns each mistake as a sentence that starts with the
 * talent's name. The condition rows are read first, as plain data. Only if they are in order does
 * ProblemsOfAction build the real action, through the same setup that arms a talent, and question
 * the result: whether it has enough parameters, whether its trigger ever leads to its activate
 * timing, and whether its range can reach anyone. Those tests stop at the first failure, because
 * later ones rely on what earlier ones have ruled out.
 */
using System.Text.RegularExpressions;

namespace Wardlight.Game.Battle.Talents;

/// <summary>Finds, for the content checks, why a talent would not do what its author meant. The battle never asks.</summary>
public static partial class TalentAudit
{
    /// <param name="timing">The timing that the row has where it is used.</param>
    /// <param name="parameters">What a stage gives in place of the row's parameters.</param>
    public static IEnumerable<string> FindProblems(
        cAbilityTalent row,
        TriggerTiming timing,
        cParamData1[]? parameters = null
    )
    {
        // Collected into a list at once, because the count decides whether the action is examined
        // at all. A bad condition therefore hides the action's problems until it is corrected.
        List<string> problems = [.. row.triggerData.Concat(row.activeData).SelectMany(ProblemsOfCondition)];
        if (problems.Count == 0)
            problems.AddRange(ProblemsOfAction(row, timing, parameters));

        // Ids up to BuffTypeSeparateNum are shown by their eBuffType name, higher ones by their
        // TalentType name.
        Enum name = row.talentId <= TalentType.BuffTypeSeparateNum ? (eBuffType)row.talentId : row.talentId;
        return problems.Select(problem => $"{name} {problem}");
    }

    private static IEnumerable<string> ProblemsOfCondition(cAbilityTrigger condition)
    {
        // The options are still read after this, so one condition can yield several problems.
        if (condition.type == eTalentCondType.None || !Enum.IsDefined(condition.type))
            yield return $"has a condition of the type {condition.type}, which never passes";
        foreach (var word in condition.option.Where(word => !OptionWord().IsMatch(word)))
            yield return $"has the unknown option '{word}' on its condition {condition.type}";
    }

    private static IEnumerable<string> ProblemsOfAction(
        cAbilityTalent row,
        TriggerTiming timing,
        cParamData1[]? parameters
    )
    {
        // One condition row of either kind, trigger or active, is enough to silence this; whether
        // it really ends the loop is not examined.
        if (FeedsItself(row, timing) && row.triggerData.Length + row.activeData.Length == 0)
            return ["sets itself off again for ever: give it a condition or a Limit"];
        // Must come before the action is built, since the constructor of TalentData throws for a
        // type that has no action.
        if (row.talentId == TalentType.None || TalentDefine.GetTalentAction(row.talentId) is null)
            return ["is a talent type without an action"];
        // These rows are judged by their parameter count alone, and no action is built for them.
        if (IsFoldedIntoStats(row.talentId, timing))
            return row.param.Count == 0 ? ["needs 1 parameter(s) and has 0"] : [];

        // Setup may replace the timing given here: a Passive row whose action names Attack as its
        // default trigger comes out as Attack. The tests below therefore read the timings from the
        // action, not from the row.
        var action = row.CreateTalentData(
            BuffTiming.Normal,
            0,
            0,
            parameters,
            timing,
            eSimultaneousPattern.Single,
            0
        ).TalentAction;
        // Tested before the timings, because Setup returns early for an inert action and leaves
        // them unset. With 2 parameters required and 1 supplied, the text reads "needs 2
        // parameter(s) and has 1".
        if (action.IsInert)
            return [$"needs {action.ParamRequiredCount} parameter(s) and has {parameters?.Length ?? row.param.Count}"];
        if (!Runs(action.TriggerTiming, action.ActivateTiming))
            return [$"never runs at the timing {action.TriggerTiming}"];
        // GetTargetBattleObjectList has no case for these ranges and returns an empty list, and
        // SetupRange gives them the target None.
        if (row.range is RangeType.Facility or RangeType.FacilityAll or RangeType.SamePoint or RangeType.Max)
            return [$"reaches nobody with the range {row.range}"];
        return action.FindProblems();
    }

    /// <summary>
    /// The "or" joins timings inside the pattern, so the type limit applies to all three of them.
    /// </summary>
    private static bool IsFoldedIntoStats(TalentType type, TriggerTiming timing) =>
        (eBuffType)type <= eBuffType.ParamBuffMax
        && timing is TriggerTiming.Status or TriggerTiming.Organize or TriggerTiming.Possession;

    /// <summary>Whether the trigger is ever fired, into an executor that then reaches the activate timing.</summary>
    private static bool Runs(TriggerTiming trigger, ActivateTiming activate) =>
        trigger
            is not (
                TriggerTiming.None
                or TriggerTiming.Sortie
                or TriggerTiming.Result
                or TriggerTiming.ExternalSheetMax
            )
        && activate switch
        {
            ActivateTiming.Instant => true,
            ActivateTiming.Passive => trigger is TriggerTiming.Passive or TriggerTiming.EarlyPassive,
            ActivateTiming.AttackMotionStart => trigger is TriggerTiming.Passive or TriggerTiming.Critical,
            ActivateTiming.AttackStart => trigger
                is TriggerTiming.Passive
                    or TriggerTiming.Attack
                    or TriggerTiming.BackAttack,
            ActivateTiming.AttackEnd => trigger is TriggerTiming.Passive or TriggerTiming.Attack,
            ActivateTiming.DeadlyForBlocker or ActivateTiming.EvacuateCostUp => trigger is TriggerTiming.Passive,
            ActivateTiming.LandingMissileForBlocker => trigger is TriggerTiming.Block,
            ActivateTiming.DamageSharingJudgement => false,
            >= ActivateTiming.PreCalcForAttacker and <= ActivateTiming.DestroyForBlocker => IsPartOfHit(trigger),
            ActivateTiming.MatchAtter => trigger is TriggerTiming.SummonMatchAtter,
            ActivateTiming.CheckWeather => trigger is TriggerTiming.CheckWeather,
            ActivateTiming.BeforeLost or ActivateTiming.Lost => trigger is TriggerTiming.Lost,
            _ => false,
        };

    /// <summary>
    /// Does not tell the sides apart: Block passes for an attacker's timing as well. Passive is
    /// absent, so a passive talent whose activate timing lies within the hit is reported as never
    /// running.
    /// </summary>
    private static bool IsPartOfHit(TriggerTiming trigger) =>
        trigger
            is TriggerTiming.Attack
                or TriggerTiming.BackAttack
                or TriggerTiming.Critical
                or TriggerTiming.Block
                or TriggerTiming.Heal
                or TriggerTiming.ReceivedHeal;

    /// <summary>A hit that a talent deals offers the same timings as any other, to the very talent that dealt it.</summary>
    private static bool FeedsItself(cAbilityTalent row, TriggerTiming timing) =>
        timing == TriggerTiming.Block
        && row.range is RangeType.Owner or RangeType.All or RangeType.InRange
        && row.talentId
            is TalentType.DirectAttackRate
                or TalentType.DirectAttackActual
                or TalentType.DirectAttackPower
                or (>= TalentType.DirectAttackRateIgnoreAbility and <= TalentType.DirectAttackPowerIgnoreAbility)
                or (>= TalentType.DirectAttackRateEnableAttacker and <= TalentType.DirectAttackPowerEnableAttacker);

    /// <summary>
    /// Accepts an empty word, "!", "&lt;", "&gt;", "&lt;=", "&gt;=", "%" with or without digits,
    /// and "|" with at least one digit. So "%50" and "|3" pass, while "|", "=" and "!5" are
    /// reported.
    /// </summary>
    [GeneratedRegex(@"^(!|[<>]=?|%\d*|\|\d+|)$")]
    private static partial Regex OptionWord();
}
