/*
 * Tests that content lint names rows which repeat a key or point at nothing, and that a check
 * which throws becomes a problem instead of ending the run. The first two tests run the lint over
 * a scratch content folder, one with small written files and one with checks that throw on
 * purpose. The last test reads no content: it goes through the table types by reflection and holds
 * their declared keys against their look-up methods and row fields, since a repeated row can only
 * be named by a key that is declared.
 */
using System.Collections;
using System.Reflection;

namespace Wardlight.Content.Tests;

public sealed class RepeatedRowLintTests
{
    // Each case is files under content/, each after a line "--- PATH", and the problem that names its fault: the file
    // and line, and a text of the reason.
    [Theory]
    [InlineData(
        "quests of two files",
        "--- tables/quest_data/a.yaml\n# Quests.\n- id: 40900\n--- tables/quest_data/b.yaml\n# Another author's.\n- id: 40900",
        "b.yaml(2)",
        "the id 40900 is taken by the row at {0}/tables/quest_data/a.yaml(2), which the game finds in its place"
    )]
    [InlineData(
        "an event of a sub story",
        "--- tables/event_list_data/a.yaml\n- { id: 8, resource_id: lantern }\n--- tables/event_list_data/b.yaml\n- { id: 8, resource_id: moonview }\n--- tables/sub_story_data.yaml\n- { id: 1, event_id: 8 }",
        "b.yaml(1)",
        "the id 8 is taken by the row at {0}/tables/event_list_data/a.yaml(1)"
    )]
    [InlineData(
        "events by their tag",
        "--- tables/event_list_data.yaml\n- { id: 1, tag: moonview }\n- { id: 2, tag: moonview }",
        "event_list_data.yaml(2)",
        "the tag moonview is taken by the row at {0}/tables/event_list_data.yaml(1)"
    )]
    [InlineData(
        "chapters",
        "--- tables/quest_chapter_data.yaml\n- { id: 1 }\n- { id: 1 }",
        "quest_chapter_data.yaml(2)",
        "the id 1 is taken"
    )]
    [InlineData(
        "banners",
        "--- tables/banner_data.yaml\n- { id: 3 }\n- { id: 3 }",
        "banner_data.yaml(2)",
        "the id 3 is taken"
    )]
    [InlineData(
        "stories",
        "--- tables/story_data_unit.yaml\n- { id: 1, story_id: \"1\" }\n- { id: 1, story_id: \"2\" }",
        "story_data_unit.yaml(2)",
        "the id 1 is taken"
    )]
    [InlineData(
        "gachas of two groups",
        "--- tables/gacha_data.yaml\n- id: tide\n  enclosure_id: tide\n  enclosure: [{ id: gacha.tide, enclosure_id: tide }]\n- id: ebb\n  enclosure_id: ebb\n  enclosure: [{ id: gacha.tide, enclosure_id: ebb }]",
        "gacha_data.yaml(6)",
        "the id gacha.tide is taken by the row at {0}/tables/gacha_data.yaml(3)"
    )]
    [InlineData(
        "products",
        "--- tables/shop_data.yaml\n- { id: 1, name: はちみつ湯 }\n- { id: 1, name: 月見だんご }",
        "shop_data.yaml(2)",
        "the id 1 is taken"
    )]
    [InlineData(
        "missions",
        "--- tables/mission_data/a.yaml\n- { id: 1001 }\n--- tables/mission_data/b.yaml\n- { id: 1001 }",
        "b.yaml(1)",
        "the id 1001 is taken"
    )]
    [InlineData(
        "steps, by two fields",
        "--- tables/gacha_step.yaml\n- { step_id: tide, step_no: 1, step_start: 1 }\n- { step_id: tide, step_no: 2, step_start: 5 }\n- { step_id: tide, step_no: 1, step_start: 9 }",
        "gacha_step.yaml(3)",
        "the step_id tide, step_no 1 is taken by the row at {0}/tables/gacha_step.yaml(1)"
    )]
    [InlineData(
        "levels of a recipe",
        "--- tables/recipe_skill.yaml\n- id: 1\n  recipes:\n    - { level: 1 }\n    - { level: 1 }",
        "recipe_skill.yaml(4)",
        "the id 1, level 1 is taken by the row at {0}/tables/recipe_skill.yaml(3)"
    )]
    [InlineData(
        "class ranks, which begin at 0",
        "--- tables/unit_rank_info_table.yaml\n- { rank: 0, addMaxLevel: 0 }\n- { rank: 0, addMaxLevel: 5 }",
        "unit_rank_info_table.yaml(2)",
        "the rank 0 is taken by the row at {0}/tables/unit_rank_info_table.yaml(1)"
    )]
    // The build names these, as each card is a file of its own.
    [InlineData(
        "cards of a record set",
        "--- tables/UnitCard/a.yaml\n- { id: 25, resource: 25 }\n--- tables/UnitCard/b.yaml\n- { id: 25, resource: 25 }",
        "b.yaml(1)",
        "has the same name in the same pack as 'MdF_Output/UnitCard/00000025.asset' from {0}/tables/UnitCard/a.yaml(1)"
    )]
    [InlineData(
        "kinds of board cells",
        "--- tables/sugoroku_cell_info_data.yaml\n- { cell_category: Start, ability_id: None }\n- { cell_category: Start, ability_id: Warp }",
        "sugoroku_cell_info_data.yaml(2)",
        "the cell_category Start is taken"
    )]
    [InlineData(
        "weights of a prize",
        "--- tables/gacha_prize_data.yaml\n- { id: tide, prizes: [{ no: 1 }] }\n--- assets/Server/Gacha/gacha_odds.yaml\ntype: GachaOddsData\nweights:\n  - { table_id: tide, no: 1, weight: 1 }\n  - { table_id: tide, no: 1, weight: 2 }",
        "gacha_odds.yaml(4)",
        "the table_id tide, no 1 is taken by the row at {0}/assets/Server/Gacha/gacha_odds.yaml(3)"
    )]
    [InlineData(
        "a weight of no prize",
        "--- tables/gacha_prize_data.yaml\n- { id: tide, prizes: [{ no: 1 }] }\n--- assets/Server/Gacha/gacha_odds.yaml\ntype: GachaOddsData\nweights:\n  - { table_id: tide, no: 1, weight: 1 }\n  - { table_id: tide, no: 2, weight: 2 }",
        "gacha_odds.yaml(4)",
        "tide has no prize 2 to weigh"
    )]
    [InlineData(
        "a board of no file",
        "--- tables/sugoroku_data.yaml\n- { stage_id: 7 }",
        "sugoroku_data.yaml(1)",
        "board 7 has no file in content/boards"
    )]
    public void A_repeated_or_dangling_row_is_named_and_no_check_throws(
        string @case,
        string files,
        string at,
        string reason
    )
    {
        using var content = new ScratchContent();
        foreach (var file in files.Split("--- ", StringSplitOptions.RemoveEmptyEntries))
            content.Write(file[..file.IndexOf('\n')], file[(file.IndexOf('\n') + 1)..]);

        var problems = new ContentLint(content.Folders) { Build = content.NewBuild() }.Run();

        // A check that throws is reported under this prefix, so its absence shows that the checks
        // coped with content in which most tables are missing.
        Assert.DoesNotContain(problems, problem => problem.Reason.StartsWith("lint failed"));
        // Puts the scratch folder's path, known only at run time, in place of {0}. As the reason
        // is a format string, a literal brace in it would have to be doubled.
        var expected = string.Format(reason, content.Folders.Sources);
        // Exactly one problem may hold the text, so a fault reported twice fails too. Problems
        // with other reasons may stand beside it.
        var named = Assert.Single(problems, problem => problem.Reason.Contains(expected));
        Assert.True(
            $"{Path.GetFileName(named.Place.File)}({named.Place.Line})" == at,
            $"{@case}: {named} is not at {at}"
        );
    }

