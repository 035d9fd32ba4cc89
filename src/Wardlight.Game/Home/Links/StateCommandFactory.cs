/*
 * Keeps the making of commands apart from the choice between them: StateCommandBuilder decides
 * where a link leads and calls the interface, and the class below answers with a new command. It
 * holds no state, so an instance can be made for a single use, as Follow does.
 */
using static Wardlight.Game.Ui.Framework.WindowStateManager;

namespace Wardlight.Game.Home;

/// <summary>Makes the command of each screen that a link can lead to.</summary>
public interface IStateCommandFactory
{
    SceneStateCmd CreateHomeStateCommand(HomeStateController.AddState addState);
    SceneStateCmd CreateUnitStateCommand();
    SceneStateCmd CreateQuestStateCommand(int questId, bool redirectToDeck);
    SceneStateCmd CreateQuestStateCommand(eQuestCategory questCategory);
    SceneStateCmd CreateGachaStateCommand(string id);
    SceneStateCmd CreateShopStateCommand();
    SceneStateCmd CreateStoryStateCommand();
    SceneStateCmd CreateMissionStateCommand(int missionId);
    SceneStateCmd CreateEventMissionStateCommand(int eventId, bool backToEventPage);
}

public sealed class StateCommandFactory : IStateCommandFactory
{
    public SceneStateCmd CreateHomeStateCommand(HomeStateController.AddState addState) =>
        new HomeStateController.StateCmd(addState);

    public SceneStateCmd CreateUnitStateCommand() => new UnitStateController.StateCmd();

    public SceneStateCmd CreateQuestStateCommand(int questId, bool redirectToDeck) =>
        new QuestStateController.StateCmd(questId, redirectToDeck);

    public SceneStateCmd CreateQuestStateCommand(eQuestCategory questCategory) =>
        new QuestStateController.StateCmd(questCategory);

    public SceneStateCmd CreateGachaStateCommand(string id) => new GachaStateController.StateCmd(id);

    /// <summary>
    /// The same arguments as the home scene's own default for the shop, so a link and the footer
    /// start from the same command.
    /// </summary>
    public SceneStateCmd CreateShopStateCommand() => new ShopStateController.StateCmd(eShopWindowType.None, 0, 0);

    public SceneStateCmd CreateStoryStateCommand() =>
        new StoryPageStateController.StateCmd(StoryStateType.MainState.Unit, 0);

    /// <summary>
    /// Missions go through a named method and event missions through the constructor. Both ids are
    /// plain ints, so the compiler would not notice a mix-up. A link without a number arrives as 0.
    /// </summary>
    public SceneStateCmd CreateMissionStateCommand(int missionId) =>
        MissionStateController.StateCmd.CreateMissionSelectCmd(missionId);

    public SceneStateCmd CreateEventMissionStateCommand(int eventId, bool backToEventPage) =>
        new MissionStateController.StateCmd(eventId, backToEventPage);
}
