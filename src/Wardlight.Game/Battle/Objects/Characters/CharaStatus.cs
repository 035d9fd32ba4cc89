using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Battle.Objects;

/// <summary>The statuses of one character. Buffs raise them anew every frame; the character commits them once a frame.</summary>
public sealed class CharaStatus
{
    public const int StunThreshold = 100;

    // Twenty knock-backs have their full strength; each one after that is weaker, down to nothing.
    private const int KnockBackReserve = 138;
    private const int KnockBackWear = 2;

    private Flag mNextFlags;
    private Flag mInvalidFlags;
    private Flag mNextInvalidFlags;
    private int mStun;
    private int mKnockBackCount;

    public Flag Flags { get; private set; }
    public Flag BeginFlags => mNextFlags & ~Flags;
    public Flag EndFlags => Flags & ~mNextFlags;
    public int PoisonDamage { get; set; }
    public int BurnDamage { get; set; }
    public int ScratchDamage { get; set; }
    public CharacterStatusResistance Resistance { get; } = new();

    public bool IsStun => HasAny(CharacterStatus.Stopping);
    public bool IsPause => HasAny(CharacterStatus.Pausing);
    public bool IsBlockBan => IsStun || IsPause;
    public bool IsMoveBan => IsBlockBan || HasAny(Flag.Bind);
    public bool IsSkillBan => IsBlockBan || HasAny(Flag.SkillSealed);
    public bool IsHealBan => HasAny(Flag.HealBan);
    public bool IsStunDisable => HasAny(CharacterStatus.Stopping | CharacterStatus.Stiffening);
    public bool IsPetrifactionDisable => HasAny(CharacterStatus.Stiffening);
    public bool IsFrozenDisable => HasAny(CharacterStatus.Stiffening);
    public bool IsLaunchDisable => HasAny(CharacterStatus.Stiffening);

    public bool IsValid(Flag type) => CharacterStatus.IsValid(Flags, type);

    public bool IsValid(params ReadOnlySpan<Flag> types) => CharacterStatus.IsValid(Flags, types);

    /// <summary>Whether the character is immune to the status.</summary>
    public bool IsInvalid(Flag type) => CharacterStatus.IsValid(mInvalidFlags, type);

    public void SetValid(Flag type) => mNextFlags |= type;

    public void SetInvalid(Flag type) => mNextInvalidFlags |= type;

    /// <summary>Commits the immunities, which strike out the statuses that were raised with them.</summary>
    public void PreUpdate()
    {
        mNextFlags &= ~mNextInvalidFlags;
        (mInvalidFlags, mNextInvalidFlags) = (mNextInvalidFlags, Flag.None);
    }

    public void Update() => (Flags, mNextFlags) = (mNextFlags, Flag.None);

    /// <returns>Whether enough has built up to stun the character.</returns>
    public bool AddStun(int stun)
    {
        const int Max = CharacterStatusResistance.Max;
        if (stun >= StunThreshold)
            mStun = stun;
        else
            mStun += (Max - Resistance.Get(CharacterStatusResistance.Type.Stun)) * stun / Max;
        return mStun >= StunThreshold;
    }

    public void ResetStun() => mStun = 0;

    /// <returns>The strength of this knock-back, in percent.</returns>
    public int AddKnockBack() => Math.Clamp(KnockBackReserve - KnockBackWear * mKnockBackCount++, 0, 100);

    private bool HasAny(Flag types) => (Flags & types) != 0;
}
