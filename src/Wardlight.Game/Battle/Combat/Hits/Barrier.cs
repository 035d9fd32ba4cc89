namespace Wardlight.Game.Battle.Combat;

/// <summary>A character's shield: while it has life it absorbs physical and magic hits whole.</summary>
public sealed partial class Barrier
{
    /// <summary>What a barrier's life is a percentage of; <see cref="Value"/> gives it outright.</summary>
    public enum Type
    {
        Value = 0,
        Life = 1,
        Power = 2,
        Defense = 3,
    }

    public bool IsActived => Shell.Fill<bool>();

    public void Setup(Character owner) => Shell.Fill();

    public void Activate(BattleObject activator, Type type, int param) => Shell.Fill();

    public void Damage(int damage, BattleObject? attacker) => Shell.Fill();

    public void Deactivate() => Shell.Fill();
}
