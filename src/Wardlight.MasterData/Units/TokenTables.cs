namespace Wardlight.MasterData;

public enum TokenCategory
{
    None,
    Summon,
    Enchant,
    Field,
}

/// <summary>How a token takes the hits aimed at it, or at the unit that it stands with.</summary>
public enum TokenDamageType
{
    None,
    Disable,
    Invincible,
    PhysicalProtect,
    MagicProtect,
    AllProtect,
    HalfProtect,
    Entrainment,
    Normal,
}

/// <summary>Something that a unit brings into battle and the player places.</summary>
public class cTokenData : cArtifactDataBase
{
    public string name = "";
    public TokenCategory category;
    public int cost = -1;

    /// <summary>The card that the token stands for.</summary>
    [RefersTo(DATA_FOLDER_CRAD_UNIT, DATA_FOLDER_CRAD_BOM)]
    public int summonIndex;

    public BoneType enchantBone;
    public int time;
    public int stock = 1;
    public int simultaneous = -1;
    public int exclude;
    public int standby;
    public int interval;
    public bool directionLock;
    public TokenDamageType damageType;
    public bool isAttack;
    public eSummonPointType summonType;
    public float offsetX;
    public float offsetY;
    public bool isAppearAnim;
    public bool isPlayVoice;
}

[MasterTable(FILE_NAME_TOKEN_DATA_TABLE)]
public sealed class cTokenDataTable : IdTable<cTokenData>;

/// <summary>A bom as it stands on the field.</summary>
public sealed class TokenBomData : cTokenData
{
    public const int MAGNI_UNIT = 100;

    public int recoverCost;
    public int recoverCostMaxMagni = MAGNI_UNIT;
}

[MasterTable(FILE_NAME_BOM_DATA_TABLE)]
[Key("summonIndex")]
public sealed class BomDataTable : IdTable<TokenBomData>
{
    public TokenBomData? GetBomData(int cardId) => Find(row => row.summonIndex == cardId);
}

/// <summary>Gives a token's card, which is the row's id, a status page.</summary>
public sealed class NpcStatusViewData : cArtifactDataBase
{
    public bool stand_view;
}

[MasterTable(FILE_NAME_NPC_STATUS_VIEW_TABLE)]
public sealed class NpcStatusViewDataTable : IdTable<NpcStatusViewData>
{
    public bool Any(int id) => GetData(id) is not null;
}
