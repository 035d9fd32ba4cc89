namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// The blackboard of one talent run. The caller writes the value that it is about to use as a base, the talents add
/// their contributions, and the caller reads the folded result. It also carries plain facts about the event.
/// </summary>
public sealed class TalentOption
{
    public enum ValueType
    {
        None = 0,
        SummonCost = 1,
        SortieCount = 2,
        Buff = 3,
        ShotCount = 4,
        ShotInterval = 5,
        HitType = 6,
        Avoidance = 7,
        Power = 8,
        Damage = 9,
        FixedDamage = 10,
        Heal = 11,
        FixedHeal = 12,
        Comeback = 13,
        TreatedEvacuate = 14,
        EvacuateCost = 15,
        TimeShortening = 16,
        Gold = 17,
        PlayerExp = 18,
        DeleteDamageField = 19,
        AwakeReflect = 20,
        Result = 21,
        IgnoreAvoidance = 22,
        TouchPos_X = 23,
        TouchPos_Y = 24,
        ForceExeTouchAreaMagni = 25,
        ImpermanentChangeSkillId = 26,
        TriggeredByDirectAttack = 27,
        SerialNumber = 28,
        Weather = 29,
        SummonPoint = 30,
        MissileAttack = 31,
        DisableReflect = 32,
        ReflectMissile = 33,
        IsIgnoreAbility = 34,
    }

    /// <summary>How contributions fold into the base: as percentages, as a sum, the last one, or the largest.</summary>
    public enum CalcType
    {
        Rate = 0,
        Actual = 1,
        Fix = 2,
        Max = 3,
    }

    /// <summary>The result of a value that has no base or does not fold.</summary>
    public const int InvalidResultValue = -1;

    // An event uses a handful of values at most, which short lists hold more cheaply than maps. Every hit makes
    // several options, most of which no talent adds to, so a list is made only when something goes into it.
    private List<(ValueType Type, int Value)>? mValues;
    private List<(ValueType Type, int Value)>? mListValues;

    /// <returns>This option, so that an event's values can be set in one expression.</returns>
    public TalentOption Set(ValueType type, int value)
    {
        if (IndexOf(type) is >= 0 and var index)
            mValues![index] = (type, value);
        else
            (mValues ??= []).Add((type, value));
        return this;
    }

    public TalentOption Set(ValueType type, bool flag) => Set(type, flag ? 1 : 0);

    public void AddList(ValueType type, int value) => (mListValues ??= []).Add((type, value));

    public bool ContainsData(ValueType type) => IndexOf(type) >= 0;

    public int GetData(ValueType type) => IndexOf(type) is >= 0 and var index ? mValues![index].Value : 0;

    public IEnumerable<int> GetListData(ValueType type) =>
        (mListValues ?? []).Where(entry => entry.Type == type).Select(entry => entry.Value);

    // Folds in a loop, in the order of the contributions: a hit asks for several results.
    public int GetResult(ValueType type)
    {
        if (!ContainsData(type) || CalcTypeTable(type) is not { } calcType)
            return InvalidResultValue;

        var baseValue = GetData(type);
        if (mListValues is not { Count: > 0 } contributions)
            return baseValue;

        var (found, factor, sum, last, largest) = (false, 1f, baseValue, 0, int.MinValue);
        foreach (var (entryType, value) in contributions)
        {
            if (entryType != type)
                continue;
            found = true;
            factor *= value / 100f;
            sum += value;
            last = value;
            largest = Math.Max(largest, value);
        }
        return calcType switch
        {
            _ when !found => baseValue,
            CalcType.Rate => Scalar.ToInt(factor * baseValue),
            CalcType.Actual => sum,
            CalcType.Fix => last,
            _ => Math.Max(baseValue, largest),
        };
    }

    public void Clear()
    {
        mValues?.Clear();
        mListValues?.Clear();
    }

    public TalentOption Clone()
    {
        var copy = new TalentOption();
        if (mValues is { Count: > 0 })
            copy.mValues = [.. mValues];
        if (mListValues is { Count: > 0 })
            copy.mListValues = [.. mListValues];
        return copy;
    }

    private static CalcType? CalcTypeTable(ValueType type) =>
        type switch
        {
            ValueType.Buff or ValueType.Damage or ValueType.Heal or ValueType.Gold or ValueType.PlayerExp =>
                CalcType.Rate,
            ValueType.SummonCost => CalcType.Actual,
            ValueType.SortieCount
            or ValueType.ShotCount
            or ValueType.ShotInterval
            or ValueType.Power
            or ValueType.FixedDamage
            or ValueType.FixedHeal
            or ValueType.HitType
            or ValueType.DeleteDamageField => CalcType.Fix,
            ValueType.Avoidance
            or ValueType.Comeback
            or ValueType.TreatedEvacuate
            or ValueType.EvacuateCost
            or ValueType.TimeShortening
            or ValueType.Result => CalcType.Max,
            _ => null,
        };

    private int IndexOf(ValueType type)
    {
        if (mValues is not { } values)
            return -1;
        var index = values.Count - 1;
        while (index >= 0 && values[index].Type != type)
            index--;
        return index;
    }
}
