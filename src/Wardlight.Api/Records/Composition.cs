namespace Wardlight.Api;

/// <summary>
/// A saved deck. Each of <c>slots</c> is the JSON text of a <see cref="SlotFormat"/> or a <see cref="BomSlotFormat"/>,
/// and <c>exdata</c> that of a <see cref="CompositionExData"/>.
/// </summary>
public sealed record Composition(
    string? section = null,
    int no = 0,
    string? label = null,
    string[]? slots = null,
    string? exdata = null
)
{
    public const string UnitDeck = "unit_deck";
}

/// <summary>
/// A filled place <c>sn</c> of a deck. Either kind of place reads as this record; <c>t</c> tells them apart.
/// </summary>
public sealed record SlotFormat(
    int t = 0,
    int sn = 0,
    int iid = 0,
    bool sauto = false,
    SubSkillsFormat? sskills = null,
    int exskill = 0
)
{
    public const int Unit = 1;

    public const int Bom = 2;

    /// <summary>Only the first two sub-skills are kept. <paramref name="skillIndex"/> counts from 0.</summary>
    public static string CreateUnitJson(
        int position,
        int inventoryId,
        bool autoSkill,
        IReadOnlyList<int>? attachAbilityIds,
        int skillIndex
    )
    {
        var subSkills = attachAbilityIds ?? [];
        var kept = new SubSkillsFormat(subSkills.ElementAtOrDefault(0), subSkills.ElementAtOrDefault(1));
        return KroJson.Serialize(new SlotFormat(Unit, position, inventoryId, autoSkill, kept, skillIndex + 1));
    }

    public static string CreateBomJson(int inventoryId, int position) =>
        KroJson.Serialize(new BomSlotFormat(Bom, position, inventoryId));
}

/// <summary>The two sub-skills that a deck's place keeps; 0 is none.</summary>
public sealed record SubSkillsFormat(int s1 = 0, int s2 = 0);

/// <summary>A bom's place as it is written: 0 is the main bom and 1 the sub bom.</summary>
public sealed record BomSlotFormat(int t = 0, int sn = 0, int iid = 0);

/// <summary>Whether the boms' static buff is on. A deck without this text has it on.</summary>
public sealed record CompositionExData(bool bom_buf = true);
