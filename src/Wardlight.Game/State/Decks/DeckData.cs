/*
 * Holds a deck's name, its slots and its two boms, and answers questions about them. The number of
 * slots is fixed at construction, and an empty slot is a DeckSlotData with id 0 rather than null,
 * so the queries read slots without null checks. Lookups by unit go through IndexOfUnitInvId, and
 * callers guard against 0 because that id matches an empty slot.
 */
namespace Wardlight.Game.State;

/// <summary>
/// The units and boms that go into a quest together. A deck with a negative number exists only on the client.
/// </summary>
public partial class DeckData
{
    public const int MaxSlots = 12;
    public const int MaxBoms = 2;
    public const string DefaultDeckName = "チーム{0}";

    private const int MainBom = 0;
    private const int SubBom = 1;

    private readonly DeckSlotData[] m_slots;
    private readonly int[] m_boms = new int[MaxBoms];

    public DeckData(int deckNum, int slotCount)
        : this(deckNum, null, slotCount) { }

    /// <summary>
    /// The array starts with null entries, so ClearSlots must fill it before anything reads a slot.
    /// </summary>
    public DeckData(int deckNum, string? deckName, int slotCount)
    {
        DeckNum = deckNum;
        DeckName = NameOrDefault(deckName, deckNum);
        m_slots = new DeckSlotData[slotCount];
        ClearSlots();
    }

    /// <summary>
    /// CopySlotsFrom leaves the name out, so it is copied separately over the default one. Slots
    /// are copied as new records, so replacing one here leaves the other deck alone.
    /// </summary>
    public DeckData(DeckData other)
        : this(other.DeckNum, other.SlotCount)
    {
        DeckName = other.DeckName;
        CopySlotsFrom(other);
    }

    public int DeckNum { get; }
    public string DeckName { get; private set; }
    public bool NewFlag => true;
    public bool EnableBomStaticBuff { get; set; } = true;
    public int SlotCount => m_slots.Length;
    public virtual bool IsTemporary => false;
    public bool IsMainGameFormation => DeckNum >= 0;

    /// <summary>
    /// No units give 0, and the fraction is dropped: levels 10 and 15 average 12.5 and return 12.
    /// </summary>
    public static int GetAvgLevel(IEnumerable<PlayerData> units) =>
        (int)units.Select(unit => unit.Level).DefaultIfEmpty().Average();

    /// <summary>The inventory id in each slot, 0 for an empty one.</summary>
    public int[] GetSlots() => [.. m_slots.Select(slot => slot.Id)];

    /// <summary>
    /// The deck's own array, not a copy: a write to it changes the deck.
    /// </summary>
    public DeckSlotData[] GetDeckSlots() => m_slots;

    public int GetSlot(int slot) => GetDeckSlot(slot)?.Id ?? 0;

    /// <summary>
    /// Null for an index out of range, including the -1 of a failed search.
    /// </summary>
    public DeckSlotData? GetDeckSlot(int slot) => m_slots.ElementAtOrDefault(slot);

    public virtual DeckSlotData? GetDeckSlotByUnitInvId(int invId) =>
        invId == 0 ? null : GetDeckSlot(IndexOfUnitInvId(invId));

    /// <summary>For 0, the first empty slot.</summary>
    public int IndexOfUnitInvId(int invId) => Array.FindIndex(m_slots, slot => slot.Id == invId);

    public bool Contains(int invId) => invId != 0 && IndexOfUnitInvId(invId) >= 0;

    public bool ContainsUnitCard(int unitCard) =>
        unitCard != 0 && m_slots.Any(slot => UserData.Instance.GetPossUnitFromInvId(slot.Id)?.CharaId == unitCard);

    public bool IsEmpty() => m_slots.All(slot => slot.IsEmpty);

    public bool IsMaxFormation() => m_slots.All(slot => !slot.IsEmpty);

    /// <summary>The units with their own choices of skills, not the deck's.</summary>
    public IEnumerable<PlayerData> GetSlotUnits() =>
        m_slots.Select(slot => GameDataFactory.Instance.CreatePossUnitFromInvId(slot.Id)).OfType<PlayerData>();

    /// <summary>
    /// Also the live array, as with GetDeckSlots.
    /// </summary>
    public int[] GetBoms() => m_boms;

    public int GetBom(int index = MainBom) => m_boms[index];

    public int GetSubBom() => m_boms[SubBom];

    public bool ContainsBom(int invId) => invId != 0 && m_boms.Contains(invId);

    internal static string NameOrDefault(string? name, int deckNum) =>
        string.IsNullOrEmpty(name) ? string.Format(DefaultDeckName, deckNum) : name;
}
