namespace Wardlight.Game.Battle.Objects;

/// <summary>The registry of enemies.</summary>
public sealed partial class EnemyManager : BattleObjectManager<EnemyManager, Enemy, CreateElementEnemyData>
{
    public IEnumerable<Enemy> GetBattleEnemyEnumerableByEnemyIndex(int index) =>
        m_battleObjects.Where(enemy => enemy.Data.Id == index);

    public int GetBattleEnemyCountByEnemyIndex(int index) => GetBattleEnemyEnumerableByEnemyIndex(index).Count();

    public Enemy? GetBattleEnemyByAppIndex(int index) => m_battleObjects.Find(enemy => enemy.AppIndex == index);

    public void DeadAllEnemyBySlaveMasterAppIndex(int index) => Shell.Fill();

    public void ResurrectionEnemyBySlaveMasterAppIndex(int index, bool appAnimFlag, bool appInvincibleFlag) =>
        Shell.Fill();

    public static void TriggerAppearEnemyEvent(Enemy enemy) => Shell.Fill();

    public static void TriggerDisappearEnemyEvent(Enemy enemy) => Shell.Fill();

    protected override Enemy? CreateBattleObject(CreateElementEnemyData data) => Shell.Fill<Enemy?>();
}
