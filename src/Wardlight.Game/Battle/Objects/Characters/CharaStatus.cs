namespace Wardlight.Game.Battle.Objects;

/// <summary>The statuses of one character. Buffs raise them anew every frame; the character commits them once a frame.</summary>
public sealed partial class CharaStatus
{
    public const int StunThreshold = 100;

    private CharacterStatus.Type mFlags = default;

    public CharacterStatus.Type Flags => mFlags;
    public int PoisonDamage { get; set; }
    public int BurnDamage { get; set; }
    public int ScratchDamage { get; set; }
    public CharacterStatusResistance Resistance { get; } = new();
    public bool IsStun => Shell.Fill<bool>();
    public bool IsPause => Shell.Fill<bool>();
    public bool IsBlockBan => Shell.Fill<bool>();
    public bool IsMoveBan => Shell.Fill<bool>();
    public bool IsSkillBan => Shell.Fill<bool>();
    public bool IsHealBan => Shell.Fill<bool>();
    public bool IsStunDisable => Shell.Fill<bool>();
    public bool IsPetrifactionDisable => Shell.Fill<bool>();
    public bool IsFrozenDisable => Shell.Fill<bool>();
    public bool IsLaunchDisable => Shell.Fill<bool>();

    public bool IsValid(CharacterStatus.Type type) => CharacterStatus.IsValid(mFlags, type);

    public bool IsInvalid(CharacterStatus.Type type) => Shell.Fill<bool>();

    public void SetValid(CharacterStatus.Type type) => Shell.Fill();

    public void SetInvalid(CharacterStatus.Type type) => Shell.Fill();

    public bool AddStun(int stun) => Shell.Fill<bool>();

    public void ResetStun() => Shell.Fill();

    public int AddKnockBack() => Shell.Fill<int>();
}
