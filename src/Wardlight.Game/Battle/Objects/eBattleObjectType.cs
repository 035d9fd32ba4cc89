/*
 * Packs an actor's kind and side into one set of bits, so that Enemy | Boss passes both IsEnemy
 * and IsBoss. The extension methods test single bits, and the rules of sides build on those tests.
 */
namespace Wardlight.Game.Battle.Objects;

/// <summary>What an actor or a record is, and the side that it fights on.</summary>
[Flags]
public enum eBattleObjectType
{
    None = 0,
    Character = 1,
    Player = 2,
    Enemy = 4,
    Token = 8,
    Boss = 16,
    Bom = 32,
}

/// <summary>The rules of sides.</summary>
public static class cBattleObjectTypeExpand
{
    public static bool IsPlayer(this eBattleObjectType type) => (type & eBattleObjectType.Player) != 0;

    public static bool IsEnemy(this eBattleObjectType type) => (type & eBattleObjectType.Enemy) != 0;

    public static bool IsToken(this eBattleObjectType type) => (type & eBattleObjectType.Token) != 0;

    public static bool IsBom(this eBattleObjectType type) => (type & eBattleObjectType.Bom) != 0;

    public static bool IsBoss(this eBattleObjectType type) => (type & eBattleObjectType.Boss) != 0;

    /// <summary>
    /// The Player bit is tested first and decides alone when set. A type without a side is nobody's
    /// friend, not even its equal's.
    /// </summary>
    public static bool IsFriend(this eBattleObjectType mine, eBattleObjectType other) =>
        mine.IsPlayer() ? other.IsPlayer() : mine.IsEnemy() && other.IsEnemy();

    /// <summary>
    /// A type with no side bit also gets Player.
    /// </summary>
    public static eBattleObjectType GetOppoentGroup(this eBattleObjectType type) =>
        type.IsPlayer() ? eBattleObjectType.Enemy : eBattleObjectType.Player;
}
