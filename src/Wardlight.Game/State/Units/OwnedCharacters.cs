namespace Wardlight.Game.State;

/// <summary>The player's units, or boms, in the order in which they first arrived. None is ever removed.</summary>
internal sealed class OwnedCharacters
{
    private readonly OrderedDictionary<int, UnitBasisData> byInvId = [];

    /// <summary>The inventory ids that the latest answer brought for the first time.</summary>
    public HashSet<int> NewFaces { get; } = [];
    public IReadOnlyList<UnitBasisData> All => byInvId.Values;

    public UnitBasisData? WithInvId(int invId) => byInvId.GetValueOrDefault(invId);

    public UnitBasisData? WithCard(int cardId) => All.FirstOrDefault(owned => owned.CharaId == cardId);

    public void Merge(IEnumerable<PlayerUnit> records)
    {
        // What arrives at login is not new to the player.
        var isFirstLoad = byInvId.Count == 0;
        NewFaces.Clear();
        foreach (var record in records)
        {
            if (!isFirstLoad && !byInvId.ContainsKey(record.invId))
                NewFaces.Add(record.invId);
            byInvId[record.invId] = new UnitBasisData(record);
        }
    }
}
