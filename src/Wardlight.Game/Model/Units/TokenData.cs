namespace Wardlight.Game.Model;

/// <summary>The record of a token: a unit that another character brings, with a stock and limits of its own.</summary>
public partial class TokenData(cTokenData baseData, CharacterDataBase? owner, cUnitCard card, cJobData jobData)
    : PlayerData(card, jobData)
{
    protected cTokenData m_tokenBaseData = baseData;
    protected CharacterDataBase? m_owner = owner;
    protected int m_useCount;
    protected int m_stock = baseData.stock;
    protected int m_stockMax = baseData.stock;

    public CharacterDataBase? Owner => m_owner;
    public override eBattleObjectType ObjectType => base.ObjectType | eBattleObjectType.Token;
    public override int Stock => m_stock;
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
    public bool IsPlayerCopyToken => m_tokenBaseData.summonIndex == -1;

    public void Use() => m_useCount++;

    public void Disuse() => m_useCount--;

    public void IncreaseStock(int stock, bool isLimitOver) => Shell.Fill();

    public void ResetUseCountAndStock() => Shell.Fill();
}
