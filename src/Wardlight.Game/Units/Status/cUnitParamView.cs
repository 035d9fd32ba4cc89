namespace Wardlight.Game.Units;

/// <summary>A unit's figure, who it is, its level and experience, and its parameters. Every part is optional.</summary>
public partial class cUnitParamView : Component
{
    /// <summary>Where the unit's small figure stands.</summary>
    [Serialized]
    internal SceneObject? m_unitView;

    [Serialized]
    internal Image? m_rarity,
        m_summonType,
        m_attrIcon;

    [Serialized]
    internal Label? m_unitName,
        m_unitDesc,
        m_className,
        m_classDesc,
        m_tribeName,
        m_atkType;

    /// <summary>Scaled across with the experience of the level.</summary>
    [Serialized]
    internal SceneObject? m_expBar;

    /// <summary>The experience that the next level needs, or, at the maximum level, the text shown instead.</summary>
    [Serialized]
    internal Label? m_nextLevel,
        m_maxLevelBeforeText,
        m_nextLevelTitle,
        m_level,
        m_evolRank;

    [Serialized]
    internal Label? m_blockNum,
        m_range,
        m_regist,
        m_hp,
        m_atk,
        m_def,
        m_agility,
        m_rigidity,
        m_targetNum,
        m_cost,
        m_activeTime;

    [Serialized]
    internal Canvas? uiCanvas;

    /// <summary>Parent of one object per class icon.</summary>
    [Serialized]
    internal SceneObject? m_ClassIconRoot;

    /// <summary>Shows the plain name rather than the full one.</summary>
    public bool IsSeparateNameAndRase { get; set; }

    /// <param name="unitIndex">An owned unit's inventory id; -1 hides the panel.</param>
    public void Setup(int unitIndex, int orderInLayer) => NotBuilt.Reached("unit parameters");

    /// <returns>The loading of the figure, or none when there is no figure to load.</returns>
    public Routine? Setup(PlayerData? selectUnitData, int orderInLayer)
    {
        NotBuilt.Reached("unit parameters");
        return null;
    }

    public void FadeUnitView(Color start, Color end) => NotBuilt.Reached("unit parameters");
}
