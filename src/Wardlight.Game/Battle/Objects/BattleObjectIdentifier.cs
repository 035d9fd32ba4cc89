namespace Wardlight.Game.Battle.Objects;

/// <summary>Names one actor for a whole battle. A unit that can be placed again keeps its identity when it is.</summary>
public sealed record BattleObjectIdentifier(eBattleObjectType ObjectType, int Id, int AppIndex)
{
    public BattleObjectIdentifier(BattleObject actor)
        : this(actor.ObjectType, actor.Data.Id, CanReturn(actor) ? 0 : actor.AppIndex) { }

    public bool Equals(eBattleObjectType objectType, int id, int appIndex) =>
        ObjectType == objectType && Id == id && AppIndex == appIndex;

    private static bool CanReturn(BattleObject actor) =>
        actor.ObjectType.IsPlayer() ? actor.Data is PlayerData { ReSortieInterval: > 0 } : actor.ObjectType.IsBom();
}
