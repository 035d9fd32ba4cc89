/*
 * Turns abilities, gear and secret-category progress into changes of the unit's stat fields.
 * Abilities yield BuffParams through CreateBuff, these are gathered in a BuffParamData, and
 * ApplyBuffParam writes the outcome into the fields. Setup runs ApplyStatusBuff, ApplyEquipment
 * and ApplyUniqueWeaponParams in that order on freshly reset stats; deck buffs reach the same
 * fields later through ApplyBuffParam. Since each step reads what the last one wrote, a changed
 * order or a repeated call can change the stats, and Setup is the way back to a clean start.
 */
namespace Wardlight.Game.Model;

// What a unit's abilities and gear do to its stats before it takes the field.
public partial class PlayerData
{
    /// <summary>
    /// Key of the one row that ApplyTypeBonusParams reads; without that row no bonus is given.
    /// </summary>
    private const int TypeBonusId = 1;

    /// <summary>
    /// Written only by the level step of ApplyStatusBuff, as the stats after it minus the stats
    /// before it.
    /// </summary>
    private UnitParamValues m_unitLvBuffParamDiff;

    /// <summary>What the buffs gained by level have added.</summary>
    public UnitParamValues UnitLvBuffParamDiff => m_unitLvBuffParamDiff;

    /// <summary>The share of a secret category's stars that the player has earned. A replay uses the recorded count.</summary>
    public static float CalcAchievementRateWithoutWildHunt(int categoryId)
    {
        // The scene tells a replay from live play, so without one the rate is 0 and
        // ApplyTypeBonusParams gains nothing from the category.
        if (GameScene.Current is not { } scene)
        {
            Log.Error("現在のシーンがGameSceneではない");
            return 0;
        }

        var quests = QuestDataBase.Instance;
        var questIds = quests.GetSecretGroup(categoryId).Select(group => group.quest_id);
        var maxStars = quests.GetStarMaxWithoutWildHunt(quests.GetTargetUnlockedQuests(questIds));
        // A category for which the player has no entry yet counts as 0 stars.
        var stars = scene.IsReplay
            ? GameRecorder.Instance.GetStarCount(categoryId)
            : UserData.Instance.SecretState.GetEntry(categoryId)?.SumStarCount ?? 0;
        // The cast comes before the division, so 15 of 60 stars give 0.25 and not 0. The test for
        // 0 keeps NaN or infinity out of the Max in ApplyTypeBonusParams.
        return maxStars == 0 ? 0 : (float)stars / maxStars;
    }

    /// <summary>
    /// Deferred: no ability is asked for its buffs until the result is enumerated, and a second
    /// enumeration asks again.
    /// </summary>
    public IEnumerable<BuffParam> CreateBuff(
        IEnumerable<Ability> abilities,
        CharacterDataBase? owner,
        TriggerTiming timing,
        RangeType rangeType
    ) => abilities.SelectMany(ability => CreateBuff(ability, owner, timing, rangeType));

    /// <summary>
    /// The owner is the one who brings the ability and may be null; this unit goes in last, as the
    /// one to be buffed.
    /// </summary>
    public IEnumerable<BuffParam> CreateBuff(
        Ability ability,
        CharacterDataBase? owner,
        TriggerTiming timing,
        RangeType rangeType
    ) => ability.CreateParamBuff(timing, rangeType, owner, this);

    /// <summary>Applies a training stage's status ability.</summary>
    public void ApplyStatusBuff(Ability ability) =>
        ApplyBuffParam(
            BuffParamData.Of(CollectStatusBuffs(ability, RangeType.FriendAll, RangeType.AlliedFormation, RangeType.All))
        );

