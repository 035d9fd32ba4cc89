namespace Wardlight.Api;

/// <summary>
/// One owned unit. Skills are counted from 1; bits 0 and 1 of <c>flags</c> unlock the second and the third.
/// </summary>
public sealed record KroPlayerUnit(
    int instance_id = 0,
    int card_id = 0,
    int t_exp = 0,
    int r_unit_lv = 0,
    int exskill_lv = 0,
    int exskill_lv_2 = 0,
    int exskill_lv_3 = 0,
    int uqw_lv = 0,
    int primary_exskill = 0,
    int rental_exskill = 0,
    int rank = 0,
    GearSet? gear_set = null,
    GearSet[]? gear_history = null,
    int skin = 0,
    PlayerUnitUpa? upa = null,
    PlayerUnitAa? aa = null,
    bool is_protected = false,
    int flags = 0,
    long created_at = 0,
    long updated_at = 0
)
{
    public const int SecondSkillFlag = 1;
    public const int ThirdSkillFlag = 2;

    /// <summary>The first skill is always unlocked.</summary>
    public bool IsExSkillUnlocked(int slotNo) =>
        slotNo switch
        {
            1 => true,
            2 => (flags & SecondSkillFlag) != 0,
            3 => (flags & ThirdSkillFlag) != 0,
            _ => false,
        };
}

/// <summary>The equipment ids in a unit's four slots.</summary>
public sealed record GearSet(int A = 0, int B = 0, int C = 0, int D = 0);

/// <summary>Awakening points gained and spent, and the unlocked slots (1 to 5).</summary>
public sealed record PlayerUnitUpa(int all_pt = 0, int used_pt = 0, int[]? skills = null);

/// <summary>The sub-skills attached to a unit's four slots.</summary>
public sealed record PlayerUnitAa(int s1 = 0, int s2 = 0, int s3 = 0, int s4 = 0);

/// <summary>One owned bom.</summary>
public sealed record PlayerBom(
    int instance_id = 0,
    int card_id = 0,
    int exskill_lv = 0,
    int passive_lv = 0,
    long created_at = 0,
    long updated_at = 0
);
