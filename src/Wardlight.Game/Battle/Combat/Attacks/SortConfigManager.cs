namespace Wardlight.Game.Battle.Combat;

/// <summary>Orders candidates for an attack by its sort configuration.</summary>
public sealed partial class SortConfigManager : Singleton<SortConfigManager>
{
    public void Init() => Shell.Fill();

    public IEnumerable<BattleObject> SortTargetList(AttackData? attackData, IEnumerable<BattleObject> candidates) =>
        Shell.Fill<IEnumerable<BattleObject>>();
}
