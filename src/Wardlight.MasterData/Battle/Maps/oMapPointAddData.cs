namespace Wardlight.MasterData;

/// <summary>A stage's changes to the summon points of its layout.</summary>
public sealed class oMapPointAddData
{
    public int m_stageId;
    public List<oMapPointAddData1> m_additions = [];

    public int StageId
    {
        get => m_stageId;
        set => m_stageId = value;
    }
    public List<oMapPointAddData1> Adds => m_additions;

    public oMapPointAddData1? GetPointAdd1(int pointId) => Adds.Find(addition => addition.PointId == pointId);
}

/// <summary>The seal, treasure and abilities of one summon point.</summary>
public sealed class oMapPointAddData1
{
    public int m_pointId;
    public bool m_sealed;
    public bool m_hidden;
    public eTreasureBoxRarity m_treasureRarity;

    /// <summary>What taking the treasure sets off; their own trigger timings are not read.</summary>
    public List<oMapAbilityData1> m_treasures = [];
    public eSpecialPointCategory m_specialPointCategory;
    public List<oMapAbilityData1> m_abilities = [];

    public int PointId => m_pointId;
    public bool isSealed => m_sealed;
    public bool isHidden => m_hidden;
    public eTreasureBoxRarity TrRarity => m_treasureRarity;
    public List<oMapAbilityData1> Treasures => m_treasures;
    public eSpecialPointCategory SpPntCtg => m_specialPointCategory;
    public List<oMapAbilityData1> Abilities => m_abilities;
}

public enum eTreasureBoxRarity
{
    None = 0,
    Normal = 1,
    Silver = 2,
    Gold = 3,
}

public enum eSpecialPointCategory
{
    None = 0,
    Normal = 1,
    Max = 2,
}
