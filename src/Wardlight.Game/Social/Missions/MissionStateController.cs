/*
 * Shows the missions page within the home scene's states. When the date has changed,
 * ActSubFunction raises a notice instead, and confirming it reloads the home scene. Otherwise it
 * creates the page, and Open fills it from a StateCmd, which can name an event, a mission to
 * select and whether going back leads to the event. In that last case the back action runs
 * GoToEventPage.
 */
namespace Wardlight.Game.Social;

/// <summary>The missions' home state. It opens their page, unless the missions that it has are yesterday's.</summary>
public sealed class MissionStateController : WindowStateController
{
    /// <summary>
    /// False for an unknown event, with no move tried; otherwise the result of following the
    /// event's tag.
    /// </summary>
    public static bool GoToEventPage(int eventId) =>
        EventDataBase.Instance.GetEventData(eventId) is { } found
        && StateCommandBuilder.Follow(TransitionCategory.QuestEvent, found.tag);

    public override void ActSubFunction(WindowStateManager.SceneStateCmd command)
    {
        if (ShouldExecuteDateChangeProcess)
            AnnounceNewDay();
        else
            WindowPageManager.CreateWindowAsync<HomeWindowPageMission>(
                HomeWindowPageMission.TemplatePath,
                page => Open(page, command as StateCmd)
            );
    }

    // Starting the home scene afresh runs the change of the day.
    private static void AnnounceNewDay() =>
        WindowPopupPage.Open(
            eMessage.GAME_DATE_CHANGED.GetMessage(),
            WindowPopupPage.Layout.Ok,
            popup =>
            {
                popup.OnDecideAction = () => SceneChanger.Instance.MoveScene(SceneType.Home);
                popup.SetOrderInLayer(OrderInLayer.SystemDialog);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );

    [Template("UI/Home/Home_Mission")]
    private static SceneObject Template() =>
        Theme.HomeState<MissionStateController>(
            cHeader.HeaderType.SimpleStamina | cHeader.HeaderType.SimpleGold | cHeader.HeaderType.SimpleStone
        );

    /// <summary>
    /// A command of another type arrives here as null, and the page is then set up with neither an
    /// event nor a mission.
    /// </summary>
    private void Open(HomeWindowPageMission page, StateCmd? command)
    {
        page.Setup(m_stateManager, command?.EventId, command?.SelectMissionId);
        ActChangeMainState(page, MainPageHierarchy, isBackToHome: true, WindowPageManager.Adjunct.BackAndHeaderTitle);
        // Both the flag and an event id are needed. With new StateCmd(null, true) there is no
        // event to return to, so no back action is set here.
        if (command is { BackToEventPage: true, EventId: { } eventId })
            page.SetBackAction(() => GoToEventPage(eventId));
    }

    /// <summary>Opens the ordinary missions, or an event's.</summary>
    public sealed class StateCmd(int? eventId = null, bool backToEventPage = false)
        : WindowStateManager.SceneStateCmd(eHomeStateData.Mission)
    {
        public int? EventId { get; } = eventId;

        public bool BackToEventPage { get; } = backToEventPage;

        public int? SelectMissionId { get; set; }

        /// <summary>
        /// The constructor's defaults leave the event null and the return flag false, so the
        /// mission is selected among the ordinary ones.
        /// </summary>
        public static StateCmd CreateMissionSelectCmd(int missionId) => new() { SelectMissionId = missionId };
    }
}
