/*
 * Sets a player's tutorial progress and checks the step that TutorialManager derives from it,
 * together with the footer buttons it leaves unblocked.
 */
using Wardlight.Game.Tests.State;
using Wardlight.Game.Title;

namespace Wardlight.Game.Tests.Title;

public sealed class TutorialManagerTests : StateRig
{
    /// <summary>
    /// A null button means that the footer is not restricted. Progress 400 and 9999 both give the
    /// step End, yet only 9999 counts as a finished tutorial.
    /// </summary>
    [Theory]
    [InlineData(0, eTutorialStep.Battle_Quest1, eHomeStateData.Quest)]
    [InlineData(350, eTutorialStep.Trans_Quest4, eHomeStateData.Quest)]
    [InlineData(500, eTutorialStep.Trans_Gacha, eHomeStateData.Gacha)]
    [InlineData(600, eTutorialStep.Trans_Deck, eHomeStateData.Deck)]
    [InlineData(900, eTutorialStep.Trans_Last_Home, eHomeStateData.Home)]
    [InlineData(400, eTutorialStep.End, null)]
    [InlineData(9999, eTutorialStep.End, null)]
    public void The_progress_names_the_next_step_and_the_one_footer_button_that_works(
        int progress,
        eTutorialStep step,
        eHomeStateData? onlyButton
    )
    {
        User.SetMetaData(new("1") { TutorialProgress = progress });
        var buttons = Enum.GetValues<eHomeStateData>();

        Assert.Equal(step, TutorialManager.Instance.CurrentTutorialStep);
        Assert.Equal(progress == 9999, TutorialManager.IsEndTutorial);
        // Filtering the enum values keeps their order, so the unrestricted case must equal the
        // full list.
        Assert.Equal(
            onlyButton is { } only ? [only] : buttons,
            buttons.Where(state => !TutorialManager.Instance.TutorialFooterBlock(state))
        );
    }
}
