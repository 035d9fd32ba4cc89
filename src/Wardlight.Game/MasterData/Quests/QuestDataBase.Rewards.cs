namespace Wardlight.Game.MasterData;

public sealed partial class QuestDataBase
{
    /// <summary>
    /// The released quests that can still give a wanted reward; when sorted, unlocked and easy ones first.
    /// </summary>
    public IEnumerable<QuestData> GetQuestDataByRewards(Func<cReward, bool> condition, bool sortEnable)
    {
        var quests = GetAllReleasedQuests().Where(quest => ObtainableRewards(quest).Any(condition));
        return sortEnable
            ? quests.OrderByDescending(quest => quest.IsUnlocked).ThenBy(quest => quest.RecommendLevel)
            : quests;
    }

    /// <summary>The quests that give a piece of equipment, or the material that it is made from.</summary>
    public IEnumerable<QuestData> GetEquipQuestData(EquipmentData equipment) =>
        GetQuestDataByRewards(
            reward =>
                reward.IsCategoryItemMuch(cWalletManager.WalletCategory_Item, equipment.SmeltingCost)
                || reward.IsCategoryItemMuch(cWalletManager.WalletCategory_Equip, $"{equipment.Id}"),
            sortEnable: true
        );

    public IEnumerable<QuestData> GetItemQuestData(cItemData item) =>
        GetQuestDataByRewards(
            reward => reward.IsCategoryItemMuch(cWalletManager.WalletCategory_Item, item.Id),
            sortEnable: true
        );

    public IEnumerable<QuestData> GetQuestDataByRewardRid(string rid, bool sortEnable) =>
        GetQuestDataByRewards(reward => ResourceId.Matches(rid, reward.Category, reward.Name), sortEnable);

    private static IEnumerable<cReward> ObtainableRewards(QuestData quest) =>
        [
            .. quest.IsClear ? [] : quest.GetBeginningRewards(),
            .. quest.GetClearRewardArrays(),
            .. quest.GetHighRankRewards(),
            .. quest.GetDropRewardArrays(),
        ];
}
