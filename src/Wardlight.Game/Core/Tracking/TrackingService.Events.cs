/*
 * Maps game milestones to event ids and passes them to SendEvent, which ignores a null or empty
 * id. The helpers rely on that: a milestone that is not tracked, or comes too early, is turned
 * into null and goes no further. SendOnce marks an event as one-time, and SendOnceAfterTutorial
 * also holds it back until the tutorial has ended.
 */
namespace Wardlight.Game.Core;

// Which milestone becomes which event.
public abstract partial class TrackingService
{
    private const int WelcomeLoginSheet = 13;
    private const int TrackedPresentUnit = 69;

    public static void SendLevelAchievedEvent(int level)
    {
        SendEvent("level_achieved", new Dictionary<string, string> { ["level"] = $"{level}" });
        // These ranks send a second event on top of the general one: level 30 gives level_achieved
        // with level 30, then playerrank_30.
        if (level is 15 or 30 or 50)
            SendEvent($"playerrank_{level}");
    }

    public static void SendTutorialCompletionEvent(int tutorialProgress) =>
        SendEvent(
            "tutorial_completion",
            new Dictionary<string, string> { ["tutorial_progress"] = $"{tutorialProgress}" }
        );

    public static void SendTutorialSkipEvent() => SendEvent("tutorial_skip");

    public static void SendQuestClearEvent(int questId)
    {
        // The count must already include the clear being reported, so call this after the quest
        // data has been updated. The id is matched first, which spares untracked quests the
        // look-up.
        if (FirstClearEvent(questId) is { } eventId && QuestDataBase.Instance.GetDataFromId(questId).ClearCount == 1)
            SendEvent(eventId);
    }

    public static void SendLoginBonusEvent(int sheetId, int progress)
    {
        if (sheetId == WelcomeLoginSheet && progress is >= 1 and <= 4)
            SendEvent($"welcome_loginbonus_{progress}");
    }

    public static void SendStartDashPanelMissionClearEvent(int panelIndex)
    {
        if (panelIndex > 0)
            SendEvent($"beginnermission2_{panelIndex}_clear");
    }

    public static void SendScenarioEndEvent(string scenarioId) =>
        SendOnce(
            scenarioId switch
            {
                "1100011Nml" => "tutorial_scenario_0_1_clear",
                "10006A0_Nml" => "tutorial_scenario_0_3_tev_clear",
                _ => null,
            }
        );

    public static void SendPresentUnitEvent(int unitId) => SendOnce(unitId == TrackedPresentUnit ? "unit69_buy" : null);

    public static void SendDataAlignmentEvent() => SendOnce("data_alignment");

    public static void SendGachaEvent(string gachaId) => SendOnceAfterTutorial("gacha_1");

    public static void SendProfileChangeEvent() => SendOnceAfterTutorial("profile_change");

    public static void SendStartDashMissionStartupEvent() => SendOnceAfterTutorial("beginnermission2_startup");

    public static void SendSubStoryStartupEvent() => SendOnceAfterTutorial("substory_startup");

    public static void SendTeamUpbringingStartupEvent() => SendOnceAfterTutorial("team_upbringing_startup");

    public static void SendTeamChangeEvent() => SendOnceAfterTutorial("team_change");

    private static void SendOnce(string? eventId) => SendEvent(eventId, oneTimeOnly: true);

    /// <summary>
    /// During the tutorial the id becomes null and is dropped before it reaches the service, so the
    /// one-time event is not used up and can still be sent later.
    /// </summary>
    private static void SendOnceAfterTutorial(string eventId) =>
        SendOnce(TutorialManager.IsEndTutorial ? eventId : null);

    /// <summary>
    /// The hundreds give the chapter and the last two digits the stage, counted from zero: 10207
    /// gives 102 % 100 = 2 and 7 + 1 = 8, so chapter_2_8_clear.
    /// </summary>
    private static string? FirstClearEvent(int questId) =>
        questId switch
        {
            >= 10000 and <= 10004 => $"tutorial_battle_0_{Stage(questId)}_clear",
            10005 or 10006 or 10100 or 10103 or 10106 or 10107 or 10207 or 10307 or 10407 or 10507 or 10607 or 10707 =>
                $"chapter_{questId / 100 % 100}_{Stage(questId)}_clear",
            40100 => "boss_challenge_1_1_clear",
            55000 => "dungeon_normal_1_clear",
            70000 or 70003 or 70004 => $"welcome_quest_{Stage(questId)}_clear",
            _ => null,
        };

    private static int Stage(int questId) => questId % 100 + 1;
}
