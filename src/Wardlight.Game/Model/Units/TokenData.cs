/*
 * Gives a summoned unit its record: combat data come from the card and job passed to PlayerData,
 * summoning rules from a cTokenData. The constructor keeps the base from running its setup, stores
 * the token data, owner, counters and level, and only then calls Setup. Afterwards Use and Disuse
 * move the use count, while IncreaseStock and ReduceAndCheckExhaustTheStock move the stock. The
 * two counters do not affect each other; ResetUseCountAndStock restores both.
 */
namespace Wardlight.Game.Model;

/// <summary>The record of a token: a unit that another character brings, with a stock and limits of its own.</summary>
public class TokenData : PlayerData
{
    public const int DefaultMaxLevel = 150;

    /// <summary>In place of a card id: the token is a copy of its owner.</summary>
    public const int PlayerCopyIndex = -1;

    protected cTokenData m_tokenBaseData;
    protected CharacterDataBase? m_owner;
    protected int m_useCount;
    protected int m_stock;
    protected int m_stockMax;

    /// <param name="maxLevel">Below 1 for the default. A token with an owner has its owner's level, out of this.</param>
    public TokenData(
        cTokenData baseData,
        CharacterDataBase? owner,
        cUnitCard playerData,
        cJobData jobData,
        int maxLevel,
        int level,
        int skillId,
        int skillLevel,
        int rank,
        bool isAddBattleMember,
        bool isGenerated
    )
        : base(
            playerData,
            jobData,
            levelExp: 0,
            skillId,
            skillLevel,
            rank,
            isAddBattleMember: isAddBattleMember,
            isGenerated: isGenerated,
            callSetup: false
        )
    {
        (m_tokenBaseData, m_owner) = (baseData, owner);
        ResetUseCountAndStock();
        (m_level, m_maxLevel) = (level, maxLevel < 1 ? DefaultMaxLevel : maxLevel);
        // Has to come last: overrides such as Level and Cost read m_owner and m_tokenBaseData,
        // which are still null while the base constructor runs.
        Setup();
    }

    public CharacterDataBase? Owner => m_owner;
    public override eBattleObjectType ObjectType => base.ObjectType | eBattleObjectType.Token;
    public override string FullName => Name;
    public override int Rarity => GameDataFactory.Instance.GetRarityId(CharacterType.RarityType.Unknown);
    /// <summary>
    /// Read from the owner at each call, so a stored level of 1 under an owner of level 80 gives
    /// 80.
    /// </summary>
    public override int Level => m_owner?.Level ?? m_level;
    public override bool DirectionLock => m_tokenBaseData.directionLock;
    public override eSummonPointType SummonType =>
        m_tokenBaseData.summonType != eSummonPointType.None ? m_tokenBaseData.summonType : base.SummonType;

    /// <summary>
    /// Zero is a real cost; only a negative value falls back to the card's cost.
    /// </summary>
    public override int Cost => m_tokenBaseData.cost >= 0 ? m_tokenBaseData.cost : base.Cost;
    public override int Standby => m_tokenBaseData.standby;
    public override int Stock => m_stock;
    /// <summary>
    /// With an Exclude of 2, use counts 0 and 1 give 0, and 2 gives 1.
    /// </summary>
    public override int SortieCount => m_useCount >= Exclude ? 1 : 0;
    /// <summary>
    /// A limit below 1 means no limit. The limit itself still passes: with 3, a count of 3 is
    /// within and 4 is not.
    /// </summary>
    public override bool WithinSimultaneous => Simultaneous < 1 || m_useCount <= Simultaneous;
    public override bool AcceptUnitLvBuff => IsPlayerCopyToken && m_owner is PlayerData { IsGenerated: false };

    /// <summary>In whole seconds, like <see cref="IntervalTime"/>.</summary>
    public int StandbyTime => Standby / Global.FrameRate;
    public int IntervalTime => Interval / Global.FrameRate;
    public TokenCategory TokenType => m_tokenBaseData.category;
    public BoneType EnchantBone => m_tokenBaseData.enchantBone;
    public int Simultaneous => m_tokenBaseData.simultaneous;
    public int Exclude => m_tokenBaseData.exclude;
    public int Interval => m_tokenBaseData.interval;
    public int Time => m_tokenBaseData.time;
    public TokenDamageType DamageType => m_tokenBaseData.damageType;
    public bool IsAttack => m_tokenBaseData.isAttack;
    public float OffsetX => m_tokenBaseData.offsetX;
    public float OffsetY => m_tokenBaseData.offsetY;
    public bool IsAppearAnim => m_tokenBaseData.isAppearAnim;
    public bool IsPlayVoice => m_tokenBaseData.isPlayVoice;
    public bool IsPlayerCopyToken => m_tokenBaseData.summonIndex == PlayerCopyIndex;

    public void Use() => m_useCount++;

    public void Disuse() => m_useCount--;

    /// <summary>
    /// With stock 2 of 3, adding 2 gives 3 of 3, or 4 of 5 when isLimitOver raises the maximum
    /// first.
    /// </summary>
    public void IncreaseStock(int stock, bool isLimitOver)
    {
        if (isLimitOver)
            m_stockMax += stock;
        m_stock = Math.Min(m_stock + stock, m_stockMax);
    }

    /// <summary>
    /// Takes one before testing, so going from 2 to 1 returns false and from 1 to 0 returns true.
    /// </summary>
    public override bool ReduceAndCheckExhaustTheStock() => --m_stock < 1;

    public void ResetUseCountAndStock()
    {
        m_useCount = 0;
        // The maximum is reset too, which drops whatever IncreaseStock added to it.
        m_stock = m_stockMax = m_tokenBaseData.stock;
    }
}
