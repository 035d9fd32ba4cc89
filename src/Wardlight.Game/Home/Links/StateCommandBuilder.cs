/*
 * Maps a link category and its optional text to a state command, asking the quest and event data
 * what the player may enter. BuildStateCommand takes the text as it comes, while
 * TargetBuildStateCommand first turns a quest link's target into a quest id. Both end in the
 * private builders, which step down from a quest to its event or category, and from there to the
 * quest entrance. The commands themselves come from the factory passed in; Follow brings its own
 * and sends the result to the current scene.
 */
using static Wardlight.Game.Ui.Framework.WindowStateManager;
using Link = Wardlight.MasterData.TransitionCategory;

namespace Wardlight.Game.Home;

/// <summary>
/// Turns the link of a banner, an article or a mission into the command that opens its screen. What is not open to
/// the player yet gives way to the more general screen above it.
/// </summary>
public static class StateCommandBuilder
{
    private const string PrologueTag = "prologue_event";
    private const string DungeonAttackNotice = "dungeon_attack_unlock";

    private static QuestDataBase Quests => QuestDataBase.Instance;

    private static EventDataBase Events => EventDataBase.Instance;

    /// <summary>Goes where a banner leads, and tells whether that was a screen of the game.</summary>
    public static bool Follow(Link transitionCategory, string? option)
    {
        // A web address also ends here: it has been opened by now, but it gives no command, so the
        // caller is told false.
        if (BuildStateCommand(transitionCategory, new StateCommandFactory(), option) is not { } command)
            return false;
        SceneChanger.Instance.GetNowScene()?.ChangeState(command.WithOption(option));
        return true;
    }

    /// <returns>Null if the link opens no screen. A web address is opened here and now.</returns>
    public static SceneStateCmd? BuildStateCommand(
        Link transitionCategory,
        IStateCommandFactory factory,
        string? option = null
    ) =>
        transitionCategory switch
        {
            Link.PlayerInfo => factory.CreateHomeStateCommand(HomeStateController.AddState.OpenProfile),
            Link.FriendSearch => factory.CreateHomeStateCommand(HomeStateController.AddState.OpenFriendSearch),
            Link.FriendList => factory.CreateHomeStateCommand(HomeStateController.AddState.OpenFriend),
            Link.UnitReinforce or Link.UnitEquipment => factory.CreateUnitStateCommand(),
            Link.QuestEntrance => Entrance(factory),
            Link.QuestEvent or Link.QuestDungeonAttack => BuildEventCommand(transitionCategory, factory, option),
            _ when ParseQuestCategory(transitionCategory) != eQuestCategory.None => BuildQuestSceneStateCmd(
                transitionCategory,
                factory
            ),
            Link.Gacha => factory.CreateGachaStateCommand(option ?? ""),
            Link.MissionNormal or Link.MissionDaily or Link.MissionWeekly => factory.CreateMissionStateCommand(
                NumberOf(option) ?? 0
            ),
            Link.MissionEvent => factory.CreateEventMissionStateCommand(NumberOf(option) ?? 0, backToEventPage: false),
            Link.Shop => factory.CreateShopStateCommand().WithOption(option),
            Link.Story => factory.CreateStoryStateCommand(),
            Link.OpenUrl => OpenAddress(option),
            _ => null,
        };

    /// <param name="transitionValue">Stands in for a target that is a number, unless it is 0.</param>
    public static SceneStateCmd? TargetBuildStateCommand(
        string? target,
        Link transitionCategory,
        int transitionValue,
        IStateCommandFactory factory
    )
    {
        // For these links the target is not passed on, so the command is built as if there were no
        // option.
        if (string.IsNullOrEmpty(target) || transitionCategory is < Link.QuestStory or > Link.QuestSecretMain)
            return BuildStateCommand(transitionCategory, factory);

        // A value of 7 wins over any target; with 0, the target "1203" gives 1203, and "abc" gives
        // null, which the quest builders take as no particular quest.
        var number = transitionValue != 0 ? transitionValue : NumberOf(target);
        return transitionCategory switch
        {
            Link.QuestEvent => BuildEventQuestCommand(number, factory),
            Link.QuestDungeonAttack => BuildDungeonAttackCommand(factory),
            _ when ParseQuestCategory(transitionCategory) != eQuestCategory.None => BuildQuestCommand(
                transitionCategory,
                number,
                factory
            ),
            >= Link.MissionNormal and <= Link.MissionEvent => BuildStateCommand(
                transitionCategory,
                factory,
                $"{number}"
            ),
            _ => BuildStateCommand(transitionCategory, factory, target),
        };
    }

    public static SceneStateCmd BuildQuestSceneStateCmd(Link transitionCategory, IStateCommandFactory factory)
    {
        var category = ParseQuestCategory(transitionCategory);
        // The secret category is opened without asking whether it has quests; the others give way
        // to the entrance when they have none.
        return category == eQuestCategory.Secret
            ? factory.CreateQuestStateCommand(category)
            : CategoryOrEntrance(category, factory);
    }

