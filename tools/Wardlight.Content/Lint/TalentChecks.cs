/*
 * Audits talents where they are used, and holds missiles and tribes to one narrower rule each.
 * Talents come from the rows of the master tables and from the abilities that stages place on
 * points; both are turned into Use records, which join a talent row to the timing it has there,
 * and TalentAudit judges each one. The table side first runs the point side, to leave out the rows
 * that stages place.
 */
using Wardlight.Game.Battle.Talents;
using static Wardlight.MasterData.TalentDefine;

namespace Wardlight.Content;

/// <summary>Talents that load, but would silently do nothing, or never stop.</summary>
internal static class TalentChecks
{
    private const string PointAbilities = MasterFile.FILE_NAME_SUMMON_POINT_DATA;
    private const string BattleEvents = MasterFile.FILE_NAME_BATTLE_EVENT;

    [ContentCheck]
    private static IEnumerable<Problem> Talents(LintContext content) =>
        from use in UsesInTables(content).Concat(UsesOnPoints(content))
        from reason in TalentAudit.FindProblems(use.Row, use.Timing, use.Params)
        select content.ProblemAt(use.Source, reason);

    /// <summary>
    /// Missiles are picked by type out of the rows of all master tables, so one is checked
    /// whichever table holds it.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> MissileEndings(LintContext content) =>
        from missile in content.Master.Tables.Keys.SelectMany(content.Tables.RowsOf).OfType<cMissileData>()
        where missile.finalAction is not (0 or 1)
        select content.ProblemAt(
            missile,
            "finalAction must be 0 (end) or 1 (fly back), or the missile lands again on every frame",
            nameof(missile.finalAction)
        );

    /// <summary>The awakening dialog shows a tribe's completion bonus, so its ability must give something then.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> CompletionBonuses(LintContext content)
    {
        // A lookup allows several rows of one id and gives an empty sequence for an unknown id, so
        // a tribe whose ability has no row is reported instead of raising an error.
        var abilities = content
            .Master.Get<cAbilityDataTable>(MasterFile.FILE_NAME_ABILITY_DATA)
            .table.ToLookup(ability => ability.id);
        return from tribe in content.Master.Get<cTribeDataTable>().table
            where !string.IsNullOrEmpty(tribe.awakedBonusText)
            where
                !abilities[tribe.ability]
                    .SelectMany(ability => ability.talentList)
                    .Any(talent => talent.triggerData.Any(row => row.type == eTalentCondType.IsAwakingCompleted))
            select content.ProblemAt(
                tribe,
                $"tribe {tribe.id} names a completion bonus, but no talent of its ability {tribe.ability} waits on "
                    + "IsAwakingCompleted to give it",
                nameof(tribe.awakedBonusText)
            );
    }

    // An ability that stages place on summon points is checked there, with what each of them fills in.
    // An omen gets its parameters from the wave that it announces.
    private static IEnumerable<Use> UsesInTables(LintContext content)
    {
        // A point ability that no stage places is not in this set, so it is still audited below
        // with its row's own timing.
        var placed = UsesOnPoints(content).Select(use => use.Row).ToHashSet();
        // The battle event file overrides the timing of its rows, whatever they or their holder
        // say. An omen row is passed over only while its parameters are empty; one that has some
        // is audited like the rest.
        return from file in content.Master.Tables.Keys
            from holder in content.Tables.RowsOf(file)
            from row in TalentsOf(holder)
            where !placed.Contains(row) && row is not { talentId: TalentDefine.Type.AppOmen, param: [] }
            select new Use(row, row, file == BattleEvents ? TriggerTiming.BattleEvent : TimingIn(holder, row));
    }

    private static IEnumerable<Use> UsesOnPoints(LintContext content)
    {
        // Abilities are found by id, and a placed id without a row gives no uses here, hence no
        // problem from this check.
        var abilities = content.Tables.RowsOf(PointAbilities).Cast<cAbilityData>().ToLookup(ability => ability.id);
        // Placed parameters are matched to talents by position: the talent at index 1 takes the
        // second entry of Params, or the default if there is none. A treasure is timed as
        // GetTreasure; another ability keeps its Trig, or the talent's own timing where that is
        // None. The source is the placed entry, so a problem points at the stage rather than at
        // the shared ability row.
        return from stage in content.Records.Select(source => source.Record).OfType<oMapPointAddData>()
            from point in stage.Adds
            from placed in point.Abilities.Concat(point.Treasures)
            let timing = point.Treasures.Contains(placed) ? TriggerTiming.GetTreasure : placed.Trig
            from talent in abilities[placed.AbiId].SelectMany(ability => ability.talentList.Index())
            select new Use(
                placed,
                talent.Item,
                timing == TriggerTiming.None ? talent.Item.timing : timing,
                new cAbilityParamData1(placed.Params.ElementAtOrDefault(talent.Index)).Params
            );
    }

    /// <summary>
    /// A holder of another type gives an empty list and drops out of the audit, so a new kind of
    /// row with talents needs an arm here.
    /// </summary>
    private static List<cAbilityTalent> TalentsOf(object holder) =>
        holder switch
        {
            cAbilityData ability => ability.talentList,
            cSkillData skill => skill.talentList,
            cBuffFieldData field => field.talentList,
            cQuestTrainingData training => training.talentList,
            _ => [],
        };

    /// <summary>
    /// A training row timed Status keeps that timing, and one with any other becomes Manual;
    /// holders without an arm use the row's timing as written.
    /// </summary>
    private static TriggerTiming TimingIn(object holder, cAbilityTalent row) =>
        holder switch
        {
            cClassActionData => row.GetClassActionTiming(),
            cSkillData => row.GetSkillTiming(),
            cQuestTrainingData when row.timing != TriggerTiming.Status => TriggerTiming.Manual,
            _ => row.timing,
        };

    /// <summary>A talent's row, with the timing and the parameters that it gets where it is used.</summary>
    /// <param name="Source">What a problem is blamed on.</param>
    private sealed record Use(object Source, cAbilityTalent Row, TriggerTiming Timing, cParamData1[]? Params = null);
}
