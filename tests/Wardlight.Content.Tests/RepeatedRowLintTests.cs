namespace Wardlight.Content.Tests;

public sealed class RepeatedRowLintTests
{
    [Fact]
    public void A_check_that_throws_is_a_failure_of_lint_in_one_line_at_the_row_that_it_names()
    {
        using var content = new ScratchContent();
        var row = new Place(Path.Combine(content.Folders.Sources, "tables", "a.yaml"), 4);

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
}
