namespace Wardlight.Game.Units;

/// <summary>One row of a list of sub-skills, with the player's counts of it.</summary>
public sealed partial class AttachAbilityNode(
    Vector2 size,
    cAttachAbilityData abilityData,
    long possNum,
    long useNum,
    string backImagePath,
    int acquirableCount,
    string? probability,
    DeckData? deckData
) : ISubSkillEntry
{
    public Vector2 Size { get; } = size;
    public cAttachAbilityData AbilityData { get; } = abilityData;
    public int RarityId => AbilityData.rarity;
    public long PossNum { get; } = possNum;
    public long UseNum { get; } = useNum;
    public long TotalPoss => PossNum + UseNum;
    public long PossDiffOfDeck { get; } =
        AbilityDataBase.Instance.GetRemainCount(abilityData.id, possNum, deckData) - possNum;
    public string BackImagePath { get; } = backImagePath;

    /// <summary>-1 when it is not shown.</summary>
    public int AcquirableCount { get; } = acquirableCount;
    public string? Probability { get; } = probability;
    public DeckData? DeckData { get; } = deckData;
}
