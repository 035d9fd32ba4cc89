/*
 * Runs the talent checks of the content lint over tiny YAML tables written to a scratch folder,
 * and looks at which problems come back and at which line. AbilityOf wraps a talent in the
 * smallest row that holds one, and Lint builds the scratch content and runs the checks on it.
 * Because the tests compare exact line numbers, the layout of the YAML texts is part of what they
 * expect. The last test skips the lint and reads a row through TableSources, to see how the short
 * ways of writing a talent are understood.
 */
using Wardlight.MasterData;

namespace Wardlight.Content.Tests;

public sealed class TalentLintTests
{
    /// <summary>
    /// The same talent can pass in one table and fail in another: DamageCut at Summon is reported
    /// in ability_data but accepted in skill_data. Where a case gives no timing, the one named in
    /// the reason comes from the table or the trigger, such as BattleEvent or SkillFinish.
    /// </summary>
    [Theory]
    [InlineData("ability_data", "talentId: DamageCut, param: [80]", null)]
    [InlineData("ability_data", "talentId: DamageCut", "DamageCut needs 1 parameter(s) and has 0")]
    [InlineData("ability_data", "talentId: DamageCut, param: [80], timing: Summon", "never runs at the timing Summon")]
    [InlineData("ability_data", "talentId: CostChange, param: [1], timing: Result", "never runs at the timing Result")]
    [InlineData("ability_data", "talentId: CostChange, param: [1], range: Facility", "reaches nobody")]
    [InlineData("ability_data", "param: [1]", "without an action")]
    [InlineData("ability_data", "talentId: DirectAttackActual, param: [1, 1, 0], timing: Block", "for ever")]
    [InlineData("ability_data", "talentId: StartPhase, activeData: [{ type: HpRate, option: '=<' }]", "option '=<'")]
    [InlineData("ability_data", "talentId: StartPhase, triggerData: [{ num: 1 }]", "never passes")]
    [InlineData("skill_data", "talentId: DamageCut, param: [80], timing: Summon", null)]
    [InlineData(
        "skill_data",
        "talentId: DamageCut, param: [80], triggerData: [{ type: SkillTalent, num: 3 }]",
        "never runs at the timing SkillFinish"
    )]
    [InlineData("battle_event", "talentId: DamageCut, param: [80]", "never runs at the timing BattleEvent")]
    public void A_talent_that_would_do_nothing_is_reported_at_its_line(string table, string talent, string? reason)
    {
        using var content = new ScratchContent().Write($"tables/{table}.yaml", AbilityOf(talent));

        var problems = Lint(content);

        if (reason is null)
        {
            Assert.Empty(problems);
            return;
        }
        Assert.Contains(reason, Assert.Single(problems).Reason);
        // AbilityOf puts the talent on the third line, after the id and talentList.
        Assert.Equal(3, problems[0].Place.Line);
    }

    [Fact]
    public void A_point_ability_is_judged_with_what_the_stage_gives_it()
    {
        using var content = new ScratchContent()
            .Write("tables/summon_point_data.yaml", AbilityOf("talentId: CostChange"))
            .Write(
                "assets/A/b/c.yaml",
                """
                type: oMapPointAddData
                m_additions:
                  - m_abilities:
                      - { m_abilityId: 1, m_triggerTiming: PointLanding, m_abilityParam: [[5]] }
                      - { m_abilityId: 1, m_triggerTiming: PointLanding }
                """
            );

        Assert.Equal(5, Assert.Single(Lint(content)).Place.Line);
    }

    [Fact]
    public void A_missile_must_end_or_fly_back()
    {
        using var content = new ScratchContent().Write(
            "tables/missile_data.yaml",
            "- { missileId: 1, finalAction: 1 }\n- { missileId: 2, finalAction: 2 }"
        );

        Assert.Equal(2, Assert.Single(Lint(content)).Place.Line);
    }

    [Fact]
    public void Buffs_go_by_name_and_single_numbers_need_no_brackets()
    {
        const string Talent = "talentId: PowerRatePlus, param: [20, [1, 2]], triggerData: [{ type: HpRate, num: 50 }]";
        using var content = new ScratchContent().Write("tables/ability_data.yaml", AbilityOf(Talent));

        var rows = new TableSources(content.Folders, []).RowsOf(MasterFile.FILE_NAME_ABILITY_DATA);

        var talent = rows.Cast<cAbilityData>().Single().talent.Single();
        Assert.Equal(eBuffType.PowerRatePlus, (eBuffType)talent.talentId);
        // Each entry of param becomes an array of its own, so the bare 20 reads as [20] beside [1,
        // 2].
        Assert.Equal<int[]>(
            [
                [20],
                [1, 2],
            ],
            talent.ComputeParams(0, 0)
        );
        Assert.Equal([50], talent.triggerData.Single().num);
    }

    /// <summary>
    /// Changing the line breaks here moves the line that the reports are expected at.
    /// </summary>
    private static string AbilityOf(string talent) => $"- id: 1\n  talentList:\n    - {{ {talent} }}";

    /// <summary>
    /// The filter keeps only checks whose names start with TalentChecks, so other complaints about
    /// these bare rows can't upset the assertions that expect a single problem.
    /// </summary>
    private static IReadOnlyList<Problem> Lint(ScratchContent content) =>
        new ContentLint(content.Folders)
        {
            Build = content.NewBuild(),
            CheckFilter = name => name.StartsWith(nameof(TalentChecks)),
        }.Run();
}
