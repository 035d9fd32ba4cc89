namespace Wardlight.Game.Battle.Combat;

/// <summary>A skill that holds the battle while its cut-in plays.</summary>
public sealed partial class SpecialSkill(cSkillData data, PlayerData ownerData) : Skill(data, ownerData)
{
    public override SpecialSkill Clone() => (SpecialSkill)base.Clone();
}
