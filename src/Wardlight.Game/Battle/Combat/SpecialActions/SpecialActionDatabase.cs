/*
 * Keeps the five tables of scripted moves and hands out single rows by id. The constructor runs
 * Init, so an instance has its tables from the start. Lookups go to the tables taken by the latest
 * Init, so after a reload Init has to run again before new rows can be seen here.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>The master tables of scripted moves.</summary>
public sealed class SpecialActionDatabase : Singleton<SpecialActionDatabase>
{
    private cSpecialActionDataTable m_actions = new();
    private cSpecialActionGroupDataTable m_groups = new();
    private cMissileDataTable m_missiles = new();
    private cAbilityDataTable m_abilities = new();
    private cSpecialAttackDataTable m_attacks = new();

    public SpecialActionDatabase() => Init();

    /// <summary>Takes up the tables that are loaded now.</summary>
    public void Init()
    {
        m_actions = DataBaseManager.Table<cSpecialActionDataTable>();
        m_groups = DataBaseManager.Table<cSpecialActionGroupDataTable>();
        // Missiles and abilities are asked for by file name as well as by row type, which picks
        // the tables of the special moves.
        m_missiles = DataBaseManager.Table<cMissileDataTable>(FILE_NAME_SPECIAL_MISSILE_DATA);
        m_abilities = DataBaseManager.Table<cAbilityDataTable>(FILE_NAME_SPECIAL_ABILITY_DATA);
        m_attacks = DataBaseManager.Table<cSpecialAttackDataTable>();
    }

    public cSpecialActionData? GetSpecialActionData(int id) => m_actions.GetData(id);

    public cSpecialActionGroupData? GetSpecialActionGroupData(int id) => m_groups.GetData(id);

    public cMissileData? GetSpecialMissileData(int id) => m_missiles.GetData(id);

    public cAbilityData? GetSpecialAbilityData(int id) => m_abilities.GetData(id);

    public cSpecialAttackData? GetSpecialAttackData(int id) => m_attacks.GetData(id);
}
