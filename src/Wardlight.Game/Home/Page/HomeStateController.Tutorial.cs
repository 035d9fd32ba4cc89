namespace Wardlight.Game.Home;

// The home page's steps of the first-run tutorial, and its end.
public sealed partial class HomeStateController
{
    /// <returns>Whether the tutorial has taken this entry over.</returns>
    private bool TutorialStepAction() =>
        !TutorialManager.IsEndTutorial
        && TutorialManager.Instance.CurrentTutorialStep switch
        {
            eTutorialStep.Trans_Quest4 => PointAt(eHomeStateData.Quest, eMessage.TUTORIAL_QUEST_4_FOOTER),
            eTutorialStep.Trans_Gacha => PointAt(eHomeStateData.Gacha, eMessage.TUTORIAL_GACHA_FOOTER),
            eTutorialStep.Trans_Deck => PointAt(eHomeStateData.Deck, eMessage.NONE),
            eTutorialStep.Trans_Quest5 => PointAt(eHomeStateData.Quest, eMessage.TUTORIAL_QUEST_5_FOOTER),
            eTutorialStep.Trans_Last_Home => OpenLastHelp(),
            _ => false,
        };

    private bool PointAt(eHomeStateData state, eMessage message)
    {
        TutorialManager.Instance.FooterAttractCover(Footer, state, message);
        return true;
    }

    private bool OpenLastHelp()
    {
        cSaveUtl.Save(true, cSaveUtl.SaveKind.OnceTutorialClear);
        OpenHelp(TutorialManager.TUTORIAL_LAST_HELP_ID, help => help.AddFinishCloseFunction(StartFinishingTutorial));
        return true;
    }

    // It outlives the states, which the player may change meanwhile, but not the home scene: after a failure that
    // sends the player to the title, the title puts away this login's tables and packs, and the login bonus that the
    // change of day would ask for is the next login's. It stops as the move begins, not as the scene goes after
    // the move's fade, which would leave it the fade's time to ask for the bonus.
    private void StartFinishingTutorial()
    {
        var finishing = CanvasManager.Instance.StartRoutine(FinishTutorial());
        Lifetime.Register(finishing.Stop);
        SceneChanger.Instance.StopOnLeaving(finishing, SceneChanger.Instance.MovedTo);
    }

    private IEnumerator FinishTutorial()
    {
        // The first read ends the tutorial on the server, and goes as any request does. The rest only mark stories
        // read: one that the server refuses, such as an event's episode not yet released, stays unread, and the
        // player is not told of it.
        var unread = User.StoryState.AllStories.Where(story => !story.IsAlreadyRead).ToList();
        foreach (var (story, index) in unread.Select((story, index) => (story, index)))
            yield return Server.ReadStory(story.Category, story.StoryId, story.Id, ignoreError: index > 0);
        TrackingService.SendTutorialCompletionEvent((int)eTutorialStep.End);
        yield return DateChangeProcess(() => StartFlow(AfterDateChangeProcessFlow(isTutorialEnd: true)));
    }
}
