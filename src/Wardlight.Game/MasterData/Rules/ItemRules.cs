/*
 * Extends reward, item and sub-skill rows with answers that need a second table or a singleton.
 * Rewards are compared by rid, and the other look-ups follow an id held in the row. Most of them
 * return null when nothing is found, so callers must handle that.
 */
namespace Wardlight.Game.MasterData;

/// <summary>
/// The look-ups of rewards, items and sub-skills that reach into other tables or the client's own records.
/// </summary>
public static class ItemRules
{
    extension(cReward reward)
    {
        public bool IsCharacter => cWalletManager.IsCharacterRid(reward.GetRid());

        public bool IsSame(ItemData item) => reward.GetRid() == item.rid;
    }

    extension(EventCharacterGrowthData growth)
    {
        // The flag is tested first, so the reward is read as a character's rid only on rows that
        // carry it.
        public bool IsGetDungeonAttackRewardCharacter =>
            growth.IsGetDungeonAttackReward && cWalletManager.IsCharacterRid(growth.reward);
    }

    /// <summary>
    /// Null when the table id has no steps; otherwise the state pairs those steps with the current
    /// value.
    /// </summary>
    public static RewardTrackResultState? GetResultState(this RewardTrackTable tracks, int tableId, int currentValue) =>
        tracks.GetSteps(tableId) is { } steps ? new(tableId, steps, currentValue) : null;

    /// <summary>The experience material meant for a unit.</summary>
    public static cWalletTemplate? GetData(this cWalletTemplateTable wallets, PlayerData unit) =>
        wallets.GetData(unit.RarityData, unit.JobSystemId);

    public static cShopData? GetShopData(this cItemUnitAwake item) =>
        ShopDataBase.Instance.m_shopDataDict.GetValueOrDefault(item.shop_id);

    /// <summary>
    /// The rarity only selects a row of the wallet rarity table, whose idName completes the path;
    /// the ability itself plays no part.
    /// </summary>
    public static string GetAbilityIconPath(this cAbilityData _, int abilityRarity) =>
        $"Icon/Attachable/sub_skill_{DataBaseManager.Table<RarityTable>(FILE_NAME_WALLET_RARITY)[abilityRarity].idName}.png";

    public static cTokenData? GetTokenData(this cAttachAbilityData subSkill) =>
        subSkill.TokenId is { } id ? DataBaseManager.Table<cTokenDataTable>().GetData(id) : null;

    /// <summary>
    /// Needs both a token row and a status view row for its summonIndex; a sub-skill without a
    /// token gives false.
    /// </summary>
    public static bool CanStatusView(this cAttachAbilityData subSkill) =>
        subSkill.GetTokenData() is { } token && DataBaseManager.Table<NpcStatusViewDataTable>().Any(token.summonIndex);
}
