/*
 * Builds a unit's record from its card, job and growth, and works out its stats in a fixed order.
 * The constructor stores identity, experience, skills and gear, then calls Setup unless told not
 * to. Setup writes the base stats, resets those that only buffs change, and lays abilities,
 * equipment and the unique weapon on top, so it can be run again whenever an input changes.
 * MetamorphoseClone relies on this: it gives a new record another identity and ratio, then runs
 * Setup on it.
 */
namespace Wardlight.Game.Model;

// Building a unit's record, and its stats from card, job and level.
public partial class PlayerData
{
    /// <summary>
    /// Missing arrays count as empty, and a short equipment array leaves the remaining slots empty.
    /// With callSetup false, stats such as life and power stay 0 until Setup is called.
    /// </summary>
    public PlayerData(
        cUnitCard playerData,
        cJobData jobData,
        long levelExp = 0,
        int skillId = 0,
        int skillLevel = 1,
        int rank = 0,
        int maxAwakingCost = 0,
        int useAwakingCost = 0,
        EquipmentBasisData?[]? equipmentBasisData = null,
        int[]? attachAbilityIds = null,
        int[]? awakeAbilityIds = null,
        CharacterType.DrawIllust pictureDrawIllust = CharacterType.DrawIllust.Normal,
        CharacterType.DrawIllust sdCharaDrawIllust = CharacterType.DrawIllust.Normal,
        CharacterType.DrawIllust iconDrawIllust = CharacterType.DrawIllust.Normal,
        SkillBasisData[]? skills = null,
        UniqueWeaponBasisData? uniqueWeaponBasisData = null,
        bool isAddBattleMember = false,
        bool isGenerated = false,
        int indexInDeck = -1,
        bool callSetup = true
    )
        : base(playerData)
    {
        // Must come before SetExperience, which looks up its tables through Rarity and so reads
        // this record. Shown and base rarity are equal until MetamorphoseClone parts them.
        m_overrideBaseData = new(
            playerData.charaName,
            playerData.nickname,
            playerData.kana,
            playerData.rarityId,
            playerData.rarityId
        );
        (m_jobData, m_rank) = (jobData, rank);
        m_blockRange = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_BlockRange);
        ReceiveType = playerData.receiveType;
        (PictureDrawIllust, SdCharaDrawIllust, IconDrawIllust) = (pictureDrawIllust, sdCharaDrawIllust, iconDrawIllust);
        (m_maxAwakingCost, m_useAwakingCost) = (maxAwakingCost, useAwakingCost);

