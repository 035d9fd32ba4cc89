namespace Wardlight.Game.Battle.Combat;

/// <summary>What a buff type does: which stat it changes and how, or which status it sets or blocks.</summary>
public sealed record BuffData(bool IsPlus, BuffTarget BuffTarget, BuffParamData.BuffType BuffType)
{
    public BuffData(CharacterStatus.Type statusType, bool isInvalid)
        : this(false, default, default) => (CharacterStatusType, IsInvalid) = (statusType, isInvalid);

    public CharacterStatus.Type CharacterStatusType { get; }

    /// <summary>The buff makes its holder immune to the status instead of setting it.</summary>
    public bool IsInvalid { get; }
}
