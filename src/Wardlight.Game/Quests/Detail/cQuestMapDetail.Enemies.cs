/*
 * Loads the enemies of a quest's waves and shows them as a row of icons that open the detail page.
 * The full list is kept apart from the icons, because the page receives all enemies while the row
 * is cut at MAX_ENEMY_ICON_COUNT.
 */
namespace Wardlight.Game.Quests;

// The row of the enemies that the quest's waves bring.
public partial class cQuestMapDetail
{
    public const int MAX_ENEMY_ICON_COUNT = 7;

    [Serialized]
    internal ScrollView m_enemyIconScroll = null!;

    [Serialized]
    internal cIconBase m_originEnemyIcon = null!;

    private readonly List<cIconBase> m_enemyIcons = [];
    private readonly List<cIconKeysDataEnemy> m_allEnemyIconData = [];
    private Routine? m_enemyLoadRoutine;

    /// <summary>All of them, also those for which the row has no room.</summary>
    public IReadOnlyList<cIconKeysDataEnemy> GetEnemyIcons() => m_allEnemyIconData;

    public void OnEnemyDetailButton() => OpenEnemyDetail(0);

    public void OpenEnemyDetail(int enemyId) =>
        WindowPageEnemyDetail.Open(page => page.Setup(m_allEnemyIconData, enemyId));

    public IEnumerator SetupEnemyIcons(int mapId, int enemyRevision)
    {
        var waves = new MapStageEntryController();
        yield return waves.LoadData(mapId, enemyRevision);
        // The dialog may have begun to close during the load. The old icons are cleared only
        // below, so they stay until the new data is there.
        if (IsLeaving)
            yield break;

        m_enemyIcons.ForEach(icon => icon.Object.Discard());
        m_enemyIcons.Clear();
        m_allEnemyIconData.Clear();
        // Ids without enemy data fail the pattern too and are dropped.
        m_allEnemyIconData.AddRange(
            from id in waves.GetAppEnemyIndexes()
            where GameDataFactory.Instance.GetEnemyData(id) is { isUninvolved: false }
            select new cIconKeysDataEnemy(eIconType.EnemyPicture, id, enemyRevision)
        );
        // With 9 enemies, 7 get an icon and the detail page still lists 9.
        m_enemyIcons.AddRange(m_allEnemyIconData.Take(MAX_ENEMY_ICON_COUNT).Select(CreateEnemyIcon));
    }

    private cIconBase CreateEnemyIcon(cIconKeysDataEnemy enemy)
    {
        var icon = m_originEnemyIcon.Object.Clone(m_enemyIconScroll.Content.Object).Require<cIconBase>();
        icon.Object.SetActive(true);
        icon.Setup(enemy);
        icon.OnIconSelectAction = _ => OpenEnemyDetail(enemy.Id);
        return icon;
    }
}
