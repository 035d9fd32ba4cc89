namespace Wardlight.Game.Battle.Objects;

/// <summary>The common base of placed units and enemies: an actor with action states, statuses and a route.</summary>
public abstract partial class Character : BattleObject
{
    /// <summary>Why a character leaves the field.</summary>
    public enum LostCause
    {
        None = 0,
        Dead = 1,
        Evacuate = 2,
        EvacuatePseudo = 3,
        KeepOut = 4,
        Max = 5,
    }

    public const int InciteHate = 100000;

    protected LostCause m_lostCause;
    protected TokenData? m_servantTokenData;
    protected TokenData? m_summonTokenData;
    protected List<int> m_extraConditionIndices = [];

    public LostCause CauseOfLoss => m_lostCause;
    public CharaStatus Status { get; } = new();
    public Barrier Barrier { get; } = new();

    /// <summary>Unlike a token, every character has an attack once it is set up.</summary>
    public new AttackData AttackData => base.AttackData!;
    public override int Hate => m_hate + (Status.IsValid(CharacterStatus.Type.Incite) ? InciteHate : 0);
    public override bool IsCovert => Status.IsValid(CharacterStatus.Type.Covert);
    public override bool IsMoving => m_actionState == CharacterState.Type.Move;
    public override bool IsBlocking => AttackData.IsBlocking;

    public virtual void Evacuate(bool pseudo) => Shell.Fill();

    public void SetAppData(bool appAnimFlag, bool appInvincibleFlag) => Shell.Fill();

    public void AddLostCall(Action<Character> call) => Shell.Fill();

    public void RemoveLostCall(Action<Character> call) => Shell.Fill();

    public void AddExtraConditionIndex(int index) => Shell.Fill();

    public void RemoveExtraConditionIndex(int index) => Shell.Fill();

    public void AddServantToken(TokenData? data) => Shell.Fill();

    public void AddSummonToken(TokenData? data) => Shell.Fill();

    public void AddEnchantToken(EnchantToken token) => Shell.Fill();

    public int[] GetExtraConditionIndices() => [.. m_extraConditionIndices];

    public TokenData? GetServantTokenData() => m_servantTokenData;

    public TokenData? GetSummonTokenData() => m_summonTokenData;

    public bool IsEqualServantToken(TokenData? data) => data is not null && data == m_servantTokenData;

    public bool IsEqualSummonToken(TokenData? data) => data is not null && data == m_summonTokenData;

    public bool OwnsToken(TokenData? data) => IsEqualServantToken(data) || IsEqualSummonToken(data);
}
