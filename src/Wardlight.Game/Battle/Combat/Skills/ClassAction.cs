namespace Wardlight.Game.Battle.Combat;

/// <summary>A skill of the unit's class, charged by what the unit does rather than by time.</summary>
public sealed partial class ClassAction(cClassActionData data, PlayerData ownerData) : Skill(data, ownerData)
{
    public override ClassAction Clone() => (ClassAction)base.Clone();
}
