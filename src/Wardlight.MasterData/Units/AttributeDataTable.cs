/*
 * Answers how one attribute fares against another when attacking or healing. A row has a separate
 * list for each case, and both checks hand theirs to Against, which searches the entries for the
 * target's id. The table itself finds a row by scanning for m_id and gives null when there is
 * none.
 */
namespace Wardlight.MasterData;

/// <summary>The attributes against which an attribute is strong, or weak.</summary>
public sealed class AdvantageData
{
    public CharacterType.AttributeResult m_advantageType;

    [RefersTo(FILE_NAME_ATTRIBUTE_DATA, Field = "m_id")]
    public int[] m_attrIds = [];

    public CharacterType.AttributeResult Type => m_advantageType;
    public int[] Ids => m_attrIds;
}

/// <summary>An attribute (element) and how it fares against the others.</summary>
public sealed class AttributeData : IComparable
{
    public int m_id;
    public string m_attr_name = "";
    public AdvantageData[] m_attackAdvantageData = [];
    public AdvantageData[] m_healAdvantageData = [];

    public int Id => m_id;
    public string Name => m_attr_name;

    public CharacterType.AttributeResult CheckAttackAdvantage(AttributeData target) =>
        Against(m_attackAdvantageData, target);

    public CharacterType.AttributeResult CheckHealAdvantage(AttributeData target) =>
        Against(m_healAdvantageData, target);

    public string GetTypeIconPath() => $"Icon/Icon_Type/Icon_Type_{m_id}.png";

    public string? GetFaceIconEffectPath() => null;

    /// <summary>
    /// The 0 belongs to the path, so suff "3" gives "Bg_03" and a suffix of "12" would give
    /// "Bg_012".
    /// </summary>
    public string GetFaceIconBackPath(string suff) => $"Icon/Icon_Face/Icon_Face_Thumbnail_Bg_0{suff}.png";

    /// <summary>
    /// Only Boss has a background of its own; any other type falls back to the one that units use.
    /// </summary>
    public string GetEnemyFaceIconBackPath(eEnemyIconType type, string suff) =>
        type == eEnemyIconType.Boss ? $"Icon/Icon_Face/Icon_Face_Enemy_Bg_Boss_0{suff}.png" : GetFaceIconBackPath(suff);

    /// <summary>
    /// Orders by id. Null or an object of another type compares as equal instead of throwing.
    /// </summary>
    public int CompareTo(object? other) => other is AttributeData attribute ? m_id.CompareTo(attribute.m_id) : 0;

    private static CharacterType.AttributeResult Against(AdvantageData[] entries, AttributeData target)
    {
        // The first entry that lists the target decides, so the order of entries matters if an id
        // stands in two of them.
        foreach (var entry in entries)
        {
            if (entry.m_attrIds.Contains(target.m_id))
                return entry.m_advantageType;
        }
        // An attribute that no entry lists, or an empty list, counts as neutral.
        return CharacterType.AttributeResult.Normal;
    }
}

[MasterTable(FILE_NAME_ATTRIBUTE_DATA)]
[Key("m_id")]
public sealed class AttributeDataTable : MasterAsset
{
    public AttributeData[] m_table = [];

    public AttributeData[] AttributeDatas => m_table;

    public AttributeData? GetData(int id) => Array.Find(m_table, row => row.m_id == id);
}