    [Fact]
    public void A_check_that_throws_is_a_failure_of_lint_in_one_line_at_the_row_that_it_names()
    {
        using var content = new ScratchContent();
        // The file is never written: the place only has to travel from the exception to the
        // problem.
        var row = new Place(Path.Combine(content.Folders.Sources, "tables", "a.yaml"), 4);

        // The filter lets through only names that begin with "Test.", so the result can be
        // compared as a whole, in order. An ordinary exception knows no row and is placed at the
        // content folder, while a ContentException brings its own place. The line break in the
        // first message has to come out as a space, to keep the problem on one line.
        var problems = new ContentLint(content.Folders)
        {
            Build = content.NewBuild(),
            CheckFilter = name => name.StartsWith("Test."),
            ExtraChecks =
            [
                ("Test.Throws", _ => throw new InvalidOperationException("It broke.\nAnd said more.")),
                ("Test.ThrowsAtRow", _ => throw new ContentException(row, "It broke here.")),
            ],
        }.Run();

        Assert.Equal(
            [
                new Problem(
                    new Place(content.Folders.Sources),
                    "lint failed: its check Test.Throws threw InvalidOperationException: It broke. And said more."
                ),
                new Problem(row, "lint failed: its check Test.ThrowsAtRow threw ContentException: It broke here."),
            ],
            problems
        );
    }

