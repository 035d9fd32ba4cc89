/*
 * Gathers, once at construction, what the page of one secret category shows. The category's groups
 * give the quest ids, the quests give the star maximum, and the player's record gives stars, rank
 * and best hunt. The period state is read once as well, so a later change in the record or the
 * clock shows only in a new instance.
 */
namespace Wardlight.Game.Quests;

/// <summary>One secret category as its page shows it, with the player's standing there.</summary>
public sealed class QuestSecretViewData
{
    public QuestSecretViewData(QuestSecretCategoryData category)
    {
        QuestSecretCategoryData = category;
        Setup();
    }

    public QuestSecretCategoryData QuestSecretCategoryData { get; }
    public List<QuestSecretGroupData> QuestSecretGroups { get; } = [];
    public List<QuestData> Quests { get; } = [];
    public int StarValue { get; private set; }
    public int StarMax { get; private set; }
    public int Ranking { get; private set; }
    public int HuntValue { get; private set; }
    public bool IsInRange { get; private set; }
    public string? TimeInfoText { get; private set; }

    public int Id => QuestSecretCategoryData.id;
    /// <summary>
    /// Filters again at each enumeration, while Quests itself stays as Setup filled it.
    /// </summary>
    public IEnumerable<QuestData> UnLockedQuests => Quests.Where(quest => quest.IsUnlocked);
    public string BackImagePath => QuestSecretCategoryData.panel_resource;
    public bool UseTextLink => QuestSecretCategoryData.use_text_link;
    public string TypeTitle => QuestSecretCategoryData.short_title;

    /// <summary>0 for a category that has nothing to earn stars in.</summary>
    public float ClearRate => StarMax == 0 ? 0 : (float)StarValue / StarMax;

    private void Setup()
    {
        var quests = QuestDataBase.Instance;
        QuestSecretGroups.AddRange(quests.GetSecretGroup(Id));
        // The order counts: the groups must be in place before their quest_id values pick the
        // quests, and the quests before StarMax is taken from them.
        Quests.AddRange(quests.GetTargetUnlockedQuests(QuestSecretGroups.Select(group => group.quest_id)));
        SetupHuntState(Id);
        StarMax = quests.GetStarMaxWithoutWildHunt(Quests);
        SetupTimeInfo();
    }

    /// <summary>A category that the player has no record of counts as nothing earned yet.</summary>
    private void SetupHuntState(int categoryId)
    {
        // Without a record the three values stay 0 while StarMax is still counted, so a category
        // worth 30 stars shows 0/30.
        if (UserData.Instance.SecretState.GetEntry(categoryId) is not { } entry)
            return;
        (StarValue, Ranking, HuntValue) = (entry.SumStarCount, entry.Rank, entry.MaxHunt);
    }

    private void SetupTimeInfo() =>
        (IsInRange, TimeInfoText) = (QuestSecretCategoryData.IsInRange, QuestSecretCategoryData.GetTimeInfoText());
}
