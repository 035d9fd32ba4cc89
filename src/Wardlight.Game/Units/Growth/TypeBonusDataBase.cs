/*
 * Looks up a type bonus row by its id and scales its nine stats by an achievement rate.
 * TypeBonusView calls GetData first and hands the row back to CalcTypeBonusPercentage.
 */
namespace Wardlight.Game.Units;

/// <summary>The bonuses that units of a type get for the player's achievement in secret quests.</summary>
public sealed class TypeBonusDataBase : Singleton<TypeBonusDataBase>
{
    public cTypeBonusData? GetData(int id) => DataBaseManager.Table<cTypeBonusTable>().GetData(id);

    /// <summary>
    /// Multiplies each stat by the rate as it comes, with no clamping or rounding: a life of 5 at
    /// 0.75 gives 3.75. Cutting the decimals is left to the caller.
    /// </summary>
    public TypeBonusPercentage CalcTypeBonusPercentage(float achievePercentage, cTypeBonusData typeBonusData) =>
        new(
            typeBonusData.life * achievePercentage,
            typeBonusData.power * achievePercentage,
            typeBonusData.defense * achievePercentage,
            typeBonusData.magic_resist * achievePercentage,
            typeBonusData.range * achievePercentage,
            typeBonusData.attack_speed * achievePercentage,
            typeBonusData.cost * achievePercentage,
            typeBonusData.critical * achievePercentage,
            typeBonusData.critical_rate * achievePercentage
        );
}

/// <summary>By how many percent each stat rises.</summary>
public sealed record TypeBonusPercentage(
    float life,
    float power,
    float defense,
    float magic_resist,
    float range,
    float attack_speed,
    float cost,
    float critical,
    float critical_rate
);
