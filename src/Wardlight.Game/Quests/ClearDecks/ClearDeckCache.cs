using System.Globalization;

namespace Wardlight.Game.Quests;

/// <summary>The decks with which other players cleared each quest, as the server last listed them, for five minutes.</summary>
public sealed class ClearDeckCache
{
    public static readonly TimeSpan InfoReloadPeriod = TimeSpan.FromMinutes(5);

    private const string TimestampKey = "UpdateClearDeck";

    private readonly Dictionary<int, QuestTeamLog[]> teamLogInfos = [];

    /// <param name="onCompleted">Gets the quest's team logs; it is not called when the request fails.</param>
    public void LoadInfoAsync(Action<QuestTeamLog[]?>? onCompleted, int questId)
    {
        var key = KeyOf(questId);
        if (ShouldReloadInfo(questId, key))
            teamLogInfos.Remove(questId);
        if (teamLogInfos.TryGetValue(questId, out var known))
        {
            onCompleted?.Invoke(known);
            return;
        }
        ServerAccessManager.Instance.GetQuestMastersTeamList(
            questId,
            answer =>
            {
                teamLogInfos[questId] = answer.teamLogs;
                ClientTime.UpdateTimestampByNow(key);
                onCompleted?.Invoke(answer.teamLogs);
            }
        );
    }

    public bool ShouldReloadInfo(int questId, string timeStampKey) =>
        !teamLogInfos.ContainsKey(questId) || ClientTime.ShouldUpdateTimestamp(timeStampKey, InfoReloadPeriod);

    public void ClearCache() => teamLogInfos.Clear();

    private static string KeyOf(int questId) => $"{TimestampKey}{questId.ToString(CultureInfo.InvariantCulture)}";
}
