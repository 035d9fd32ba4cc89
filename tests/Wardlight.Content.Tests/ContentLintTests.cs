namespace Wardlight.Content.Tests;

public sealed class ContentLintTests
{
    [Theory]
    [InlineData("MissingMessages", "messages/a.yaml", "HELP: x", 1, "FAQ has no text")]
    [InlineData("Placeholders", "messages/a.yaml", "HELP: '{0}'\nFAQ: '{0'", 2, "FAQ has a brace")]
    [InlineData("Glyphs", "tables/quest_data.yaml", "- id: 1\n  name: 森🦊", 2, "no glyph for '🦊'")]
    [InlineData("RepeatedIds", "tables/tips_data.yaml", "- id: 1\n- id: 1", 2, "the id 1 is taken")]
    [InlineData(
        "UnknownRewards",
        "tables/mission_data.yaml",
        "- id: 1\n  rewardtable: { m_rewards: [{ m_walletCategory: point, m_walletName: glod }] }",
        2,
        "the reward point/glod"
    )]
    [InlineData(
        "DropsThatNoChestHolds",
        "tables/quest_data.yaml",
        "- id: 1\n  mapDataIndex: 1\n  droptable: { m_rewards: [{ m_walletCategory: potion, m_walletName: stamina_s }] }",
        3,
        "no chest holds the drop potion/stamina_s"
    )]
    [InlineData(
        "SubSkillRecipes",
        "tables/subskill_recipe_data.yaml",
        "- recipe_id: 7\n  materials: [{ id: 99 }]",
        2,
        "recipe 7 names sub-skill 99, which no row describes, and no rarity"
    )]
    [InlineData(
        "PathsInCode",
        "../src/Wardlight.Game/A.cs",
        "// \"A/b/d.png\"\nLoad(\"A/b/c.png\");",
        2,
        "no asset 'A/b/c.png'"
    )]
    [InlineData(
        "PathsInPreloadLists",
        "assets/A/b/c.yaml",
        "type: PreloadAssetPathList\nm_sceneObjectPathList: [A/b/d]",
        2,
        "no template 'A/b/d'"
    )]
    // A name is converted by the first key that it holds: "house" holds "se", and so leads among the sounds.
    [InlineData(
        "Scripts",
        "stories/a.txt",
        "*a\n@bg house_night",
        2,
        "leads to 'Se/house_night/house_night', not into Bg/"
    )]
    [InlineData("Scripts", "stories/a.txt", "*a\n@jump b", 2, "unknown command \"jump\"")]
    [InlineData("Scripts", "stories/a.txt", "*a\n森🦊", 2, "no glyph for '🦊'")]
    [InlineData(
        "NamedScenarios",
        "tables/story_data_unit.yaml",
        "- { id: 1, story_id: \"1\", scenario_name: nowhere }",
        1,
        "story 1 names no scenario script 'nowhere'"
    )]
    [InlineData(
        "EmptySubStoryTabs",
        "tables/property_sheet.yaml",
        "m_propertyInt:\n  - { m_key: Game_Quest_SubQuestGroupSize, m_value: 0 }",
        1,
        "a tab of sub stories must hold one at least"
    )]
    [InlineData(
        "BossLevelsWithGaps",
        "tables/quest_data.yaml",
        "- { id: 1200, category: BossChallenge }\n- { id: 1202, category: BossChallenge }",
        2,
        "boss level 3 has no quest 1201 below it"
    )]
    public void A_check_catches_what_the_build_lets_through(
        string check,
        string path,
        string text,
        int line,
        string reason
    )
    {
        using var content = new ScratchContent().Write(path, text);

        var problems = new ContentLint(content.Folders)
        {
            Build = content.NewBuild(),
            CheckFilter = name => name.EndsWith("." + check),
        }.Run();

        Assert.Equal(line, Assert.Single(problems, problem => problem.Reason.Contains(reason)).Place.Line);
    }

    [Fact]
    public void A_template_must_set_every_serialized_field_that_is_not_nullable()
    {
        using var host = new HeadlessHost(typeof(ContentLintTests).Assembly);

        Assert.Equal(["leaves Careless.Required unset"], AssetChecks.FaultsOf("Test/Careless", isBuiltIn: true));
    }

    [Template("Test/Careless")]
    private static SceneObject CarelessTemplate() => new SceneObject("Careless").Add<Careless>().Object;

    private sealed class Careless : Component
    {
        [Serialized]
        internal SceneObject Required = null!;

        [Serialized]
        internal SceneObject? Optional = null;
    }
}
