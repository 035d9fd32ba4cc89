/*
 * Answers questions about a condition's rows without testing them, so an answer holds for no
 * particular actor. Nearly all answers rest on GetNum, which gives -1 when no row of the type has
 * a number, and on HasCondType, which needs only the row's presence. Talent uses them to choose
 * the subject to test, to order its action and to tell whether it is given by another talent.
 */
namespace Wardlight.Game.Battle.Talents;

// What other code reads from the rows, apart from whether they pass.
public sealed partial class InvokingCondition
{
    /// <summary>The moment of a skill or class action at which one of its talents is armed.</summary>
    private enum Phase
    {
        AttackStart = 1,
        Attack,
        Finish,
        FirstLaunch,
        Launch,
    }

    public bool HasIndomitableCondition => GetNum(eTalentCondType.IsIndomitable) == 1;
    public bool HasOwnerCondition => GetNum(eTalentCondType.IsOwner) == 1;
    /// <summary>
    /// Without an IsOwner row GetNum gives -1, so this and HasOwnerCondition are both false, and
    /// Talent tests the owner.
    /// </summary>
    public bool HasGuestCondition => GetNum(eTalentCondType.IsOwner) == 0;
    public bool IsAliasNumberCondition => HasCondType(eTalentCondType.AliasNumber);
    public bool HasClassActionCondition =>
        GetNum(eTalentCondType.ClassActionTalent) != -1 || GetNum(eTalentCondType.IsClassActionActivated) == 1;
    /// <summary>
    /// A GiveTalent row counts only with a number above 0, while either lottery row counts by its
    /// presence alone.
    /// </summary>
    public bool IsGiven =>
        GetGiveIndex() > 0
        || HasCondType(eTalentCondType.GiveLottery)
        || HasCondType(eTalentCondType.GiveLotterySeriesParameter);

    public bool IsSkillAttackStart => SkillPhase == Phase.AttackStart;
    public bool IsSkillAttack => SkillPhase == Phase.Attack;
    public bool IsSkillFinish => SkillPhase == Phase.Finish;
    public bool IsSkillAttackFirstLaunch => SkillPhase == Phase.FirstLaunch;
    public bool IsSkillAttackLaunch => SkillPhase == Phase.Launch;

    public bool IsOverChargeSkillAttackStart => OverChargePhase == Phase.AttackStart;
    public bool IsOverChargeSkillAttack => OverChargePhase == Phase.Attack;
    public bool IsOverChargeSkillFinish => OverChargePhase == Phase.Finish;
    public bool IsOverChargeSkillAttackFirstLaunch => OverChargePhase == Phase.FirstLaunch;
    public bool IsOverChargeSkillAttackLaunch => OverChargePhase == Phase.Launch;

    public bool IsClassActionStart => ClassActionPhase == Phase.AttackStart;
    public bool IsClassActionAttack => ClassActionPhase == Phase.Attack;
    public bool IsClassActionFinish => ClassActionPhase == Phase.Finish;
    public bool IsClassActionAttackFirstLaunch => ClassActionPhase == Phase.FirstLaunch;
    public bool IsClassActionAttackLaunch => ClassActionPhase == Phase.Launch;

    /// <summary>
    /// A missing row casts -1 to a Phase with no name, so all five skill flags are false; a row
    /// holding 3 sets only IsSkillFinish.
    /// </summary>
    private Phase SkillPhase => (Phase)GetNum(eTalentCondType.SkillTalent);
    private Phase OverChargePhase => (Phase)GetNum(eTalentCondType.OverChargeSkillTalent);
    private Phase ClassActionPhase => (Phase)GetNum(eTalentCondType.ClassActionTalent);

    /// <summary>A class action's buffs apply after all others, so that its fixed values win.</summary>
    public int GetTalentPriorityFromCondition() => HasClassActionCondition ? 1 : 0;

    public int GetGiveIndex() => GetNum(eTalentCondType.GiveTalent);

    public int GetGiveLotteryWeight() => GetNum(eTalentCondType.GiveLottery);

    /// <summary>
    /// Zero is kept as a size, and only a negative reading falls back to 100. Talent divides by
    /// 100, so 150 becomes a scale of 1.5.
    /// </summary>
    public int GetTouchAreaMagni() =>
        GetNum(eTalentCondType.TouchArea) is >= 0 and var size ? size : DefaultTouchAreaMagni;
}
