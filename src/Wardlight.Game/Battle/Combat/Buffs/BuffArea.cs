namespace Wardlight.Game.Battle.Combat;

/// <summary>A buff that lies on no one object but reaches all that meet its condition and its range.</summary>
/// <param name="buff">What it applies.</param>
/// <param name="activateCondition">What each object must meet.</param>
/// <param name="rangeType">The centre alone, everyone in the centre's range, or everyone.</param>
/// <param name="isSpecialRange">The range is the centre's special one, not that of its attack.</param>
/// <param name="targetCharacterData">The centre's record, by which the buff finds it again when it is placed anew.</param>
/// <param name="centerObject">Whom the range is measured around.</param>
public sealed class BuffArea(
    BuffBase buff,
    InvokingCondition? activateCondition,
    TalentDefine.Range rangeType,
    bool isSpecialRange,
    CharacterDataBase? targetCharacterData,
    BattleObject? centerObject
)
{
    private BattleObject? m_centerObject = centerObject;

    public BuffBase BuffBase => buff;
    public int Priority => buff.Priority;
    public bool IsNeedCenterObjectUpdate => rangeType != TalentDefine.Range.All && Center is null && CanFollowRecord;

    // Tokens of one kind share a record, so it names none of them.
    private bool CanFollowRecord => targetCharacterData is not (null or TokenData);

    // The scene object goes at the end of a displayed frame, which would tie the buff's end to the game's speed.
    private BattleObject? Center => m_centerObject is { IsLost: false } ? m_centerObject.IfAlive() : null;

    public void Action(BattleObject? target, BuffParamData record) => buff.Action(target, record);

    public void UpdateTime() => buff.UpdateTime();

    public bool IsArrivalTerminal() => buff.IsArrivalTerminal() || CheckLimitedPermanentTerminal();

    public bool CheckLimitedPermanentTerminal() => buff.IsLimitedPermanent && m_centerObject is { IsLost: true };

    public void UpdateCenterObject(BattleObject candidate)
    {
        if (candidate.Data == targetCharacterData)
            m_centerObject = candidate;
    }

    /// <summary>Whether the buff reaches an actor on the field.</summary>
    public bool CheckTarget(BattleObject target) =>
        (!target.IsActingInvincible || buff.IsActingInvincibleEnable)
        && CheckIsRangeTypeTarget(isCenter: target == Center)
        && (activateCondition?.Check(target) ?? true)
        && CheckInRange(target.GetPosition(), target.ReceiveRange);

    /// <summary>Whether the buff would reach a unit placed at the point.</summary>
    public bool CheckTarget(CharacterDataBase data, Vector3 point) =>
        CheckIsRangeTypeTarget(isCenter: CanFollowRecord && data == targetCharacterData)
        && (activateCondition?.Check(data) ?? true)
        && CheckInRange(point, data.ReceiveRange);

    private bool CheckIsRangeTypeTarget(bool isCenter) =>
        rangeType switch
        {
            TalentDefine.Range.All => true,
            TalentDefine.Range.Multi => Center is not null,
            TalentDefine.Range.Single => isCenter,
            _ => false,
        };

    // A buff on the centre alone is not measured: one that fights hand to hand has no range that it would stand in.
    private bool CheckInRange(Vector3 point, int receiveRange) =>
        rangeType == TalentDefine.Range.Single
        || Center is not { } center
        || (isSpecialRange ? center.InSpecialRange(point, receiveRange) : center.InRange(point, receiveRange));
}
