/*
 * Looks up shared values in GameDataFactory by rarity or rank and adds them up over the materials
 * of a reinforcement. Unit, skill and cost experience are three separate sums over the same list,
 * and wallet items count only towards the first. CreatePredictUnitData puts the three sums on a
 * simulated copy of the owned unit and builds a record from that. The class keeps no state of its
 * own.
 */
namespace Wardlight.Game.Model;

/// <summary>The rules that all units of a rarity or a rank share, and what a reinforcement gives and costs.</summary>
public sealed class UnitCommonDataManager : Singleton<UnitCommonDataManager>
{
    /// <summary>A unit, or a number of an experience item, that a reinforcement uses up.</summary>
    public sealed record MaterialData(cIconKeysData? Item, long Num);

    public Rarity GetCommonBaseData(int rarity) => GameDataFactory.Instance.GetRarity(rarity);

    public cUnitRankInfo GetRankBaseData(int rank) => GameDataFactory.Instance.GetUnitRankInfo(rank);

    public int GetMaxLevel(int rarityIndex, int rank) =>
        GetCommonBaseData(rarityIndex).GetMaxLevel(GetRankBaseData(rank));

    public uint GetExp(int rarityIndex) => GetCommonBaseData(rarityIndex).exp;

    public uint GetExpBonus(int rarityIndex) => GetCommonBaseData(rarityIndex).expBonus;

    public uint GetSkillLevelExp(int rarityIndex) => GetCommonBaseData(rarityIndex).skillLevelExp;

    public uint GetCostDownExp(int rarityIndex) => GetCommonBaseData(rarityIndex).costDownExp;

    public uint GetSkillFirstRate(int rarityIndex) => GetCommonBaseData(rarityIndex).skillFirstRate;

    public int[] GetOpenInteractIndices(int rank) => [.. GetRankBaseData(rank).eventIndices];

    /// <summary>
    /// The caller decides whether the bonus applies: it goes to all unit materials in the list, and
    /// no attributes are compared here.
    /// </summary>
    public long GetReinforceExp(IEnumerable<MaterialData> materials, bool attributeBonus)
    {
        var unitPercent = attributeBonus
            ? ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_ReinforceAttributeBonus)
            : 100;
        // A unit gives its rarity's base plus a bonus for each level above 1: base 100, bonus 10,
        // level 5 and 150 percent give 140 * 150 / 100 = 210. The division drops the fraction per
        // unit, before the sum. Items use Num and get no percentage; anything else gives 0.
        return materials.Sum(material =>
            material.Item switch
            {
                cIconKeysDataUnit { UnitData: { } unit } => (
                    GetExp(unit.Rarity) + GetExpBonus(unit.Rarity) * (unit.Level - 1L)
                )
                    * unitPercent
                    / 100,
                cIconKeysDataWallet { WalletData.Data: { } item } => UnitGrowthRules.ItemExp(item, material.Num),
                _ => 0,
            }
        );
    }

    /// <summary>
    /// Priced on the experience without the attribute bonus, so the bonus raises the gain but not
    /// the gold.
    /// </summary>
    public long GetReinforceGold(IEnumerable<MaterialData> materials) =>
        GetReinforceExp(materials, attributeBonus: false)
        * ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_ReinforceUnitGold);

    public long GetReinforceSkillExp(IEnumerable<MaterialData> materials) => SumOverUnits(materials, GetSkillLevelExp);

    public long GetReinforceCostExp(IEnumerable<MaterialData> materials) => SumOverUnits(materials, GetCostDownExp);

    /// <summary>An owned unit as it would be after the reinforcement.</summary>
    public PlayerData? CreatePredictUnitData(int invId, IReadOnlyCollection<MaterialData> materials) =>
        GameDataFactory.Instance.CreatePlayerData(
            UserData
                .Instance.GetPossUnitFromInvId(invId)
                ?.SimulateReinforce(
                    GetReinforceExp(materials, attributeBonus: true),
                    GetReinforceSkillExp(materials),
                    GetReinforceCostExp(materials)
                )
        );

    /// <summary>
    /// Adds one flat value per unit by its rarity; level and Num play no part, and materials that
    /// are not units add 0.
    /// </summary>
    private static long SumOverUnits(IEnumerable<MaterialData> materials, Func<int, uint> valueOfRarity) =>
        materials.Sum(material =>
            material.Item is cIconKeysDataUnit { UnitData: { } unit } ? valueOfRarity(unit.Rarity) : 0L
        );
}
