namespace Wardlight.Game.Battle.Combat;

/// <summary>An area attack that a talent fires once for its owner.</summary>
public sealed partial class SpecialAttack
{
    public static SpecialAttack? Create(int specialAttackId, Character? owner) => Shell.Fill<SpecialAttack?>();

    public void AttackArea(IEnumerable<BattleObject>? exclude) => Shell.Fill();
}