    // A look-up that finds one row by what it is given needs the key that it finds by, or lint cannot name the rows
    // that it passes over. A table of player ranks is read by position.
    [Fact]
    public void Every_table_that_finds_one_row_declares_its_key_and_every_key_names_fields_of_its_rows()
    {
        foreach (var (file, type) in MasterCatalog.Tables)
        {
            // A table without a rows field counts as its own row. Where there is such a field, it
            // has to be an array or a list that ElementOf can open.
            var row = TableSources.RowsFieldOf(type) is { } rows ? ElementOf(rows.FieldType)! : type;
            // A look-up is recognised by its shape: a public method that takes at least one
            // argument and returns exactly the row type. One that returns a list of rows does not
            // count, as it passes over none.
            var findsOne = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
                .Any(method => method.GetParameters().Length > 0 && method.ReturnType == row);
            var keys = RowKeys.KeysOf(type).ToList();
            Assert.True(
                !findsOne || keys.Count > 0 || type == typeof(PlayerRankInfoTable),
                $"{file}: {type.Name} finds a row, but declares no key"
            );
            // This runs for tables without a look-up too, so a misspelt field in any declared key
            // is caught.
            foreach (var field in keys.SelectMany(key => key.Fields))
                Assert.True(Leads(row, field.Split('.')), $"{file}: {type.Name} has no field {field}");
        }
    }

    /// <summary>
    /// Follows a dotted path through public fields and properties, one name per call. For a path
    /// such as "a[0].b" it drops the "[0]", finds a on the type, steps into the element type of a,
    /// and looks for b there.
    /// </summary>
    private static bool Leads(Type type, string[] path)
    {
        var name = path[0].Replace("[0]", "");
        // Only the index [0] is stripped above; any other would stay part of the name and find no
        // member.
        var member = (MemberInfo?)type.GetField(name) ?? type.GetProperty(name) ?? null;
        var next = member switch
        {
            FieldInfo field => field.FieldType,
            PropertyInfo property => property.PropertyType,
            _ => null,
        };
        if (next is null)
            return false;
        // The last name only has to exist; its type does not matter.
        if (path.Length == 1)
            return true;
        // A member that is no list is a nested object, so the search goes on in its own type.
        return Leads(ElementOf(next) ?? next, path[1..]);
    }

    /// <summary>
    /// Gives the element type of an array or of a list with one type argument, such as int for both
    /// int[] and List&lt;int&gt;, and null for anything else. Arrays are asked first because they
    /// are ILists as well but have no type arguments. A string is no IList, so it is not taken
    /// apart into characters.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsAssignableTo(typeof(IList)) && type.GenericTypeArguments is [var element] ? element
        : null;
}
