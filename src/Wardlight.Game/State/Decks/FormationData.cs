namespace Wardlight.Game.State;

/// <summary>The player's decks by number.</summary>
public sealed class FormationData
{
    private readonly Dictionary<int, DeckData> m_deckDataDictionary = [];

    /// <summary>Asking for a number that has no deck makes an empty one.</summary>
    public DeckData GetDeckData(int deckIndex) =>
        m_deckDataDictionary.GetOrAdd(deckIndex, number => new DeckData(number, DeckData.MaxSlots));

    public int[] GetAllRegistKey() => [.. m_deckDataDictionary.Keys];

    public IEnumerable<int> GetOrganizedUnitIds(int deckId) =>
        m_deckDataDictionary.GetValueOrDefault(deckId)?.GetSlots() ?? [];

    public bool OverwriteDeckData(
        int deckNum,
        string? deckName,
        IReadOnlyList<DeckSlotData>? slots,
        IReadOnlyList<int>? boms,
        bool enableBomStaticBuff
    )
    {
        var deck = GetDeckData(deckNum);
        deck.SetDeckName(DeckData.NameOrDefault(deckName, deckNum));
        deck.SetSlots(slots);
        deck.SetBoms(boms);
        deck.EnableBomStaticBuff = enableBomStaticBuff;
        return true;
    }

    /// <summary>Writes an edited copy back. False for a deck that is not one of the player's.</summary>
    public bool OverwriteDeckData(DeckData? deck) =>
        deck is not null
        && m_deckDataDictionary.ContainsKey(deck.DeckNum)
        && OverwriteDeckData(
            deck.DeckNum,
            deck.DeckName,
            deck.GetDeckSlots(),
            deck.GetBoms(),
            deck.EnableBomStaticBuff
        );

    public bool ClearDeck(int deckNum)
    {
        var deck = m_deckDataDictionary.GetValueOrDefault(deckNum);
        deck?.ResetDeck();
        return deck is not null;
    }
}
