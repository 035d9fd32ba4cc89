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
}
