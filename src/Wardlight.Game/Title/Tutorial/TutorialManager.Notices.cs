/*
 * Works out which one-time notice is due and which features count as unlocked, from two facts:
 * whether a key is marked as browsed and whether its quest is cleared. Quest notices go through
 * ReportFirstDue, which reports one feature at a time, while notices without a quest go through
 * HelpCommon. Reporting marks nothing: until UpdateAfterTutorialBrowsing has recorded the key, the
 * same notice comes up again. BrowseAfterTutorialHelp joins both steps, recording first and
 * opening the window afterwards.
 */
namespace Wardlight.Game.Title;

// After the tutorial each feature is announced once. The server's preferences remember which, by browse key.
// A callback gets the key and the help id of a notice that is due; showing it is the caller's business.
public sealed partial class TutorialManager
{
    /// <summary>
    /// The browse mark is looked up by this text, as by the keys of the features below, so a
    /// changed key would make the notice due again for players who have had it.
    /// </summary>
    private const string EveryonesKillKey = "event_enter_everyoneskill";

    /// <summary>
    /// Clearing the quest is not enough: with the quest cleared but the key not yet marked, this is
    /// false and the notice is due. It turns true once the key is marked.
    /// </summary>
    public bool IsSubStoryUnlocked => QuestUnlockTutorial(SubStory.Key, SubStory.QuestId);

    public bool IsBossChallengeUnlocked => QuestUnlockTutorial(BossChallenge.Key, BossChallenge.QuestId);

    public bool IsSpecialChallengeUnlocked => QuestUnlockTutorial(SpecialChallenge.Key, SpecialChallenge.QuestId);

    public bool IsDungeonAttackUnlocked => QuestUnlockTutorial(DungeonAttack.Key, DungeonAttack.QuestId);

    public bool IsSecretQuestUnlocked => QuestUnlockTutorial(SecretQuest.Key, SecretQuest.QuestId);

    /// <summary>
    /// Built anew at each read, so the ids come from the define data at that moment and not from
    /// when the class was first used.
    /// </summary>
    private static Feature ClassChange =>
        new("class_change_unlock", AFTER_TUTORIAL_CLASS_CHANGE_UNLOCK__QUEST, AFTER_TUTORIAL_CLASS_CHANGE_HELP_ID);
    private static Feature BossChallenge =>
        new("boss_challenge_unlock", AFTER_TUTORIAL_BOSS_CHANGE_UNLOCK__QUEST, AFTER_TUTORIAL_BOSS_CHANGE_HELP_ID);
    private static Feature SpecialChallenge =>
        new("sp_challenge_unlock", AFTER_TUTORIAL_SP_CHANGE_UNLOCK__QUEST, AFTER_TUTORIAL_SP_CHANGE_HELP_ID);
    private static Feature SubStory =>
        new("sub_story_unlock", AFTER_TUTORIAL_SUB_STORY_UNLOCK__QUEST, AFTER_TUTORIAL_SUB_STORY_HELP_ID);
    private static Feature DungeonAttack =>
        new("dungeon_attack_unlock", AFTER_TUTORIAL_DUNGEON_ATTACK_UNLOCK_QUEST, AFTER_TUTORIAL_DUNGEON_ATTACK_HELP_ID);
    private static Feature SecretQuest =>
        new("secret_quest_unlock", AFTER_TUTORIAL_SECRET_QUEST_UNLOCK_QUEST, AFTER_TUTORIAL_SECRET_QUEST_HELP_ID);
    /// <summary>
    /// Left out of the list in AfterTutorialUnlockQuest; only AfterTutorialUnlockRental reports it.
    /// </summary>
    private static Feature Rental =>
        new("rental_unlock", AFTER_TUTORIAL_RENTAL_UNLOCK__QUEST, AFTER_TUTORIAL_RENTAL_HELP_ID);

    /// <summary>
    /// True means that the notice has been marked as seen, not that a help window is open now.
    /// </summary>
    public bool IsTutorialBrowsing(string key) => UserData.Instance.TutorialPrefs.IsBrowsing(key);

