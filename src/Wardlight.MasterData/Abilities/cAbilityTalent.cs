namespace Wardlight.MasterData;

/// <summary>One effect of an ability or skill: what it does, when, to whom and under which conditions.</summary>
public sealed class cAbilityTalent
{
    private const float SnapTolerance = 0.1f;

    public sealed class Param
    {
        public int[] num = [];
    }

    public TalentDefine.Type talentId;
    public List<Param> param = [];

    /// <summary>The parameters at the maximum level. A zero leaves the base number as it is.</summary>
    public List<Param> maxParam = [];

    /// <summary>The parameters at the end of the levels added beyond the maximum.</summary>
    public List<Param> addMaxParam = [];

    public TalentDefine.TriggerTiming timing = TalentDefine.TriggerTiming.Passive;
    public TalentDefine.RangeType range = TalentDefine.RangeType.Owner;

    /// <summary>The conditions under which the talent is armed.</summary>
    public cAbilityTrigger[] triggerData = [];

    /// <summary>The conditions under which an armed talent runs.</summary>
    public cAbilityTrigger[] activeData = [];

    /// <summary>Truncates, except that a value just short of a whole number is taken to mean it.</summary>
    public static int SnapToNearestInt(float value, float tolerance)
    {
        var ceiling = MathF.Ceiling(value);
        return (int)(ceiling - value <= tolerance ? ceiling : value);
    }

    public void AddParam(int[] nums) => param.Add(new Param { num = nums });

    /// <summary>A copy with another timing. The row itself is shared by every battle and must stay as it is.</summary>
    public cAbilityTalent WithTiming(TalentDefine.TriggerTiming newTiming)
    {
        var copy = (cAbilityTalent)MemberwiseClone();
        copy.timing = newTiming;
        return copy;
    }

    /// <summary>The parameters part of the way to their maximum, or beyond it, in new arrays.</summary>
    public int[][] ComputeParams(float maxParamRate, float addMaxParamRate)
    {
        return [.. param.Select((entry, i) => entry.num.Select((number, j) => Grow(number, i, j)).ToArray())];

        int Grow(int number, int i, int j)
        {
            if (NumberAt(maxParam, i, j) is not (not 0 and int max))
                return number;
            var value =
                addMaxParamRate > 0 && NumberAt(addMaxParam, i, j) is { } added
                    ? max + (added - max) * addMaxParamRate
                    : max * maxParamRate + (1 - maxParamRate) * number;
            return SnapToNearestInt(value, SnapTolerance);
        }
    }

    private static int? NumberAt(List<Param> list, int i, int j) =>
        i < list.Count && j < list[i].num.Length ? list[i].num[j] : null;
}
