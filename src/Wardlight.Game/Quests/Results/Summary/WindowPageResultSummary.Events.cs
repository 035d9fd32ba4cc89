/*
 * Shows the event's rewards as nested coroutines, in which each popup has to close before the next
 * step runs. ShowEventDialog finds the quest's event, shows the shared kill rewards first and then
 * takes one of two growth paths. A dungeon attack reads the growth answer held in
 * m_data.AdditionalData, while other quests ask the server for theirs. Both paths turn achieved
 * ids into rows through GrowthRows.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

// The rewards of the event that the quest belongs to.
public partial class WindowPageResultSummary
{
    private const float PauseBeforeCharacter = 1;

    private static EventDataBase EventRows => EventDataBase.Instance;

    /// <summary>
    /// The two callbacks are joined in this order, so the popup is filled by setUp before
    /// UntilClosed is handed it.
    /// </summary>
    private static IEnumerator ShowCharacterPopup<T>(string path, Action<T> setUp)
        where T : WindowCreatePage =>
        ResultPages.UntilClosed<T>(made => WindowPageManager.OpenPopupAsync(path, setUp + made));

    /// <summary>
    /// OfType drops null entries, so callers can read each row without a check.
    /// </summary>
    private static List<EventCharacterGrowthData> GrowthRows(int[] ids) =>
        [.. EventRows.FindEventCharacterGrowthData(ids).OfType<EventCharacterGrowthData>()];

    private static IEnumerator ShowEveryonesKillEventRewardDialog(int eventId)
    {
        // A missing state, a null list and an empty list all fail this pattern, and nothing is
        // shown.
        if (UserData.Instance.EveryonesKillData.GetEventStateData(eventId)?.GetNewReward() is { Count: > 0 } rewards)
            yield return ShowReceived(
                rewards.Select(reward => (cWalletManager.Instance.CreateIconData(reward.Rid), (long)reward.Value)),
                eMessage.QUEST_KILL_EVENT_GET_REWARD,
                ParentType.Result,
                (int)OrderInLayer.TopCanvas
            );
    }

    private static IEnumerator ShowEventCharacterGrowth(cEventData eventData)
    {
        // A CharaUnwishEvent goes on to the server even when IsEventCharacterGrowth is false for
        // it.
        if (!EventRows.IsEventCharacterGrowth(eventData) && eventData.event_type != EventCategory.CharaUnwishEvent)
            yield break;
        ConfirmGrowCharaResponseData? growth = null;
        yield return ServerAccessManager.Instance.ConfirmGrowChara(eventData.id, answer => growth = answer);
        // Still null if the request ended without handing over an answer.
        if (growth == null)
            yield break;

        if (GrowthRows(growth.achievedList) is { Count: > 0 } rows)
        {
            yield return new WaitRealSeconds(PauseBeforeCharacter);
            yield return ShowCharacterPopup<EventCharacterGrowthRewardPopup>(
                EventCharacterGrowthRewardPopup.TemplatePath,
                popup => popup.Setup(rows, EventCharacterGrowthRewardPopup.ViewListOrder.First)
            );
        }
        // Independent of the rows above: one answer can bring both the popup and this list.
        if (growth.alternativeList.Length > 0)
            yield return ShowReceived(
                growth.alternativeList.Select(order =>
                    (cWalletManager.Instance.CreateIconData(order.rid ?? ""), (long)order.val)
                ),
                eMessage.GROWTH_ALTERNATIVE_ITEM_DISTRIBUTION,
                ParentType.Result,
                (int)OrderInLayer.TopPopupCanvas
            );
    }

    private IEnumerator ShowEventDialog()
    {
        if (EventRows.FindEventData(m_data.Quest) is not { } eventData)
            yield break;
        if (m_data.Quest.IsEveryoneKillEvent)
            yield return ShowEveryonesKillEventRewardDialog(eventData.id);
        // The battle has confirmed a dungeon attack's growth already.
        yield return m_data.IsDungeonAttack
            ? ShowEventGetCharacterReward(eventData)
            : ShowEventCharacterGrowth(eventData);
    }

    private IEnumerator ShowEventGetCharacterReward(cEventData eventData)
    {
        // Additional data that is null or of another type ends the step too.
        if (
            !EventRows.IsEventCharacterGrowth(eventData)
            || m_data.AdditionalData is not ConfirmGrowCharaResponseData growth
        )
            yield break;
        // Only the character rows are shown here; SetResultRewardText of the dungeon attack's
        // victory page lists the other rewards.
        var rows = GrowthRows(growth.achievedList).FindAll(row => row.IsGetDungeonAttackRewardCharacter);
        // The pause comes once for the whole set: three rows give one pause and three popups.
        if (rows.Count > 0)
            yield return new WaitRealSeconds(PauseBeforeCharacter);
        foreach (var row in rows)
            yield return ShowCharacterPopup<EventCharacterGrowthRewardPopup>(
                EventCharacterGrowthRewardPopup.TemplatePath,
                popup => popup.SetupSingle(row)
            );
    }
}
