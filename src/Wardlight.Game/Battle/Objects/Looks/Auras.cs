namespace Wardlight.Game.Battle.Objects;

/// <summary>The light around a character whose skill is on, or that a stage or a buff marks out.</summary>
public static class Auras
{
    public const string Skill = "Battle/Btl_SkillAura/Btl_SkillAura";
    public const string ClassAction = "Battle/Btl_ClassActionAura/Btl_ClassActionAura";

    public static string GetPath(int auraEffectId) => $"{Skill}_{auraEffectId}";
}