    /// <summary>Starts from the present stats, so the buffs of several calls compound.</summary>
    public void ApplyBuffParam(BuffParamData buffs)
    {
        // Cost alone asks for its change amount to be truncated.
        m_cost = buffs.CalcParamNum(m_cost, BuffTarget.SummonCost, isTruncateChangeAmount: true);
        m_life = buffs.CalcParamNum(m_life, BuffTarget.Life);
        m_power = buffs.CalcParamNum(m_power, BuffTarget.Power);
        m_defense = buffs.CalcParamNum(m_defense, BuffTarget.Defense);
        m_magicDefense = buffs.CalcParamNum(m_magicDefense, BuffTarget.MagicDefense);
        m_attackRange = buffs.CalcParamNum(m_attackRange, BuffTarget.AttackRange);
        m_attackSpeed = buffs.CalcParamNum(m_attackSpeed, BuffTarget.AttackSpeed);
        m_attackInterval = buffs.CalcParamNum(m_attackInterval, BuffTarget.AttackInterval);
        m_blockNum = buffs.CalcParamNum(m_blockNum, BuffTarget.BlockNum);
        m_moveSpeed = buffs.CalcParamNum(m_moveSpeed, BuffTarget.MoveSpeed);
        // The buffs are worked out on a neutral 100 first, and the result is then applied to the
        // present rate as a percentage.
        m_skillFirstWaitRate = m_skillFirstWaitRate.Percent(buffs.CalcParamNum(100, BuffTarget.SkillFirstWaitRate));
        m_additionalSummonType = (eSummonPointType)
            buffs.CalcParamNum((int)m_additionalSummonType, BuffTarget.AdditionalSummonType);
        m_drawSize = buffs.CalcParamNum(m_drawSize, BuffTarget.DrawSize);
        ApplyCriticalBuffs(buffs);
        // Both loops step through the numeric values from Stun up to, but not including, Max, so a
        // new type must lie between these two to be buffed.
        for (var type = CharacterStatusBoost.Type.Stun; type < CharacterStatusBoost.Type.Max; type++)
            ApplyBoostToStatusBoost(type, buffs);
        for (var type = CharacterStatusResistance.Type.Stun; type < CharacterStatusResistance.Type.Max; type++)
            ApplyBuffParamToStatusResistance(type, buffs, CharacterStatusResistance.GetBuffTarget(type));
    }

    /// <summary>Adds the bonus for the best-cleared secret category that names one of the unit's traits.</summary>
    public void ApplyTypeBonusParams()
    {
        // Only the best rate counts: 0.25 and 0.6 give 0.6, not their sum. DefaultIfEmpty supplies
        // a 0 when no category matches, because Max throws on an empty sequence of floats.
        var rate = QuestDataBase
            .Instance.GetSecretCategories()
            .Where(category => AnyTraitId(category.type_id_array))
            .Select(category => CalcAchievementRateWithoutWildHunt(category.id))
            .DefaultIfEmpty()
            .Max();
        if (rate == 0 || TypeBonusDataBase.Instance.GetData(TypeBonusId) is not { } row)
            return;

        var bonus = TypeBonusDataBase.Instance.CalcTypeBonusPercentage(rate, row);
        Raise(ref m_attackRange, bonus.range);
        Raise(ref m_attackSpeed, bonus.attack_speed);
        Raise(ref m_life, bonus.life);
        Raise(ref m_power, bonus.power);
        Raise(ref m_defense, bonus.defense);
        Raise(ref m_magicDefense, bonus.magic_resist);
        Raise(ref m_cost, bonus.cost);
        Raise(ref m_critical, bonus.critical);
        Raise(ref m_criticalRate, bonus.critical_rate);

        // The percentage is taken of the stat as it stands now: 1200 with 5 percent gains 60 and
        // becomes 1260. A stat of 0 stays 0.
        static void Raise(ref int stat, float percent) => stat += Scalar.ToInt(stat * percent / 100);
    }

    /// <summary>Each group of abilities works on the stats that the groups before it left.</summary>
    private void ApplyStatusBuff()
    {
        ApplyOwnStatusBuffs(ActiveAwakenings.Select(Own));
        ApplyOwnStatusBuffs(OwnIfAny(MainTribeAbilityData));
        ApplyOwnStatusBuffs(OwnIfAny(OriginTribeAbilityData));
        if (AcceptUnitLvBuff)
        {
            // Taken after the awakening and tribe buffs, so the difference holds the level buffs
            // alone: a stat that goes from 1000 to 1100 is recorded as 100.
            var before = new UnitParamValues(this);
            ApplyOwnStatusBuffs(GetUnitLvBuffAbilityDataList().Select(Own));
            m_unitLvBuffParamDiff = new UnitParamValues(this) - before;
        }
        var weaponAbility = GetUniqueWeaponAbilityData() is { } row ? new Ability(row) : null;
        // Sub-skills and the weapon's ability form one group, so both are worked out from the same
        // stats. The weapon's ability may be null here.
        ApplyOwnStatusBuffs([.. GetActivateSubSkillAbilityDataList().Select(Own), weaponAbility]);
    }

