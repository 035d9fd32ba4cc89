/*
 * Tracks star count, best hunt and rank for each category of secret quests. Records and ranks
 * arrive separately, and either may create the entry that the other completes later. Updates merge
 * into the entries and leave the timestamp alone, so the caller has to call UpdateTimeStamp for
 * IsSecretExpired to turn false.
 */
namespace Wardlight.Game.State;

/// <summary>The player's standing in one category of secret quests.</summary>
public sealed class SecretEntry
{
    public SecretEntry(QuestSecretRecord record)
    {
        (CategoryId, SumStarCount, MaxHunt) = (record.category_id, record.sum_star_count, record.max_hunt);
        CategoryData = QuestDataBase.Instance.GetSecretCategory(CategoryId);
        // A category missing from the quest data has no reward track, so TrackResult stays null
        // and later hunts only change MaxHunt.
        if (CategoryData is not null)
            TrackResult = DataBaseManager
                .Table<RewardTrackTable>()
                .GetResultState(CategoryData.hunt_track_rewards_id, MaxHunt);
    }

    public int CategoryId { get; }
    public QuestSecretCategoryData? CategoryData { get; }
    public RewardTrackResultState? TrackResult { get; }
    public int SumStarCount { get; private set; }
    public int MaxHunt { get; private set; }

    /// <summary>The place in the ranking; 0 until one is known.</summary>
    public int Rank { get; private set; }

    /// <summary>
    /// The record's category is not compared with CategoryId, so the caller must pick the matching
    /// entry.
    /// </summary>
    public void UpdateFromRecord(QuestSecretRecord record)
    {
        SumStarCount = record.sum_star_count;
        SetMaxHunt(record.max_hunt);
    }

    /// <summary>
    /// Hunt changes have to go through here to keep the reward track in step with MaxHunt. The new
    /// value replaces the old one even if it is lower.
    /// </summary>
    public void SetMaxHunt(int newHunt)
    {
        MaxHunt = newHunt;
        TrackResult?.Update(newHunt);
    }

    public void UpdateRank(int newRank) => Rank = newRank;
}

/// <summary>The player's standing in the secret quests, which their screens read again every ten minutes.</summary>
public sealed class SecretState
{
    public const string SecretStampKey = "QuestSecretState_Timestamp";

    private readonly Dictionary<int, SecretEntry> entryMap = [];

    public SecretEntry? GetEntry(int categoryId) => entryMap.GetValueOrDefault(categoryId);

    /// <summary>
    /// A new entry is built from a record with only its category set, and is stored, unlike a miss
    /// in GetEntry.
    /// </summary>
    public SecretEntry GetOrCreateEntry(int categoryId) =>
        entryMap.GetOrAdd(categoryId, id => new SecretEntry(new QuestSecretRecord { category_id = id }));

    public void UpdateQuestRecords(IEnumerable<QuestSecretRecord>? records)
    {
        // Categories absent from the records keep their values, and null changes nothing.
        foreach (var record in records ?? [])
            GetOrCreateEntry(record.category_id).UpdateFromRecord(record);
    }

    public void UpdateWildHuntRanks(IEnumerable<WildHuntRank>? ranks)
    {
        foreach (var rank in ranks ?? [])
            GetOrCreateEntry(rank.category_id).UpdateRank(rank.rank);
    }

    public void UpdateAll(IEnumerable<QuestSecretRecord>? records, IEnumerable<WildHuntRank>? ranks)
    {
        UpdateQuestRecords(records);
        UpdateWildHuntRanks(ranks);
    }

    public void UpdateTimeStamp() => ClientTime.UpdateTimestampByNow(SecretStampKey);

    public bool IsSecretExpired() => ClientTime.IsTimestampOlderThan(SecretStampKey, TimeSpan.FromMinutes(10));
}
