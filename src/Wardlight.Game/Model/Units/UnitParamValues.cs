/*
 * Takes a snapshot of a character's stats so that two sets can be subtracted and the difference
 * shown. Only the binary minus works field by field; negation and addition are built on it. A new
 * stat therefore has to be added to the parameters, the constructor and that one operator.
 */
namespace Wardlight.Game.Model;

/// <summary>The stats of a character that screens show, or a difference between two such sets.</summary>
public readonly record struct UnitParamValues(
    int Life,
    int Power,
    int Defense,
    int MagicDefense,
    int BlockNum,
    int AttackRange,
    int AttackSpeed,
    int Critical,
    int CriticalRate,
    int Cost,
    int DrawAttackRange
)
{
    /// <summary>
    /// Cost and drawRange are read only from a PlayerData; other characters get a cost of 0 and
    /// their AttackRange as the drawn range.
    /// </summary>
    public UnitParamValues(CharacterDataBase data)
        : this(
            data.Life,
            data.Power,
            data.Defense,
            data.MagicDefense,
            data.BlockNum,
            data.AttackRange,
            data.AttackSpeed,
            data.Critical,
            data.CriticalRate,
            (data as PlayerData)?.Cost ?? 0,
            (data as PlayerData)?.drawRange ?? data.AttackRange
        ) { }

    public bool IsZero => this == default;

    /// <summary>
    /// Subtracts the negated value: 5 + 3 is worked out as 5 - (0 - 3) = 8.
    /// </summary>
    public static UnitParamValues operator +(UnitParamValues a, UnitParamValues b) => a - -b;

    public static UnitParamValues operator -(UnitParamValues a) => default(UnitParamValues) - a;

    public static UnitParamValues operator -(UnitParamValues a, UnitParamValues b) =>
        new(
            a.Life - b.Life,
            a.Power - b.Power,
            a.Defense - b.Defense,
            a.MagicDefense - b.MagicDefense,
            a.BlockNum - b.BlockNum,
            a.AttackRange - b.AttackRange,
            a.AttackSpeed - b.AttackSpeed,
            a.Critical - b.Critical,
            a.CriticalRate - b.CriticalRate,
            a.Cost - b.Cost,
            a.DrawAttackRange - b.DrawAttackRange
        );
}
