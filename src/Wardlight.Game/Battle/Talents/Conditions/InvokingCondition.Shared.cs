namespace Wardlight.Game.Battle.Talents;

// The state that all conditions of one battle share.
public sealed partial class InvokingCondition
{
    private static SharedState Shared => World.Current.Local<SharedState>();

    /// <summary>Forgets the last battle's claims.</summary>
    public static void Clear()
    {
        Shared.nextHitType = eDamageCalcType.None;
        Shared.sExclusiveDictionary.Clear();
    }

    /// <summary>Tells the conditions which kind of hit is being worked out.</summary>
    public static void SetTempConditionNextHitType(eDamageCalcType hitType) => Shared.nextHitType = hitType;

    /// <summary>
    /// Until the scope is disposed, tests leave no trace. Whatever the interface works out for display must use it:
    /// such tests are not recorded, so a key claimed by one would be free in the replay.
    /// </summary>
    public static PreviewScope Preview()
    {
        Shared.previewDepth++;
        return default;
    }

    public static bool IsPreviewing => Shared.previewDepth > 0;

    private void ClaimExclusiveKeys()
    {
        foreach (var row in m_data)
        {
            if (
                row is { type: eTalentCondType.Exclusive, num: [var key, var exclusiveGroup, ..] }
                && Shared.previewDepth == 0
            )
                Shared.sExclusiveDictionary.TryAdd(key, exclusiveGroup);
        }
    }

    // Once a key is claimed, a plain row passes for every group but the claimant, and a row with "!" only for it.
    private static bool CheckExclusive(cAbilityTrigger row) =>
        row.num is [var key, var exclusiveGroup, ..]
        && (
            !Shared.sExclusiveDictionary.TryGetValue(key, out var claimant)
            || !row.CheckBoolean(claimant == exclusiveGroup)
        );

    public readonly struct PreviewScope : IDisposable
    {
        public void Dispose() => Shared.previewDepth--;
    }

    private sealed class SharedState
    {
        /// <summary>The group that claimed each key.</summary>
        public readonly Dictionary<int, int> sExclusiveDictionary = [];
        public eDamageCalcType nextHitType;
        public int previewDepth;
        public bool isCountingSlaves;
    }
}
