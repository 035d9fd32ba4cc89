namespace Wardlight.Game.Battle.Objects;

/// <summary>The signs over and around an actor.</summary>
public static class Markers
{
    public const string SkillNotice = "Battle/Btl_SkillNotice/Btl_SkillNotice_Skill";
    public const string SpecialSkillNotice = "Battle/Btl_SkillNotice/Btl_SkillNotice_Special";
    public const string ClassActionNotice = "Battle/Btl_SkillNotice/Btl_SkillNotice_ClassAction";
    public const string RangeMarker = "Battle/Btl_RangeMarker/Btl_RangeMarker";
    public const string SpriteName = "Sprite";
}
