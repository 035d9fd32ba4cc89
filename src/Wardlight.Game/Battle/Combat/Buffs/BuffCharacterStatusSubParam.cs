namespace Wardlight.Game.Battle.Combat;

/// <summary>A status with a number of its own: an effect to show, an attribute, a chance.</summary>
public class BuffCharacterStatusSubParam : BuffCharacterStatus
{
    /// <summary>The number, and how a question about it is answered when equality will not do.</summary>
    public sealed class Data(eBuffType type, int subParam, Func<Data, int, bool>? predicate = null)
    {
        public eBuffType Type { get; set; } = type;
        public int SubParam { get; set; } = subParam;
        public Func<Data, int, bool>? Predicate { get; set; } = predicate;

        /// <summary>The buff that carries this; set when that buff is made.</summary>
        public BuffBase Parent { get; set; } = null!;

        public bool IsCorrectSubParam(eBuffType type, int param) =>
            type == Type && (Predicate?.Invoke(this, param) ?? param == SubParam);
    }

    public BuffCharacterStatusSubParam(eBuffType type, int terminalTime, Data paramData)
        : base(type, terminalTime)
    {
        ParamData = paramData;
        paramData.Parent = this;
    }

    public Data ParamData { get; }

    protected override void BuffAction(BattleObject? target, BuffParamData record)
    {
        base.BuffAction(target, record);
        target?.AddStatusBuffSubParam(ParamData);
    }
}

/// <summary>A status that brings parameter buffs with it, and has a strength by which two of its kind compare.</summary>
public sealed class BuffCharacterStatusWithParam : BuffCharacterStatusSubParam
{
    private readonly IReadOnlyList<BuffBase> m_paramBuffs;

    public BuffCharacterStatusWithParam(
        eBuffType type,
        int buffValue,
        int terminalTime,
        Data paramData,
        BattleObjectIdentifier? ownerIdentifier,
        IReadOnlyList<BuffBase>? paramBuffs
    )
        : base(type, terminalTime, paramData)
    {
        BuffValue = buffValue;
        OwnerIdentifier = ownerIdentifier;
        m_paramBuffs = paramBuffs ?? [];
    }

    public override int BuffValue { get; }

    protected override void BuffAction(BattleObject? target, BuffParamData record)
    {
        base.BuffAction(target, record);
        foreach (var buff in m_paramBuffs)
            buff.Action(target, record);
    }
}
