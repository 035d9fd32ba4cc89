/*
 * Numbers the kinds of entry in a replay document and makes the record object for each.
 * CreateRecordData gives a player's command its own class, while the remaining known kinds share
 * GameRecordDataSystem, set up with the kind, a parameter count and a flag for verifying. The
 * document's JSON options add no converter for enum names, so kinds are stored as numbers, and
 * renumbering a member would change the meaning of documents already written.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>What a replay document can hold. Only the player's commands are written; the other kinds are read and ignored.</summary>
public enum eUserRecordType
{
    None = 0,
    Summon = 1,
    MoveStart = 2,
    MoveFinish = 3,
    Evacuate = 4,
    SkillStart = 5,
    SpecialSkillStart = 6,
    SkillFinish = 7,
    SpecialSkillFinish = 8,
    ClickScreen = 9,
    DragScreen = 10,
    PinchScreen = 11,
    Appear = 12,
    AttackStart = 13,
    AttackFinish = 14,
    Lost = 15,
    StatusStart = 16,
    StatusFinish = 17,
    BuffParamAdd = 18,
    BuffParamRemove = 19,
    TalentTarget = 20,
    /// <summary>
    /// Has no arm in CreateRecordData, so an entry of this kind gives null, just as None does.
    /// </summary>
    RandomParam = 21,
    RecoverBom = 22,
    TouchAwakeTalent = 23,
    ClassActionStart = 24,
    ClassActionFinish = 25,
}

/// <summary>
/// A JSON number with no member here, such as 99, still deserializes into the enum without an
/// error. It then reaches the last arm and gives null, so callers must check the result before
/// using it. A new command needs both a member above and an arm here.
/// </summary>
public static class cUserRecordTypeExpand
{
    /// <returns>Null for a kind that no document may hold.</returns>
    public static GameRecordData? CreateRecordData(this eUserRecordType type) =>
        type switch
        {
            eUserRecordType.Summon => new UserActionRecordSummonData(),
            eUserRecordType.MoveStart => new UserActionRecordMoveStartData(),
            eUserRecordType.Evacuate => new UserActionRecordEvacuateData(),
            eUserRecordType.SkillStart => new UserActionRecordSkillStart(),
            eUserRecordType.SpecialSkillStart => new UserActionRecordSpecialSkillStart(),
            eUserRecordType.ClassActionStart => new UserActionRecordClassActionStart(),
            eUserRecordType.RecoverBom => new UserActionRecordRecoverBomData(),
            eUserRecordType.TouchAwakeTalent => new UserActionRecordTouchAwakeTalent(),
            eUserRecordType.MoveFinish => new GameRecordDataSystem(type, 2, needsVerify: true),
            eUserRecordType.SkillFinish or eUserRecordType.SpecialSkillFinish or eUserRecordType.ClassActionFinish =>
                new GameRecordDataSystem(type, 3, needsVerify: true),
            eUserRecordType.ClickScreen or eUserRecordType.PinchScreen => new GameRecordDataSystem(
                type,
                2,
                needsVerify: false
            ),
            eUserRecordType.DragScreen => new GameRecordDataSystem(type, 3, needsVerify: false),
            eUserRecordType.Appear or eUserRecordType.StatusStart or eUserRecordType.StatusFinish =>
                new GameRecordDataSystem(type, 2, needsVerify: true),
            eUserRecordType.AttackStart => new GameRecordDataSystem(type, 3, needsVerify: true),
            eUserRecordType.AttackFinish
            or eUserRecordType.Lost
            or eUserRecordType.BuffParamAdd
            or eUserRecordType.BuffParamRemove => new GameRecordDataSystem(type, 4, needsVerify: true),
            eUserRecordType.TalentTarget => new GameRecordDataSystem(type, 5, needsVerify: true),
            _ => null,
        };
}
