/*
 * Works out a skill's times, costs and talents from its rows and level. Init finds the over-charge
 * row and the two rates first, because the later steps interpolate with them, and then fills the
 * gauges and builds both sets of talents. A skill without an over-charge row gets zeros and no
 * talents for that version. ClassAction replaces Init and takes its figures straight from its own
 * row.
 */
namespace Wardlight.Game.Battle.Combat;

// What the master rows come to at the skill's level.
public partial class Skill
{
    protected readonly cSkillData m_data;
    protected Talent[] m_talents = [];
    protected int m_coolTime;
    protected int m_durationTime;
    private cSkillData? m_overChargeSkillData;
    private Talent[] m_overChargeTalents = [];
    private int m_overChargeCoolTime;
    private int m_overChargeDurationTime;
    private float m_paramRate;
    /// <summary>
    /// Reaches only the talents. Times and costs go by m_paramRate alone, so they stop changing at
    /// the ordinary maximum.
    /// </summary>
    private float m_addParamRate;

    public int Id => m_data.id;
    public bool IsExistOverChargeSkill => m_overChargeSkillData is not null;
    public bool IsInvalidAutoSkill => m_data.isInvalidAutoSkill;
    public bool IsNullRecipe => m_data.recipeId == 0;

    public string GetName() => m_data.name;

    public int GetRecipeId() => m_data.recipeId;

    /// <summary>Rebuilds the skill at another level, as the growth screens do to show it.</summary>
    public void EmulateSkill(int skillLevel) => Init(m_data, skillLevel);

    /// <summary>
    /// Called from the base constructor, so an override can rely on m_data, m_ownerPlayerData and
    /// field initialisers, but not on work done later in construction.
    /// </summary>
    protected virtual void Init(cSkillData data, int skillLevel)
    {
        m_overChargeSkillData = SkillDataBase.Instance.GetSkillData(data.overChargeSkillId);
        (m_paramRate, m_addParamRate) = CalcParamRate(data, skillLevel);
        SetTimesAndCosts(data, m_overChargeSkillData);
        // Must follow SetTimesAndCosts, whose cool times it copies. It also means that
        // EmulateSkill throws away any charge already gained.
        ResetWaitTime();

        m_talents = CreateTalent(TimeRows(data, TriggerTiming.SkillStart));
        m_overChargeTalents = CreateTalent(TimeRows(m_overChargeSkillData, TriggerTiming.OverChargeSkillStart));
        SetStatistics(eAbilitySlotType.Skill);
    }

    protected Talent[] CreateTalent(IEnumerable<cAbilityTalent> rows)
    {
        var talents = TalentUtl.GetExtraTalents(rows, m_paramRate, m_addParamRate);
        Talent.SetSameTalents(talents);
        return talents;
    }

    protected void SetStatistics(eAbilitySlotType slot) =>
        TalentUtl.SetStatistics(m_talents, m_ownerPlayerData.Statistics.GetOrCreateAbilityStatistics(slot, Id));

    /// <summary>How far the level has come towards the ordinary maximum, and then through the levels added beyond it.</summary>
    private static (float Rate, float AddRate) CalcParamRate(cSkillData data, int level)
    {
        var maxLevel = SkillDataBase.Instance.GetMaxLevel(data.recipeId);
        var ordinaryMax = data.add_max_level < 1 ? maxLevel : data.add_max_level;
        // Returning here for a single level also keeps the division below from a zero divisor.
        if (maxLevel < 2)
            return (1, 0);
        if (level < 1)
            return (0, 0);
        if (data.add_max_level < 1 || level < ordinaryMax)
            return ((level - 1f) / (ordinaryMax - 1), 0);
        // With add_max_level 10 and a maximum of 15, level 4 gives (3/9, 0), level 10 gives (1, 0)
        // and level 12 gives (1, 2/5).
        return (1, maxLevel == ordinaryMax ? 0 : (float)(level - ordinaryMax) / (maxLevel - ordinaryMax));
    }

    /// <summary>Copies of the rows with their timing in a skill. Only the first random-skill row is ever armed.</summary>
    private static IEnumerable<cAbilityTalent> TimeRows(cSkillData? data, TriggerTiming lotteryTiming)
    {
        foreach (var row in data?.talent ?? [])
        {
            var isLottery = row.talentId == TalentType.SkillRandom;
            yield return row.WithTiming(isLottery ? lotteryTiming : row.GetSkillTiming());
            if (isLottery)
                lotteryTiming = TriggerTiming.None;
        }
    }

    private void SetTimesAndCosts(cSkillData normal, cSkillData? overCharge)
    {
        m_coolTime = CalcSkillCoolTime(normal);
        m_durationTime = CalcSkillDurationTime(normal);
        m_overChargeCoolTime = CalcSkillCoolTime(overCharge);
        m_overChargeDurationTime = CalcSkillDurationTime(overCharge);

        // Where both versions have a price, the over-charge is paid at the normal one.
        var (cost, overChargeCost) = (CalcSkillCost(normal), CalcSkillCost(overCharge));
        // Indexed by SkillType. Costs of 10 and 25 become 10 and 10; 0 and 25 stay as they are,
        // and so do 10 and 0.
        m_cost = [cost, cost > 0 && overChargeCost > 0 ? cost : overChargeCost];
    }

    private int CalcSkillCoolTime(cSkillData? data) =>
        data is null ? 0 : Scalar.ToInt(CalcValueByParamRate(data.minCoolTime, data.maxCoolTime));

    private int CalcSkillDurationTime(cSkillData? data) =>
        data is null ? 0 : Scalar.ToInt(CalcValueByParamRate(data.minDurationTime, data.maxDurationTime));

    private int CalcSkillCost(cSkillData? data) =>
        data is null ? 0 : Scalar.RoundToInt(CalcValueByParamRate(data.minCost, data.maxCost));

    /// <summary>
    /// The min value belongs to level 1 and the max value to the ordinary maximum, whichever is
    /// larger: 600 and 300 at a rate of 0.25 give 450 + 75 = 525.
    /// </summary>
    private float CalcValueByParamRate(int min, int max) => (1 - m_paramRate) * min + m_paramRate * max;
}
