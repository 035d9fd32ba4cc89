namespace Wardlight.Game.Battle.Combat;

/// <summary>Sets a status on a character, or makes it immune to one.</summary>
public class BuffCharacterStatus(eBuffType type, int terminalTime) : BuffBase(type, terminalTime)
{
    public override CharacterStatus.Type StatusType =>
        BuffData is { IsInvalid: false } ? BuffData.CharacterStatusType : CharacterStatus.Type.None;

    protected override void BuffAction(BattleObject? target, BuffParamData record)
    {
        if (target is not Character character || BuffData is null)
            return;
        if (BuffData.IsInvalid)
            character.Status.SetInvalid(BuffData.CharacterStatusType);
        else if (!character.IsActingInvincible)
            character.Status.SetValid(BuffData.CharacterStatusType);
    }
}

/// <summary>The curse status, with the ability that acts on the cursed until the buff ends.</summary>
public sealed class BuffCurse(eBuffType type, int terminalTime, Ability? ability)
    : BuffCharacterStatus(type, terminalTime)
{
    public Ability? Ability { get; } = ability;
}
