namespace Wardlight.Game.Model;

/// <summary>The boosts that a character gives to the ailments it inflicts.</summary>
public sealed partial class CharacterStatusBoost
{
    public enum Type
    {
        None = -1,
        Stun = 0,
        Petrifaction = 1,
        Poison = 2,
        Burn = 3,
        Scratch = 4,
        Frozen = 5,
        Darkness = 6,
        Curse = 7,
        Launch = 8,
        Max = 9,
    }

    public void Add(Type type, int value, int duplicatePenalty) => Shell.Fill();

    public void Remove(Type type, int value, int duplicatePenalty) => Shell.Fill();

    public IReadOnlyList<(int Value, int DuplicatePenalty)> Get(Type type) =>
        Shell.Fill<IReadOnlyList<(int Value, int DuplicatePenalty)>>();

    public int CalcValue(Type type, int value) => Shell.Fill<int>();

    /// <summary>Replaces the boosts that come from live buffs. The record's own, given by <see cref="Add"/>, stay.</summary>
    public void SetLiveBoosts(BuffParamData buffs) => Shell.Fill();
}
