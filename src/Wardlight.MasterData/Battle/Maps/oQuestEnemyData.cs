namespace Wardlight.MasterData;

/// <summary>A summary of the enemies of a stage.</summary>
public sealed class oQuestEnemyData
{
    public int m_stageId;
    public List<oQuestEnemyData1> m_enemies = [];

    public int StageId => m_stageId;
    public List<oQuestEnemyData1> Enemies => m_enemies;
}

/// <summary>One kind of enemy in the summary.</summary>
public sealed class oQuestEnemyData1
{
    public int m_enemyId;
    public int m_count;
    public int m_order;
    public bool m_boss;
    public bool m_secret;
    public bool m_hidden;
    public bool m_hideNum;
}
