namespace Wardlight.MasterData;

/// <summary>What all units, or all gear, of one rarity share.</summary>
public sealed class Rarity : cArtifactDataBase
{
    /// <summary>The short name, which is also the suffix of the rarity's pictures.</summary>
    public string idName = "";

    public string name = "";
    public int orderVal;
    public uint maxLevel = 1;

    /// <summary>The experience that a level 1 unit of this rarity gives as material.</summary>
    public uint exp;

    public uint expBonus;
    public uint rentalPointRate;
    public uint unitPoint;
    public uint sale;
    public uint skillLevelExp;
    public uint costDownExp;
    public uint skillFirstRate = 100;
    public TalkEventBorderTable talkEventBorderTable = new();

    public CharacterType.RarityType ToRarity()
    {
        // Only a name counts: a number such as "3" would otherwise parse and name a rarity by accident.
        if (Enum.IsDefined(typeof(CharacterType.RarityType), idName))
            return Enum.Parse<CharacterType.RarityType>(idName);
        MasterLog.Error($" {idName} is not defined");
        return CharacterType.RarityType.Unknown;
    }

    /// <summary>The highest level of a unit of this rarity at a class rank.</summary>
    public int GetMaxLevel(cUnitRankInfo rank) => (int)maxLevel + rank.addMaxLevel;

    /// <summary>The talk events that a rise in level opens.</summary>
    public IEnumerable<TalkEventBorder> GetTalkEventUnlocked(int beforeLevel, int afterLevel) =>
        talkEventBorderTable.talkEventBorders.Where(border =>
            beforeLevel < border.talkEventBorder && border.talkEventBorder <= afterLevel
        );

    public string GetFramePath(string suff = "") => $"Icon/Icon_Face/Icon_Face_Frame_{idName}{suff}.png";

    public string GetLogoPath() => $"ImgData/Rarity_Logo/Rarity_Logo_{idName}.png";

    public string GetItemRarityFramePath() => $"Icon/Icon_Item/Icon_Item_Frame_{idName}.png";

    public string GetItemBackPath() => $"Icon/Icon_Item/Icon_Item_Frame_bg_{idName}.png";

    public string GetSubSkillBackPath() => $"ImgData/Rarity_Logo/Rarity_LogoSkill_{idName}.png";

    public string GetDeckSubSkillBackPath() => $"ImgData/Rarity_Logo/Rarity_LogoDeckSkill_{idName}.png";

    public string GetSubSkillRecipeIconPath() => $"Icon/Wallet/item_sskill_rcp_{idName}.png";

    public string GetLootBoxEffectPath() => $"UI/Event/Event_TreasureChest_{idName}";
}

public sealed class TalkEventBorderTable
{
    public TalkEventBorder[] talkEventBorders = [];
}

/// <summary>A unit level at which a talk event opens.</summary>
public sealed class TalkEventBorder
{
    public uint talkEventBorder;
}

/// <summary>The rarities of units, or of gear. An unknown rarity is logged and reads as a default row.</summary>
[MasterTable(FILE_NAME_RARITY_TABLE)]
[MasterTable(FILE_NAME_WALLET_RARITY)]
[Key("id")]
[Key("idName")]
public sealed class RarityTable : RowTable<Rarity>
{
    private ILookup<int, Rarity>? idMap;
    private ILookup<string, Rarity>? nameMap;

    public int Count => table.Length;

    public Rarity this[int id] =>
        (idMap ??= table.ToLookup(row => row.id))[id].FirstOrDefault()
        ?? Missing($"存在しないレアリティID {id} が指定されました");

    public Rarity this[string idName] =>
        (nameMap ??= table.ToLookup(row => row.idName))[idName].FirstOrDefault()
        ?? Missing($"存在しないレアリティ名が指定されました:{idName}");

    public Rarity this[CharacterType.RarityType type] => this[type.ToString()];

    // Not an IEnumerable, which would be stored as a bare array.
    public IEnumerator<Rarity> GetEnumerator() => table.AsEnumerable().GetEnumerator();

    public int GetSkillFirstRate(int rarityIndex) => (int)this[rarityIndex].skillFirstRate;

    private static Rarity Missing(string message)
    {
        MasterLog.Error(message);
        return new Rarity();
    }
}

/// <summary>What it costs to make, and what it yields to sell, gear of one rarity.</summary>
public sealed class GearRarityInfo : cArtifactDataBase
{
    public uint gearizeShards;
    public uint gearizeCost;
    public uint salePrice;
}

[Ascending(nameof(GearRarityInfo.id))]
[MasterTable(FILE_NAME_WALLET_GEAR_RARITY)]
[Key("id")]
public sealed class GearRarityInfoTable : RowTable<GearRarityInfo>
{
    public GearRarityInfo this[int id] => SearchAlgorithm.ByRarity(table, id, row => row.id);
}