    /// <summary>
    /// Drops null abilities, so callers need not filter. The unit is both owner and target, and
    /// only Status timing with Owner range is asked for; deck-wide effects come through
    /// ApplyOrganizationBuff.
    /// </summary>
    private void ApplyOwnStatusBuffs(params IEnumerable<Ability?> abilities) =>
        ApplyBuffParam(
            BuffParamData.Of(CreateBuff(abilities.OfType<Ability>(), this, TriggerTiming.Status, RangeType.Owner))
        );

    private void ApplyCriticalBuffs(BuffParamData buffs)
    {
        // Both maximums are buffed first, because the two values below are held to the new
        // maximums and not to the old ones.
        m_criticalMax = buffs.CalcParamNum(m_criticalMax, BuffTarget.CriticalMax);
        m_criticalRateMax = buffs.CalcParamNum(m_criticalRateMax, BuffTarget.CriticalDamageMax);
        m_critical = Within(m_critical, BuffTarget.Critical, MIN_CRITICAL, m_criticalMax);
        m_criticalRate = Within(m_criticalRate, BuffTarget.CriticalDamage, MIN_CRITICAL_RATE, m_criticalRateMax);
        m_receiveCritical = Within(
            m_receiveCritical,
            BuffTarget.ReceiveCritical,
            MIN_CRITICAL,
            DEFAULT_RECEIVE_CRITICAL_MAX
        );
        // With int.MaxValue as the maximum, only the lower limit has an effect.
        m_receiveCriticalRate = Within(
            m_receiveCriticalRate,
            BuffTarget.ReceiveCriticalDamage,
            MIN_RECEIVE_CRITICAL_RATE,
            int.MaxValue
        );

        // Not Math.Clamp: a debuffed maximum may lie below the minimum.
        int Within(int stat, BuffTarget target, int min, int max)
        {
            // If the minimum is 0 and the maximum has sunk to -10, a value of 5 gives -10, while a
            // value of -20 gives 0. Math.Clamp would throw for such limits.
            var value = buffs.CalcParamNum(stat, target);
            return value < min ? min : Math.Min(value, max);
        }
    }

    private void ApplyBoostToStatusBoost(CharacterStatusBoost.Type type, BuffParamData buffs)
    {
        // Each boost is added with its own duplicate penalty, so boosts pile up over several calls
        // until ResetBuffOnlyStats drops them.
        foreach (var (rate, duplicatePenalty) in buffs.GetBoostList(type))
            StatusBoost.Add(type, rate, duplicatePenalty);
    }

    /// <summary>
    /// Works from the resistance already stored and overwrites it, so repeated calls compound.
    /// </summary>
    private void ApplyBuffParamToStatusResistance(
        CharacterStatusResistance.Type type,
        BuffParamData buffs,
        BuffTarget target
    ) => StatusResistance.Set(type, buffs.CalcParamNum(StatusResistance.Get(type), target));

    /// <summary>
    /// Adds flat amounts and skips empty slots. Because Setup calls this after ApplyStatusBuff,
    /// status buffs do not work on the gear's share, while deck buffs applied later do.
    /// </summary>
    private void ApplyEquipment()
    {
        foreach (var piece in m_equipmentData.OfType<EquipmentData>())
        {
            m_life += piece.Life;
            m_power += piece.Power;
            m_defense += piece.Defense;
            m_magicDefense += piece.MagicResist;
            m_attackRange += piece.Range;
            m_attackSpeed += piece.AttackSpeed;
            m_attackInterval += piece.AttackInterval;
        }
    }

    /// <summary>
    /// The weapon changes the fields directly through the references; without a weapon nothing
    /// happens. A weapon that is not owned is asked as well, so ownership is not checked here.
    /// </summary>
    private void ApplyUniqueWeaponParams() =>
        m_uniqueWeaponData?.ApplyParams(
            ref m_life,
            ref m_power,
            ref m_defense,
            ref m_magicDefense,
            ref m_attackRange,
            ref m_attackSpeed,
            ref m_attackInterval
        );
}
