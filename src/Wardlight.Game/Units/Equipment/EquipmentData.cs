/*
 * Joins a row of the equipment table with a total of experience and works out the level and stats
 * that follow from them. The constructor settles the level and the rate between lowest and highest
 * level once, and the stat properties then interpolate between the row's bounds on each read.
 * EquipmentManager makes the pieces and also supplies the level for the experience.
 */
namespace Wardlight.Game.Units;

/// <summary>One piece of equipment, with the bonuses of its level.</summary>
public sealed class EquipmentData
{
    private readonly cEquipment m_data;
    /// <summary>
    /// Follows from Level and is fixed with it, so a piece with other experience needs a new
    /// object.
    /// </summary>
    private readonly float levelRate;

    public EquipmentData(cEquipment row, long totalExp = 0)
    {
        (m_data, Exp) = (row, totalExp);
        // Capped by the row: experience worth level 12 on a piece with max_level 10 gives 10. Exp
        // keeps the full total. Level must be set before the rate, which is reckoned from it.
        Level = Math.Min(EquipmentManager.Instance.GetLevel(row.rarity, totalExp), row.max_level);
        levelRate = LevelCurve.Rate(Level, row.max_level);
    }

    /// <summary>One line of a comparison: this piece's stat, and the other's if there is another.</summary>
    public sealed record ParamSet(string Param, string? PredictParam);

    public int Id => m_data.id;
    public string ItemId => m_data.item_id;
    public string Name => m_data.name;
    public string Text => m_data.text;
    public int Rarity => m_data.rarity;
    /// <summary>
    /// The most of this kind that the stock should hold, not a bound of a stat; GetMaxCountList
    /// compares the count with the same column.
    /// </summary>
    public int MaxValue => m_data.val_cap;
    public long SalePrice => m_data.sale_price;
    public bool Salable => m_data.salable;
    public int SortPriority => m_data.sort_priority;

    /// <summary>The item from which the piece is made.</summary>
    public string SmeltingCost => m_data.smelting_cost_1;

    public long Exp { get; }
    public int Level { get; }
    public int Life => CalcParam(m_data.min_life, m_data.max_life, levelRate);
    public int Power => CalcParam(m_data.min_power, m_data.max_power, levelRate);
    public int Defense => CalcParam(m_data.min_defense, m_data.max_defense, levelRate);
    public int MagicResist => CalcParam(m_data.min_magic_resist, m_data.max_magic_resist, levelRate);
    public int Range => CalcParam(m_data.min_range, m_data.max_range, levelRate);
    public int AttackSpeed => CalcParam(m_data.min_attack_speed, m_data.max_attack_speed, levelRate);
    public int AttackInterval => CalcParam(m_data.min_attack_interval, m_data.max_attack_interval, levelRate);

    /// <summary>
    /// Takes its bounds and rate as arguments and reads no state, so it also serves for a level
    /// that no piece has yet.
    /// </summary>
    public static int CalcParam(int defaultNum, int maxNum, float levelRate, int revision = 100) =>
        Scalar.ToInt(LevelCurve.Interpolate(defaultNum, maxNum, levelRate, revision));

    public string GetIconPath() => $"Icon/Equipment/eq_{Id}.png";

    /// <summary>The four main stats by their titles, beside those of another piece.</summary>
    public OrderedDictionary<string, ParamSet> GetExistParamData(EquipmentData? compared = null)
    {
        // The order of the entries is the order of display. The keys are the title texts, so two
        // titles with the same text would leave one line.
        return new()
        {
            [eMessage.UNIT_HP_TITLE.Text()] = Line(Life, compared?.Life),
            [eMessage.UNIT_ATTACK_TITLE.Text()] = Line(Power, compared?.Power),
            [eMessage.UNIT_DEFENSE_TITLE.Text()] = Line(Defense, compared?.Defense),
            [eMessage.UNIT_MAGICRESIST_TITLE.Text()] = Line(MagicResist, compared?.MagicResist),
        };

        // Null means that there is no other piece; another piece whose stat is 0 gives "0".
        static ParamSet Line(int own, int? other) => new($"{own}", other is null ? null : $"{other}");
    }
}
