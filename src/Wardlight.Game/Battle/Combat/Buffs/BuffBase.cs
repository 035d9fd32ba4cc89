namespace Wardlight.Game.Battle.Combat;

/// <summary>A change to a battle object that lasts a while. It never acts by itself: it is applied anew every frame.</summary>
/// <param name="terminalTime">Its life in frames; below 1 it stays until it is removed.</param>
public abstract class BuffBase(eBuffType type, int terminalTime)
{
    /// <summary>The terminal time of a buff that stays until it is removed.</summary>
    public const int Permanent = -1;

    /// <summary>The terminal time of an area buff that ends when its centre is lost.</summary>
    public const int LimitedPermanent = -2;

    private readonly int m_terminalTime = terminalTime;
    private int m_counter;
    private int m_priority;

    public BuffData? BuffData { get; set; } = cBuffTypeExpand.GetBuffData(type);
    public BattleObjectIdentifier? OwnerIdentifier { get; set; }

    /// <summary>Ties the buff to the general buff that brought it; 0 for none.</summary>
    public long SerialNumber { get; set; }
    public int Priority => m_priority;
    public int TerminalTime => m_terminalTime;
    public int RemainingTime => IsPermanent ? -1 : m_terminalTime - m_counter;
    public bool IsPermanent => m_terminalTime < 1;
    public bool IsLimitedPermanent => m_terminalTime == LimitedPermanent;
    public bool IsTerminal => m_counter >= m_terminalTime;
    public bool IsActingInvincibleEnable =>
        BuffData is { BuffTarget: BuffTarget.Power, BuffType: BuffParamData.BuffType.Fixed };
    public virtual CharacterStatus.Type StatusType => CharacterStatus.Type.None;
    public virtual int BuffValue => 0;

    public void SetPriority(int priority) => m_priority = priority;

    public void SetOwnerIdentifier(BattleObjectIdentifier? identifier) => OwnerIdentifier = identifier;

    public bool IsArrivalTerminal() => !IsPermanent && IsTerminal;

    public void UpdateTime()
    {
        if (!IsTerminal)
            m_counter++;
    }

    /// <summary>Applies the buff. There is no target when stats are worked out for a unit that is not on the field.</summary>
    public void Action(BattleObject? target, BuffParamData record) => BuffAction(target, record);

    protected abstract void BuffAction(BattleObject? target, BuffParamData record);
}
