/*
 * Keeps the enemies in battle and the records of defeated ones, and ties slaves to their masters
 * by app index. Each new enemy is built from a record, and AddDeathObject stores such a record in
 * turn, which is what makes a revival possible. Reviving feeds the stored records back through
 * AddBattleObject, so a returning slave is added like any other enemy.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>The registry of enemies, which also knows who brought whom.</summary>
public sealed class EnemyManager : BattleObjectManager<EnemyManager, Enemy, CreateElementEnemyData>
{
    /// <summary>The frames in which an enemy without an entrance fades in.</summary>
    public const int AppFadeTime = 30;

    public event Action<Enemy>? OnAppearEnemy;
    public event Action<Enemy>? OnDisappearEnemy;

    public static void TriggerAppearEnemyEvent(Enemy enemy) => Instance.OnAppearEnemy?.Invoke(enemy);

    public static void TriggerDisappearEnemyEvent(Enemy enemy) => Instance.OnDisappearEnemy?.Invoke(enemy);

    /// <summary>Whether no enemy is left that has to be defeated, and none is still leaving.</summary>
    public override bool IsExcludeAllBattleObject() =>
        m_lostObjects.Count == 0 && m_battleObjects.TrueForAll(static enemy => enemy.IgnoreDestroyTargetFlag);

    /// <summary>
    /// The index is the data id, shared by enemies of one kind, not the app index. The filter runs
    /// over the live list as the caller iterates, so a loop that adds or removes enemies needs a
    /// copy first.
    /// </summary>
    public IEnumerable<Enemy> GetBattleEnemyEnumerableByEnemyIndex(int index) =>
        m_battleObjects.Where(enemy => enemy.Data.Id == index);

    public int GetBattleEnemyCountByEnemyIndex(int index) => GetBattleEnemyEnumerableByEnemyIndex(index).Count();

    public Enemy? GetBattleEnemyByAppIndex(int index) => GetBattleObjectByIndex(index);

    /// <summary>
    /// GetSlaves returns a new list, so the loop holds even if a death changes the registry.
    /// </summary>
    public void DeadAllEnemyBySlaveMasterAppIndex(int index) => GetSlaves(index).ForEach(slave => slave.Dead());

    /// <summary>Heals a master's living slaves, and brings the others back where they left off, as extras without a drop.</summary>
    public void ResurrectionEnemyBySlaveMasterAppIndex(int index, bool appAnimFlag, bool appInvincibleFlag)
    {
        GetSlaves(index).ForEach(FullRecoveryEnemyByObject);
        var fallen = m_deathObjects.FindAll(record => record.SlaveMasterAppIndex == index);
        // Taken out before any enemy is created, so that a slave that falls again leaves one
        // record, not two, and comes back once.
        m_deathObjects.RemoveAll(record => record.SlaveMasterAppIndex == index);
        foreach (var record in fallen)
            AddBattleObject(
                record.CreateReviveEnemy(noNeedToDestroy: true, dropId: "", appAnimFlag, appInvincibleFlag)
            );
    }

    public void FullRecoveryEnemyByObject(Enemy? obj)
    {
        // The heal is queued as a damage calculation. Its amount is the whole maximum, which is
        // enough from any remaining life. Null does nothing.
        if (obj is not null)
            DamageCalcManager.Instance.Add(
                new DamageCalculater(
                    "スレーブ蘇生",
                    obj.MaxLife,
                    attributeId: 0,
                    obj,
                    eDamageCalcType.Heal,
                    drawDamage: false
                )
            );
    }

    protected override Enemy CreateBattleObject(CreateElementEnemyData data) =>
        data.BossFlag ? BossEnemy.Create(data) : Enemy.Create(data);

    protected override void CreateBattleObjectAfter(Enemy enemy, CreateElementEnemyData data)
    {
        if (!data.AppAnimFlag)
            enemy.FadeIn(AppFadeTime);
        // When no master is found under that index, nothing is listed.
        GetBattleEnemyByAppIndex(data.SlaveMasterAppIndex)?.SetSlaveAppIndex(enemy.AppIndex);
    }

    protected override void AddDeathObject(Enemy enemy) => m_deathObjects.Add(enemy.GetElementBaseData());

    private List<Enemy> GetSlaves(int masterAppIndex) =>
        m_battleObjects.FindAll(enemy => enemy.SlaveMasterAppIndex == masterAppIndex);
}