        SetExperience(levelExp);
        SetSkills(skillId, skillLevel);
        m_equipmentData =
        [
            .. Enumerable
                .Range(0, cEquipmentRankPattern.PatternCount)
                .Select(slot => EquipmentManager.Instance.CreateData(equipmentBasisData?.ElementAtOrDefault(slot))),
        ];
        (m_attachAbilityIds, m_awakeAbilityIds, m_skills) = (
            attachAbilityIds ?? [],
            awakeAbilityIds ?? [],
            skills ?? []
        );
        m_uniqueWeaponData = CreateUniqueWeapon(uniqueWeaponBasisData);
        (IsGenerated, IsAddBattleMember, IndexInDeck) = (isGenerated, isAddBattleMember, indexInDeck);
        // Last, because Setup reads the gear, the weapon and the flags behind AcceptUnitLvBuff. It
        // also reads virtual members, so overrides run here before a subclass's constructor body.
        if (callSetup)
            Setup();
    }

    /// <summary>Works out the stats afresh, discarding every buff applied so far.</summary>
    public void Setup()
    {
        SetBaseStats();
        ResetBuffOnlyStats();
        ApplyStatusBuff();
        ApplyEquipment();
        ApplyUniqueWeaponParams();
    }

    /// <param name="revisionNum">The card's share of the job's value, in percent.</param>
    public int CalcBaseParam(int defaultNum, int maxNum, float levelRate, int revisionNum) =>
        Scalar.ToInt(LevelCurve.Interpolate(defaultNum, maxNum, levelRate, revisionNum) * m_metamorphoseRatio / 100);

    /// <summary>The record of another unit, scaled to a percentage, that passes for this one.</summary>
    public PlayerData MetamorphoseClone(UnitBasisData data, int ratio, int count)
    {
        // If no record can be made, the unit itself is returned unchanged, so callers can store
        // the result either way.
        if (GameDataFactory.Instance.CreatePlayerData(data) is not { } copy)
            return this;

        // The copy shows this unit's names and rarity but keeps its own base rarity.
        copy.m_overrideBaseData = new(Name, Nickname, Kana, Rarity, copy.m_overrideBaseData.BaseRarityId);
        (copy.m_isMetamorphosed, copy.m_metamorphoseOriginData) = (true, this);
        (copy.m_metamorphoseRatio, copy.m_metamorphoseCount) = (ratio, count);
        (copy.m_rarity, copy.m_statistics) = (null, null);
        // Must follow the assignments above, because CalcBaseParam reads the ratio. Level and cap
        // are not worked out again, so they still rest on the copy's own growth.
        copy.Setup();
        return copy;
    }

    private void SetSkills(int skillId, int skillLevel)
    {
        m_skillId = skillId;
        // Counts from 1: the card's second skill gives 2, and an id that the card does not list
        // gives 0, since IndexOf returns -1.
        m_skillNo = Array.IndexOf(m_baseData.SkillIds, skillId) + 1;
        m_maxSkillLevel = GameDataFactory.GetMaxSkillLevel(skillId);
        m_skillLevel = Math.Min(skillLevel, m_maxSkillLevel);
        // CreateSkill receives this record, so the skill's number and level are filled in first.
        SetSkill(skillId);
        SetSpecialSkill(m_baseData.specialSkill);
        SetClassAction(m_jobData.class_action_id);
    }

    private void SetBaseStats()
    {
        var (job, card) = (m_jobData, m_baseData);
        var levelRate = LevelCurve.Rate(Level, MaxLevel);
        m_cost = job.cost + card.cost;
        // Life, power and the two defences alone follow the level and the metamorphosis ratio: an
        // interpolated 1000 at ratio 80 gives 800. The other stats here ignore both.
        m_life = CalcBaseParam(job.minLife, job.maxLife, levelRate, card.life);
        m_power = CalcBaseParam(job.minPower, job.maxPower, levelRate, card.power);
        m_defense = CalcBaseParam(job.minDefense, job.maxDefense, levelRate, card.defense);
        m_magicDefense = CalcBaseParam(job.minMagicDefense, job.maxMagicDefense, levelRate, card.magicDefense);
        m_attackRange = job.attackRange;
        // Reads the base property on purpose: this class's own AttackSpeed returns m_attackSpeed,
        // so using it would add the job's speed again at each Setup.
        m_attackSpeed = base.AttackSpeed + job.attackSpeed;
        m_attackInterval = job.attackInterval;
        m_blockNum = job.blockNum;
        m_moveSpeed = job.moveSpeed;
        // The cast drops any fraction of the rarity's rate.
        m_skillFirstWaitRate = (int)RarityData.skillFirstRate;
        m_drawSize = card.drawSize;
    }

    /// <summary>The stats that neither card nor job gives, and that a second set-up would otherwise buff twice.</summary>
    private void ResetBuffOnlyStats()
    {
        (m_critical, m_criticalMax) = (DEFAULT_CRITICAL, DEFAULT_CRITICAL_MAX);
        (m_criticalRate, m_criticalRateMax) = (DEFAULT_CRITICAL_RATE, DEFAULT_CRITICAL_RATE_MAX);
        (m_receiveCritical, m_receiveCriticalRate) = (DEFAULT_RECEIVE_CRITICAL, DEFAULT_RECEIVE_CRITICAL_RATE);
        m_additionalSummonType = eSummonPointType.None;
        (m_statusResistance, m_statusBoost) = (null, null);
    }
}
