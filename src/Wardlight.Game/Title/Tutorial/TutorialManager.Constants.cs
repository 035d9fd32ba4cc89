/*
 * Gives the tutorial and the later notices their quest, unit, deck and help ids by looking them up
 * in the define data. Each property passes one key to a Constant overload and keeps nothing, so
 * the lookup runs again at each read. The two static usings let the keys stand without their
 * enum's name, and the enum a key belongs to decides whether an int or a string comes back.
 */
using static Wardlight.MasterData.ExtraDefine.Int;
using static Wardlight.MasterData.ExtraDefine.String;

namespace Wardlight.Game.Title;

// The tutorial's share of the property sheet.
public sealed partial class TutorialManager
{
    public static int TUTORIAL_QUEST4_ID => Constant(Game_Tutorial_Quest_4);
    public static int TUTORIAL_QUEST5_ID => Constant(Game_Tutorial_Quest_5);
    public static string TUTORIAL_GACHA_ID => Constant(Game_Tutorial_GachaId);
    /// <summary>
    /// Until the tutorial ends, FindTutorialGachaDataGroup lets through only groups whose
    /// enclosure_id equals this text; with no match its result is empty.
    /// </summary>
    public static string TUTORIAL_GACHA_GROUP => Constant(Game_Tutorial_GachaGroup);
    public static int TUTORIAL_DECK_TARGET_UNIT_ID => Constant(Game_Tutorial_DeckUnitCardId);
    public static int TUTORIAL_DECK_SLOT => Constant(Game_Tutorial_DeckSlot);
    public static string TUTORIAL_LAST_HELP_ID => Constant(Game_Tutorial_LastHelpId);
    public static string TUTORIAL_RESULT_STAR_HELP_ID => Constant(Game_Tutorial_ResultStarHelpId);
    public static int AFTER_TUTORIAL_CLASS_CHANGE_UNLOCK__QUEST => Constant(Game_AfterTutorial_ClassChange_UnlockQuest);
    public static string AFTER_TUTORIAL_CLASS_CHANGE_HELP_ID => Constant(Game_AfterTutorial_ClassChange_HelpId);
    /// <summary>
    /// Reads the BossChallenge key in spite of CHANGE in its name, and feeds the BossChallenge
    /// notice; the SP pair below does the same for SpecialChallenge.
    /// </summary>
    public static int AFTER_TUTORIAL_BOSS_CHANGE_UNLOCK__QUEST =>
        Constant(Game_AfterTutorial_BossChallenge_UnlockQuest);
    public static string AFTER_TUTORIAL_BOSS_CHANGE_HELP_ID => Constant(Game_AfterTutorial_BossChallenge_HelpId);
    public static int AFTER_TUTORIAL_SP_CHANGE_UNLOCK__QUEST => Constant(Game_AfterTutorial_SpChallenge_UnlockQuest);
    public static string AFTER_TUTORIAL_SP_CHANGE_HELP_ID => Constant(Game_AfterTutorial_SpChallenge_HelpId);
    public static int AFTER_TUTORIAL_SUB_STORY_UNLOCK__QUEST => Constant(Game_AfterTutorial_SubStory_UnlockQuest);
    public static string AFTER_TUTORIAL_SUB_STORY_HELP_ID => Constant(Game_AfterTutorial_SubStory_HelpId);
    public static int AFTER_TUTORIAL_DUNGEON_ATTACK_UNLOCK_QUEST =>
        Constant(Game_AfterTutorial_DungeonAttack_UnlockQuest);
    public static string AFTER_TUTORIAL_DUNGEON_ATTACK_HELP_ID => Constant(Game_AfterTutorial_DungeonAttack_HelpId);
    public static int AFTER_TUTORIAL_SECRET_QUEST_UNLOCK_QUEST => Constant(Game_AfterTutorial_SecretQuest_UnlockQuest);
    public static string AFTER_TUTORIAL_SECRET_QUEST_HELP_ID => Constant(Game_AfterTutorial_SecretQuest_HelpId);
    public static int AFTER_TUTORIAL_RENTAL_UNLOCK__QUEST => Constant(Game_AfterTutorial_Rental_UnlockQuest);
    public static string AFTER_TUTORIAL_RENTAL_HELP_ID => Constant(Game_AfterTutorial_Rental_HelpId);
    /// <summary>
    /// Has no quest id beside it, because AfterTutorialEnterEventPage goes by the event's type and
    /// not by a cleared quest.
    /// </summary>
    public static string AFTER_TUTORIAL_EVENT_ENTER_EVERYONES_KILL_HELP_ID =>
        Constant(Game_AfterTutorial_EventEnterEveryonesKill_HelpId);
    public static string AFTER_TUTORIAL_UNIT_LV_BUFF_HELP_ID => Constant(Game_AfterTutorial_UnitLvBuff_HelpId);

    /// <summary>
    /// The key's enum type picks between this overload and the string one, so a property's return
    /// type must match the enum that holds its key.
    /// </summary>
    private static int Constant(ExtraDefine.Int key) => ExtraDefine.GetDefineData(key);

    private static string Constant(ExtraDefine.String key) => ExtraDefine.GetDefineData(key);
}
