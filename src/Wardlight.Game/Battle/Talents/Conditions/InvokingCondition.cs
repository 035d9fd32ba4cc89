namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// A list of condition rows, tested against an actor and its record. All rows must pass, except that of the rows that
/// share an or-group one is enough.
/// </summary>
public sealed partial class InvokingCondition
{
    private const int DefaultTouchAreaMagni = 100;

    // The rows are the master's own: nothing here writes to them.
    private readonly List<cAbilityTrigger> m_data = [];
    private BattleObject? m_ownerObject;
    private CharacterDataBase? m_ownerCharacterData;
    private bool m_isIgnoreAbility;

    public static InvokingCondition Create(IEnumerable<cAbilityTrigger>? rows)
    {
        var condition = new InvokingCondition();
        condition.m_data.AddRange(rows ?? []);
        return condition;
    }

    public void Add(cAbilityTrigger? row)
    {
        if (row is not null)
            m_data.Add(row);
    }

    public void AddRange(InvokingCondition other) => m_data.AddRange(other.m_data);

    public void AddCondition(eTalentCondType type, int value) => Add(cAbilityTrigger.Create(type, value));

    public void SetOwnerData(BattleObject? owner) =>
        (m_ownerObject, m_ownerCharacterData) = (owner, owner?.Data ?? m_ownerCharacterData);

    public void SetOwnerData(CharacterDataBase? ownerData) => (m_ownerObject, m_ownerCharacterData) = (null, ownerData);

    /// <summary>Lets the condition hold for an indomitable actor, which is otherwise out of every talent's reach.</summary>
    public void SetIsIgnoreAbility(bool isIgnoreAbility) => m_isIgnoreAbility = isIgnoreAbility;

    public bool Check(BattleObject? actor) => Check(actor, actor?.Data);

    public bool Check(CharacterDataBase? data) => Check(null, data);

    /// <summary>Tests the rows. A condition that holds claims the keys of its <c>Exclusive</c> rows, unless in a <see cref="Preview"/>.</summary>
    public bool Check(BattleObject? actor, CharacterDataBase? data)
    {
        if (actor is { IsIndomitable: true } && !m_isIgnoreAbility && !HasIndomitableCondition)
            return false;
        if (!AllRowsPass(actor, data))
            return false;
        ClaimExclusiveKeys();
        return true;
    }

    /// <summary>Whether the talent has run as often as a <c>Limit</c> or <c>TotalLimit</c> row allows.</summary>
    public bool CheckLimit(TalentData talent) =>
        IsReached(GetNum(eTalentCondType.Limit), talent.ActivateCount)
        || IsReached(GetNum(eTalentCondType.TotalLimit), talent.TotalActivateCount);

    /// <summary>The first number of the first row of that type that has one; -1 without such a row.</summary>
    public int GetNum(eTalentCondType type)
    {
        foreach (var row in m_data)
        {
            if (row.type == type && row.num.Count > 0)
                return row.num[0];
        }
        return -1;
    }

    public bool HasCondType(eTalentCondType type)
    {
        foreach (var row in m_data)
        {
            if (row.type == type)
                return true;
        }
        return false;
    }

    private static bool IsReached(int limit, int count) => limit > 0 && count >= limit;

    private bool AllRowsPass(BattleObject? actor, CharacterDataBase? data)
    {
        uint seenGroups = 0;
        uint passedGroups = 0;
        foreach (var row in m_data)
        {
            var group = row.GetDistinctionNumber();
            var groupBit = group < 0 ? 0 : 1u << group;
            if ((passedGroups & groupBit) != 0)
                continue;

            seenGroups |= groupBit;
            if (CheckCondition(row, SetCheckDataSet(row, actor, data)))
                passedGroups |= groupBit;
            else if (group < 0)
                return false;
        }
        return seenGroups == passedGroups;
    }

    private static CheckDataSet SetCheckDataSet(cAbilityTrigger row, BattleObject? actor, CharacterDataBase? data) =>
        row switch
        {
            { target: ConditionTarget.Default } => new(actor, data),
            { target: ConditionTarget.SummonPoint, targetNum: [var pointId, ..] }
                when GameSystem.Instance.SummonPointManager?.GetSummonPlayerForPoint(pointId)
                    is { IsMovingOrMoveStandby: false } unit => new(unit, unit.Data),
            _ => default,
        };

    /// <summary>Whom one row looks at.</summary>
    private readonly record struct CheckDataSet(BattleObject? Actor, CharacterDataBase? Data);
}
