namespace Wardlight.Game.Social;

/// <summary>
/// The receipt of mission rewards that the lists share: at most twenty ids, only the missions whose rewards fit, and
/// then only what the server paid, with the rewards popup and a new rank after it.
/// </summary>
public static class MissionReceipt
{
    public const int Batch = 20;

    private const int ItemLimitWarningOrder = 1600;

    /// <param name="onPaid">Is given the paid missions as received, and whether all that was asked for was paid.</param>
    public static void Send(IEnumerable<int> missionIds, Action<cMissionUIData[], bool> onPaid)
    {
        var asked = missionIds.Take(Batch).ToArray();
        var fitting = UserData.Instance.WhereReceiveMissions(asked);
        if (fitting.Count == 0)
        {
            WindowMessagePopupManager.OpenItemMaxRewardWarning(ItemLimitWarningOrder, null);
            return;
        }

        var isAllFitting = asked.All(id => fitting.Exists(mission => mission.id == id));
        ServerAccessManager.Instance.ReceiveMissionRewards(
            fitting.Select(mission => mission.id),
            result =>
            {
                // A mission that the server refused is neither shown nor counted, and makes the receipt partial.
                var paid = fitting.Where(mission => result.receivedIds.Contains(mission.id)).ToList();
                onPaid(
                    [.. paid.Select(mission => new cMissionUIData(mission, 0, MissionStatus.Received))],
                    isAllFitting && paid.Count == fitting.Count
                );
            }
        );
    }

    /// <summary>
    /// Shows the rewards and waits until their popup has closed; then a new rank, if any, in the same way. When the
    /// server paid nothing, as for a mission whose period ended while the list was open, there is no popup of nothing.
    /// </summary>
    public static IEnumerator ShowRewards(cMissionUIData[] received, bool isComplete, int sortingOrder)
    {
        if (received.Length > 0)
            yield return ShowPaid(received, isComplete, sortingOrder);

        if (UserData.Instance.IsLevelup)
        {
            var isRanked = false;
            WindowPlayerRankupPage.UpdateRank(
                () => isRanked = true,
                WindowPageController.ParentType.Main,
                sortingOrder
            );
            while (!isRanked)
                yield return null;
        }
    }

    private static IEnumerator ShowPaid(cMissionUIData[] received, bool isComplete, int sortingOrder)
    {
        var message = (isComplete ? eMessage.GET_REWARD_ITEM_TEXT : eMessage.GET_REWARD_ITEM_PARTIAL_TEXT).GetMessage();
        var isClosed = false;
        var opening = WindowPageRewardItemViewBase.Open(
            received.SelectMany(mission => mission.GetRewardIcons()),
            message,
            WindowPageController.ParentType.Main,
            sortingOrder,
            popup => popup.AddFinishCloseFunction(() => isClosed = true),
            onAbandoned: () => isClosed = true
        );
        isClosed |= opening == null;
        while (!isClosed)
            yield return null;
    }
}