    /// <summary>
    /// None doubles as the answer that a link is not a quest link. The event and dungeon attack
    /// links have a category here too, so a switch that tests for a category must handle those two
    /// in earlier arms.
    /// </summary>
    public static eQuestCategory ParseQuestCategory(Link transitionCategory) =>
        transitionCategory switch
        {
            Link.QuestStory => eQuestCategory.StoryNormal,
            Link.QuestDaily => eQuestCategory.Daily,
            Link.QuestEvent => eQuestCategory.Event,
            Link.QuestNormalDungeon => eQuestCategory.NormalDungeon,
            Link.QuestPremiumDungeon => eQuestCategory.PremiumDungeon,
            Link.QuestBossChallenge => eQuestCategory.BossChallenge,
            Link.QuestSpecial => eQuestCategory.SpecialChallenge,
            Link.QuestDungeonAttack => eQuestCategory.DungeonAttack,
            Link.QuestSecretMain => eQuestCategory.Secret,
            _ => eQuestCategory.None,
        };

    private static SceneStateCmd BuildEventCommand(Link link, IStateCommandFactory factory, string? tag)
    {
        // The prologue is reached through the story quests, so its tag is caught before the event
        // data is searched.
        if (tag == PrologueTag)
            return BuildQuestSceneStateCmd(Link.QuestStory, factory);

        // The event must exist, be released by now and have at least one unlocked quest in its
        // chapter.
        var isOpen =
            tag != null
            && Events.GetEventDataFromTag(tag) is { } found
            && found.IsReleased(ClientTime.Now)
            && IsChapterUnlocked(found.chapter);
        // A closed event leads to the entrance, but the command still carries the tag as its
        // option.
        return factory.CreateQuestStateCommand(isOpen ? ParseQuestCategory(link) : eQuestCategory.None).WithOption(tag);
    }

    /// <summary>
    /// Tries the quest itself, then the page of its event, then the entrance.
    /// </summary>
    private static SceneStateCmd BuildEventQuestCommand(int? questId, IStateCommandFactory factory)
    {
        if (questId is not { } id)
            return Entrance(factory);

        var quest = Quests.GetDataFromId(id);
        if (Events.FindEventData(quest) is not { } found || !found.IsReleased(ClientTime.Now))
            return Entrance(factory);
        // An event with the portal layout is entered by its page even if the quest is unlocked.
        if (IsUnlocked(id) && found.layout != eEventLayout.EventPortal)
            return factory.CreateQuestStateCommand(id, redirectToDeck: false);
        // Reached by a portal event or a locked quest. One unlocked quest in the same chapter is
        // enough to show the event page, found by the event's own tag rather than the link's
        // target.
        return IsChapterUnlocked(quest.Chapter)
            ? BuildEventCommand(Link.QuestEvent, factory, found.tag)
            : Entrance(factory);
    }

    /// <summary>
    /// Needs both the unlock check to pass and a released dungeon attack event. The check comes
    /// first, so the events are not searched if it fails; of several events the first is taken.
    /// </summary>
    private static SceneStateCmd BuildDungeonAttackCommand(IStateCommandFactory factory) =>
        TutorialManager.Instance.QuestUnlockTutorial(
            DungeonAttackNotice,
            TutorialManager.AFTER_TUTORIAL_DUNGEON_ATTACK_UNLOCK_QUEST
        )
        && Events.EnumerateReleaseEventDataList(row => row.event_type == EventCategory.DungeonAttack).FirstOrDefault()
            is { } found
            ? factory.CreateQuestStateCommand(eQuestCategory.DungeonAttack).WithOption(found.tag)
            : Entrance(factory);

    /// <summary>
    /// No id opens the category, an unlocked id opens that quest, and a locked id falls back to the
    /// category or, if that is empty, the entrance.
    /// </summary>
    private static SceneStateCmd BuildQuestCommand(Link link, int? questId, IStateCommandFactory factory) =>
        questId switch
        {
            null => BuildQuestSceneStateCmd(link, factory),
            { } id when IsUnlocked(id) => factory.CreateQuestStateCommand(id, redirectToDeck: false),
            _ => CategoryOrEntrance(ParseQuestCategory(link), factory),
        };

    private static SceneStateCmd CategoryOrEntrance(eQuestCategory category, IStateCommandFactory factory) =>
        Quests.GetQuest(category).Any() ? factory.CreateQuestStateCommand(category) : Entrance(factory);

    /// <summary>
    /// The entrance is the quest screen with no category chosen.
    /// </summary>
    private static SceneStateCmd Entrance(IStateCommandFactory factory) =>
        factory.CreateQuestStateCommand(eQuestCategory.None);

    private static SceneStateCmd? OpenAddress(string? address)
    {
        if (!string.IsNullOrEmpty(address))
            NativeApi.OpenUrl(address);
        // Null because the address opens outside the game and leaves no state to change to.
        return null;
    }

    private static bool IsUnlocked(int questId) => Quests.GetAllUnlockedQuests().Any(quest => quest.Id == questId);

    private static bool IsChapterUnlocked(int chapter) =>
        Quests.GetAllUnlockedQuests().Any(quest => quest.Chapter == chapter);

    /// <summary>
    /// Null, empty, non-numeric and too large text all give null: "42" gives 42, but "3000000000"
    /// does not fit an int.
    /// </summary>
    private static int? NumberOf(string? text) => int.TryParse(text, out var number) ? number : null;

    /// <summary>
    /// Changes the command it is given and returns that same one for chaining. A null option
    /// overwrites one set before.
    /// </summary>
    private static SceneStateCmd WithOption(this SceneStateCmd command, string? option)
    {
        command.Option = option;
        return command;
    }
}
