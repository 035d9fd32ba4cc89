namespace Wardlight.Game.Battle.Combat;

/// <summary>The cut-in of a special skill.</summary>
public sealed partial class SpecialSkillEffect : Component
{
    public static void Setup() => Shell.Fill();
}
