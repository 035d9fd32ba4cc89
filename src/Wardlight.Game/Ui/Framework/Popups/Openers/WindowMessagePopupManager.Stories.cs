/*
 * Asks whether to play a story, and tells the player what is missing when one can't be played. The
 * openers choose a message and captions and leave the buttons, the closing and the opening to the
 * shared helpers of this class. They check no condition and start no story themselves: the caller
 * decides which popup fits, and its actions do the playing or the moving to another page. Without
 * a callback the popup is opened by OpenPlainly.
 */
using static Wardlight.MasterData.eMessage;
using Opener = System.Action<Wardlight.Game.Ui.Framework.WindowMessagePopup>;

namespace Wardlight.Game.Ui.Framework;

// Playing stories, and why one is locked.
public static partial class WindowMessagePopupManager
{
    public static Routine? OpenStoryPlay(
        string storyTitle,
        bool isNextPlayMode,
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        AskOrCancel(
            orderInLayer,
            (isNextPlayMode ? STORY_NEXT_PLAY : STORY_PLAY).GetMessage(storyTitle),
            COMMON_PLAY.Text(),
            decideAction,
            cancelAction,
            callback
        );

    /// <summary>
    /// Captions go in as yes, no, centre, but actions as decide, centre, cancel. So the adult scene
    /// button runs decideAction, the beginning button centerAction and the cancel button
    /// cancelAction. The last argument replaces the cancel sound that the centre button has by
    /// default, since here it is a choice to go on and not a way out.
    /// </summary>
    public static Routine? OpenStoryPlaySelectBeginningScene(
        int orderInLayer,
        Action? decideAction,
        Action? centerAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        BaseYesNoCenterWindow(
            orderInLayer,
            STORY_CHECK_PLAY_TIMING.GetMessage(),
            COMMON_MOVE_ADULT_SCENE.Text(),
            COMMON_CANCEL1.Text(),
            COMMON_BEGINNING.Text(),
            decideAction,
            centerAction,
            cancelAction,
            callback,
            ExtraDefine.Se.SeButton
        );

    /// <summary>
    /// The level comes before the order, and both are ints, so swapped arguments would still
    /// compile.
    /// </summary>
    public static Routine? OpenStoryLockedLevel(
        int needLevel,
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        AskOrCancel(
            orderInLayer,
            STORY_MOVE_LEVEL_UP.GetMessage(needLevel),
            UNIT_AUTO_SELECT_REINFORCE_TITLE.Text(),
            decideAction,
            cancelAction,
            callback
        );

    /// <summary>
    /// The order comes first here, then the quest. The id must belong to a quest in QuestDataBase,
    /// because its name goes into the message. With a no button alone, a back request also runs
    /// cancelAction and closes.
    /// </summary>
    public static Routine? OpenStoryLockedQuest(
        int orderInLayer,
        int questId,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        BaseNoWindow(
            orderInLayer,
            GROUP_STORY_NOT_CLEAR_QUEST.GetMessage(QuestDataBase.Instance.GetDataFromId(questId).Name),
            COMMON_CANCEL_BUTTON.Text(),
            cancelAction,
            callback
        );

    public static Routine? OpenStoryNotPossItem(
        string itemNameText,
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        AskOrCancel(
            orderInLayer,
            STORY_NOT_POSS_STORY_MOVE_SHOP.GetMessage(itemNameText),
            COMMON_MOVE_SHOP.Text(),
            decideAction,
            cancelAction,
            callback
        );

    public static Routine? OpenNextStoryEpisodePlay(
        int orderInLayer,
        Action? decideAction,
        Action? cancelAction,
        Opener? callback = null
    ) =>
        AskOrCancel(
            orderInLayer,
            STORY_CHECK_NEXT_PLAY.GetMessage(),
            COMMON_PLAY.Text(),
            decideAction,
            cancelAction,
            callback
        );

    /// <summary>
    /// This is an OK button with the closing caption, not a no button, so without a callback a back
    /// request does nothing and the player has to press it.
    /// </summary>
    public static Routine? OpenNotPossUnit(int orderInLayer, Action? decideAction, Opener? callback = null) =>
        BaseOkWindow(orderInLayer, COMMON_NOT_POSS_UNIT.GetMessage(), COMMON_CLOSE.Text(), decideAction, callback);
}
