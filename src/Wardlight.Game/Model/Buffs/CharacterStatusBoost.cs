namespace Wardlight.Game.Model;

/// <summary>The boosts that a character gives to the ailments it inflicts.</summary>
public sealed class CharacterStatusBoost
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

    private readonly List<(int Value, int DuplicatePenalty)>[] mValues = CreateLists();

    // Kept apart from the record's own, so that a buff that ends can never take one of those with it.
    private readonly List<(int Value, int DuplicatePenalty)>[] liveBoosts = CreateLists();
    private bool hasLiveBoosts;

    public void Add(Type type, int value, int duplicatePenalty) => mValues[(int)type].Add((value, duplicatePenalty));

    public void Remove(Type type, int value, int duplicatePenalty) =>
        mValues[(int)type].Remove((value, duplicatePenalty));

    /// <summary>The boosts in force: the record's own, then those of live buffs.</summary>
    public IReadOnlyList<(int Value, int DuplicatePenalty)> Get(Type type) =>
        [.. mValues[(int)type], .. liveBoosts[(int)type]];

    /// <summary>Different boosts add up fully; each repeat of the same boost is weaker by its penalty.</summary>
    // Asked at every ailment that a hit brings, so it counts in place, without gathering the boosts in a list.
    public int CalcValue(Type type, int value)
    {
        if (type == Type.None)
            return value;
        var (own, live) = (mValues[(int)type], liveBoosts[(int)type]);
        long total = 0;
        for (var i = 0; i < own.Count + live.Count; i++)
        {
            var boost = i < own.Count ? own[i] : live[i - own.Count];
            if (IndexOf(own, live, boost) == i)
                total += SumOfRepeats(boost.Value, boost.DuplicatePenalty, Count(own, boost) + Count(live, boost));
        }
        return int.CreateSaturating((long)value + value.Percent(total));
    }

    /// <summary>Replaces the boosts that come from live buffs. The record's own, given by <see cref="Add"/>, stay.</summary>
    public void SetLiveBoosts(BuffParamData buffs)
    {
        // Asked each frame for every character; with nothing held and nothing coming, there is nothing to replace.
        if (!hasLiveBoosts && !buffs.HasBoosts)
            return;
        hasLiveBoosts = buffs.HasBoosts;
        for (var type = Type.Stun; type < Type.Max; type++)
        {
            liveBoosts[(int)type].Clear();
            liveBoosts[(int)type].AddRange(buffs.GetBoostList(type));
        }
    }

    internal static List<(int Value, int DuplicatePenalty)>[] CreateLists() =>
        [.. Enumerable.Range(0, (int)Type.Max).Select(_ => new List<(int, int)>())];

    private static int IndexOf(
        List<(int Value, int DuplicatePenalty)> own,
        List<(int Value, int DuplicatePenalty)> live,
        (int Value, int DuplicatePenalty) boost
    ) => own.IndexOf(boost) is >= 0 and var index ? index : own.Count + live.IndexOf(boost);

    private static int Count(List<(int Value, int DuplicatePenalty)> boosts, (int Value, int DuplicatePenalty) boost)
    {
        var count = 0;
        foreach (var other in boosts)
            count += other == boost ? 1 : 0;
        return count;
    }

    private static long SumOfRepeats(long rate, long penalty, int count)
    {
        long sum = 0;
        for (var repeat = 0; repeat < count && Math.Abs(rate) - repeat * penalty is > 0 and var size; repeat++)
            sum += size;
        return Math.Sign(rate) * sum;
    }
}
