namespace Wardlight.Game.Units;

/// <summary>A sub-skill's name on the plate of its rarity.</summary>
public partial class AttachAbilityContent : ScrollContentBase, ISubSkillEntry
{
    [Serialized]
    internal Label m_name = null!;

    [Serialized]
    internal Image m_backimage = null!;

    public cAttachAbilityData? Data { get; private set; }
    public long TotalPoss { get; private set; }
    public int RarityId => Data?.rarity ?? 0;

    cAttachAbilityData? ISubSkillEntry.AbilityData => Data;

    /// <summary>The plate alone, as a reward shows it.</summary>
    public static AttachAbilityContent ComposePlate() =>
        Theme
            .Make<AttachAbilityContent>(row =>
                Theme.Stack(
                    row.m_backimage = Theme.Picture(0, 0).Cover(),
                    row.m_name = Theme.Text().Outlined().Cover(new Padding(64, 12, 0, 0))
                )
            )
            .Size(304, 64);

    public void SetupPlate(cAttachAbilityData subSkill, long totalPoss, string backImagePath)
    {
        (Data, TotalPoss, m_name.Text) = (subSkill, totalPoss, subSkill.name);
        m_backimage.LoadStockOfImageSprite(backImagePath);
    }

    /// <summary>The full row of a list to choose from.</summary>
    /// <param name="onDecideAction">Told the sub-skill and the copies that remain when the row is chosen.</param>
    /// <param name="acquirableCount">Shown when 0 or more.</param>
    /// <param name="probability">Shown when not empty.</param>
    public void Setup(
        cAttachAbilityData data,
        long possNum,
        long equipNum,
        Action<cAttachAbilityData, long>? onDecideAction,
        string? backImagePath,
        int acquirableCount,
        string? probability,
        DeckData? deckData
    ) => NotBuilt.Reached("sub-skill list");

    public void OnDecideButton() => NotBuilt.Reached("sub-skill list");

    public void SetGrayout(bool isGrayout) => NotBuilt.Reached("sub-skill list");

    public void SetPossNum(long num) => NotBuilt.Reached("sub-skill list");

    public void SetNowNum(long num) => NotBuilt.Reached("sub-skill list");
}
