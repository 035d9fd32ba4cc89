/*
 * Checks the lint rules for sugoroku boards, which must not send a player round without end. One
 * test writes the cells as table rows, the other as a board file with named cells, where the
 * reported line matters too. Both write the same cell kinds into scratch content and pass it to
 * Lint, which builds it and runs the board checks alone.
 */
namespace Wardlight.Content.Tests;

public sealed class BoardLintTests
{
    private const string Kinds = """
        - { cell_category: None, ability_id: None }
        - { cell_category: Forward, ability_id: MoveForward }
        - { cell_category: Warp, ability_id: Warp }
        - { cell_category: Random, ability_id: Random }
        """;

    /// <summary>
    /// The values of a Forward cell are distances, while those of a Random cell name cells. Random
    /// with 2 thus points at itself, and with 1 at the Forward cell. Forward by 1 fails because
    /// cell 1 already moves the player onto cell 2.
    /// </summary>
    [Theory]
    [InlineData("{ cell_category: None }", null)]
    [InlineData("{ cell_category: Warp }", "is a warp")]
    [InlineData("{ cell_category: Forward, values: [0] }", "by less than one")]
    [InlineData("{ cell_category: Forward, values: [1] }", "can move onto cell 2, which moves again")]
    [InlineData("{ cell_category: Random, values: [2] }", "which is missing, random or a move")]
    [InlineData("{ cell_category: Random, values: [1] }", "which is missing, random or a move")]
    public void A_board_cell_whose_effect_could_not_end_is_reported(string middle, string? reason)
    {
        // The cells form a chain 1 → 2 → 3 with the tested one in the middle. Cutting its closing
        // brace with [..^1] lets the fields for its place on the map follow inside the same
        // braces.
        using var content = new ScratchContent()
            .Write("tables/sugoroku_cell_info_data.yaml", Kinds)
            .Write(
                "tables/sugoroku_cell_data.yaml",
                string.Join(
                    "\n",
                    $"- {Cell(1, "Forward", "[2]", "[]")}",
                    $"- {middle[..^1]}, id: 2, map_id: 1, cell_number: 2, connections: [3], back_connections: [1] }}",
                    $"- {Cell(3, "None", "[]", "[2]")}"
                )
            );

        var problems = Lint(content);

        if (reason is null)
            Assert.Empty(problems);
        else
            Assert.Contains(reason, Assert.Single(problems).Reason);
    }

    [Theory]
    [InlineData("{ kind: Warp }", "is a warp", 6)]
    [InlineData("{ kind: Forward, values: [1], ways: [] }", "by less than one or with no way", 6)]
    [InlineData("{ kind: Random, values: [first] }", "which is missing, random or a move", 6)]
    [InlineData("{ kind: None, ways: [first, nowhere] }", "names 'nowhere', which the map lacks", 6)]
    [InlineData("{ kind: None }", "names maps 7, 8, but its file holds 7", 1)]
    public void A_board_is_checked_at_the_line_of_its_source(string cell, string reason, int line)
    {
        using var content = new ScratchContent()
            .Write("tables/sugoroku_cell_info_data.yaml", Kinds)
            .Write("tables/sugoroku_data.yaml", $"- {{ stage_id: 3, map_id: 7, bonus_map_id: {(line == 1 ? 8 : 0)} }}")
            .Write(
                "boards/3.yaml",
                $"""
                maps:
                  - id: 7
                    cells:
                      - {"{"} name: first, kind: Random, values: [2] {"}"}
                      - {"{"} kind: None {"}"}
                      - {cell}
                """
            );

        var problem = Assert.Single(Lint(content));

        Assert.Contains(reason, problem.Reason);
        Assert.Equal(line, problem.Place.Line);
    }

    private static string Cell(int number, string kind, string ways, string back) =>
        $"{{ id: {number}, map_id: 1, cell_number: {number}, cell_category: {kind}, values: [1], connections: {ways}, back_connections: {back} }}";

    /// <summary>
    /// The filter keeps out the other checks, whose complaints about such sparse content would
    /// break the tests' expectation of one problem or none.
    /// </summary>
    private static IReadOnlyList<Problem> Lint(ScratchContent content) =>
        new ContentLint(content.Folders)
        {
            Build = content.NewBuild(),
            CheckFilter = name => name.StartsWith(nameof(BoardChecks)),
        }.Run();
}
