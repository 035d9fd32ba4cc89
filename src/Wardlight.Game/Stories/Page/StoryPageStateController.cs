using Adjunct = Wardlight.Game.Ui.Framework.WindowPageManager.Adjunct;

namespace Wardlight.Game.Stories;

/// <summary>The stories that can be read again.</summary>
public sealed partial class StoryPageStateController : WindowStateController
{
    private StateCmd? m_stateCmd;

    public override void ActSetActiveUI(bool show) => Object.SetActive(show);

    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        // Another kind of command names no tab; the page then opens on the units, as from the footer.
        m_stateCmd = command as StateCmd;
        ChangeMainState(m_stateCmd ?? new StateCmd(StoryStateType.MainState.Unit, 0));
    }

    /// <summary>The story state loads nothing of its own; its page is made when a tab is asked for.</summary>
    protected override void ActLoadingInitialize() { }

    public void ChangeMainState(StateCmd command)
    {
        if (
            command.MainState
            is StoryStateType.MainState.Unit
                or StoryStateType.MainState.Other
                or StoryStateType.MainState.Main
        )
            SelectCharacterStory(command);
    }

    /// <summary>While a story page exists the request is dropped, so that the page keeps its tab and choice.</summary>
    public Routine? SelectCharacterStory(StateCmd command) =>
        WindowPageManager.CreateWindowAsync<StoryPageStateCharacter>(
            command.MainState.GetTemplatePath(),
            page =>
            {
                page.Setup(
                    new StoryPageStateData
                    {
                        category = (int)command.MainState,
                        storyTargetId = command.StoryTargetId,
                        sortOrder = 0,
                    }
                );
                ActChangeMainState(page, page.GetPageBaseHierarchy(), isBackToHome: true, Adjunct.BackAndHeaderTitle);
            },
            ignoreIfStateChanged: false,
            ignoreIfExists: true,
            ignoreIfExistsOpen: false
        );

    [Template("UI/Home/Home_Story")]
    private static SceneObject Template() => Theme.HomeState<StoryPageStateController>(cHeader.HeaderType.None);
}