    /// <summary>
    /// The completion runs from the request's callback, which drops the response, so work that must
    /// follow the record belongs there and not after this call.
    /// </summary>
    public RequestHandle? UpdateAfterTutorialBrowsing(string key, Action? complete = null) =>
        ServerAccessManager.Instance.UpdatePrefs(
            UserData.Instance.TutorialPrefs.UpdateBrowsing(key, true),
            _ => complete?.Invoke()
        );

    /// <summary>Whether a feature has been earned and its notice is still due.</summary>
    public bool QuestUnlockBrowsingTutorial(string key, int questId) => !IsTutorialBrowsing(key) && IsCleared(questId);

    /// <summary>Whether a feature has been earned and announced.</summary>
    public bool QuestUnlockTutorial(string key, int questId) => IsTutorialBrowsing(key) && IsCleared(questId);

    /// <summary>
    /// The order of the list is the priority. If ClassChange and SubStory are both due, ClassChange
    /// is reported, and SubStory has its turn in a later call, once the first key is marked.
    /// Without a callback this only asks whether something is due.
    /// </summary>
    public bool AfterTutorialUnlockQuest(Action<string, string>? callback = null) =>
        ReportFirstDue([ClassChange, BossChallenge, SpecialChallenge, SubStory, DungeonAttack, SecretQuest], callback);

    public bool AfterTutorialUnlockRental(Action<string, string>? callback = null) =>
        ReportFirstDue([Rental], callback);

    /// <summary>
    /// An unknown event has no type to match, so the result is false and the callback is not run.
    /// </summary>
    public bool AfterTutorialEnterEventPage(int eventId, Action<string, string>? callback = null) =>
        EventDataBase.Instance.GetEventData(eventId)?.event_type == EventCategory.EveryonesKillEvent
        && HelpCommon(EveryonesKillKey, AFTER_TUTORIAL_EVENT_ENTER_EVERYONES_KILL_HELP_ID, callback);

    /// <summary>
    /// Needs no cleared quest. A help id that the help database lacks is never due, and the empty
    /// checks come before the key is looked up.
    /// </summary>
    public bool ShouldBrowseHelp(string? key, string? helpId) =>
        IsEndTutorial
        && !string.IsNullOrEmpty(key)
        && !string.IsNullOrEmpty(helpId)
        && !IsTutorialBrowsing(key)
        && HelpWindowDataBase.Instance.ContainsKey(helpId);

    public bool HelpCommon(string key, string helpId, Action<string, string>? callback = null)
    {
        // Taken before the callback, which may mark the key; the result tells what was due on
        // entry.
        var isDue = ShouldBrowseHelp(key, helpId);
        if (isDue)
            callback?.Invoke(key, helpId);
        return isDue;
    }

    /// <summary>Shows a help window that has not been shown yet, once the server has noted it.</summary>
    public bool BrowseAfterTutorialHelp(string key, string helpId, Action? onClose = null) =>
        HelpCommon(key, helpId, (_, _) => UpdateAfterTutorialBrowsing(key, () => OpenHelp(helpId, onClose)));

    private static void OpenHelp(string helpId, Action? onClose) =>
        WindowPageManager.OpenPopupAsync<WindowPageHelp>(
            WindowPageHelp.TemplatePath,
            help =>
            {
                help.Setup(helpId);
                help.AddFinishCloseFunction(onClose);
            }
        );

    /// <summary>
    /// A quest that is not found fails the pattern, and so counts as not cleared.
    /// </summary>
    private static bool IsCleared(int questId) =>
        QuestDataBase.Instance.GetDataFromId(questId) is { IsValid: true, IsClear: true };

    private bool ReportFirstDue(Feature[] features, Action<string, string>? callback)
    {
        // Find gives null when no feature is due, which ends here in false just as an unfinished
        // tutorial does.
        if (
            !IsEndTutorial || Array.Find(features, it => QuestUnlockBrowsingTutorial(it.Key, it.QuestId)) is not { } due
        )
            return false;
        callback?.Invoke(due.Key, due.HelpId);
        return true;
    }

    /// <summary>Something that clearing a quest opens.</summary>
    private sealed record Feature(string Key, int QuestId, string HelpId);
}
