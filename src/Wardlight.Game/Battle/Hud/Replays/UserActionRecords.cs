/*
 * Turns recorded commands of the player back into calls on the battle. A class hands its kind and
 * two parameter counts to the base, then reads its parameters by position, in ActCreateCommentLog
 * for a readable line and in Action to carry the command out. Commands to a placed unit go through
 * GameRecordDataAction, whose sealed Action finds the unit by index and leaves the command itself
 * to ActAction. The result of Action is not a sign of success: an ordinary unit that is placed
 * well gives false, a bom gives true.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>Parameters: standby id, point id, x, y, whether the unit is an added member.</summary>
public sealed class UserActionRecordSummonData() : GameRecordData(eUserRecordType.Summon, 5, 5)
{
    /// <summary>
    /// Both coordinates must be finite besides what the base asks for, because Action hands them on
    /// as the place of the summon.
    /// </summary>
    public override bool IsSound => base.IsSound && float.IsFinite(Position.X) && float.IsFinite(Position.Y);

    private Vector3 Position => new(ToFloat(ParamAt(2)), ToFloat(ParamAt(3)), 0);

    public override string? ActCreateCommentLog()
    {
        var unit = PlayerManager.Instance.GetStanbyData(ParamAt(0).ToInt(), ParamAt(4) == True)?.Data;
        var point = PointOf(ParamAt(1));
        // A unit may have been released away from any point, as field tokens are, and then the
        // coordinates are the only record of its place.
        var place = point is null ? ConvertVectorToString(Position) : ConvertSummonPointToString(point);
        return $"{unit?.FullName ?? "standbyData Empty"} to {place}";
    }

    public override bool Action()
    {
        var (id, point, isAdded) = (Param[0].ToInt(), PointOf(Param[1]), Param[4] == True);
        var unit = PlayerManager.Instance.GetStanbyData(id, isAdded)?.Data;
        // An unknown unit stops the test before the command is given. A refused command ends in
        // the same log line, so a unit's name in that line tells the two cases apart.
        if (unit is null || !Commands.CallSummonAction(id, point, Position, isAdded))
            return LogFailure($"{unit?.FullName ?? "standbyData Empty"} to summonPoint {point?.GetIndex()}");
        // A bom has suspended the battle for its cut-in.
        return unit.IsBom;
    }
}

/// <summary>Parameters: standby index, whether the bom is an added member.</summary>
public sealed class UserActionRecordRecoverBomData() : GameRecordData(eUserRecordType.RecoverBom, 2, 2)
{
    public override string? ActCreateCommentLog() =>
        $"recover {PlayerManager.Instance.GetStanbyData(ParamAt(0).ToInt(), ParamAt(1) == True)?.Data.FullName ?? "standbyData Empty"}";

    public override bool Action()
    {
        var standby = PlayerManager.Instance.GetStanbyData(Param[0].ToInt(), Param[1] == True);
        // The standby may be null here; the lookup is not checked first, and the error text below
        // has a fallback for it.
        if (Commands.ActRecoverBom(standby))
            return true;
        return LogError(
            $"BomRecover action failed. class:{GetType().Name} name:{standby?.Data.FullName ?? "standbyData Empty"}"
        );
    }
}

/// <summary>Parameters: the name of the talent's owner, the size of its touch area.</summary>
public sealed class UserActionRecordTouchAwakeTalent() : GameRecordData(eUserRecordType.TouchAwakeTalent, 2, 2)
{
    public override string? ActCreateCommentLog() => $"{ParamAt(0)} touched, area x{ParamAt(1)}";

    public override bool Action()
    {
        // An owner that can't be found ends the command without a log line.
        if (FindOwner(Param[0] ?? "") is not { } owner)
            return false;
        // The touch area comes from the record, so the talent is run with the size noted at the
        // time of the touch.
        var option = new TalentOption().Set(TalentOption.ValueType.ForceExeTouchAreaMagni, Param[1].ToInt());
        if (!owner.RegistExeTalentData(new TalentExecutor(), TriggerTiming.Touch, owner, guest: null, option))
            LogFailure(ConvertBattleObjectToString(owner));
        // Runs even when the talent was refused above, since a refusal is logged and does not
        // return.
        owner.RemoveGeneralBuffDebuffIfMatchTiming(TriggerTiming.Touch);
        return false;
    }

    /// <summary>
    /// The managers' base names decide where to look, players before enemies. A name that holds
    /// neither is looked up among the tokens.
    /// </summary>
    private static BattleObject? FindOwner(string name) =>
        name.Contains(PlayerManager.Instance.ObjectBaseName) ? PlayerManager.Instance.GetBattleObjectByName(name)
        : name.Contains(EnemyManager.Instance.ObjectBaseName) ? EnemyManager.Instance.GetBattleObjectByName(name)
        : TokenManager.Instance.GetBattleObjectByName(name);
}

/// <summary>A command to the placed unit whose index is the first parameter.</summary>
public abstract class GameRecordDataAction(eUserRecordType type, int useParamCount, int useActionParamCount = 1)
    : GameRecordData(type, useParamCount, useActionParamCount)
{
    /// <summary>
    /// Joined to the failure text, so it carries its own leading space; empty for a command that
    /// has no target point.
    /// </summary>
    protected virtual string Destination => "";

    /// <summary>The unit as it was named when the command was given.</summary>
    protected virtual string? Label => ParamAt(1);

    /// <summary>
    /// A unit that is gone from the field is passed on as null, so every ActAction has to cope with
    /// that. The result is false whether or not the command was accepted; a refusal shows up in the
    /// log alone.
    /// </summary>
    public sealed override bool Action()
    {
        var unit = PlayerManager.Instance.GetBattleObjectByIndex(Param[0].ToInt());
        if (!ActAction(unit))
            LogFailure((unit is null ? "player Empty" : ConvertBattleObjectToString(unit)) + Destination);
        return false;
    }

    protected abstract bool ActAction(Player? unit);
}

/// <summary>
/// Parameters: unit index, target point, starting point, unit label. The second count is 2 because
/// the action reads the first two; the others serve the log.
/// </summary>
public sealed class UserActionRecordMoveStartData() : GameRecordDataAction(eUserRecordType.MoveStart, 4, 2)
{
    protected override string? Label => ParamAt(3);

    public override string? ActCreateCommentLog() =>
        $"{Label} from {ConvertSummonPointToString(PointOf(ParamAt(2)))} to {ConvertSummonPointToString(PointOf(ParamAt(1)))}";

    /// <summary>
    /// The cast to object lets a point's index and the word "Empty" stand in one expression.
    /// </summary>
    protected override string Destination => $" to summonPoint {(object?)PointOf(Param[1])?.GetIndex() ?? "Empty"}";

    protected override bool ActAction(Player? unit) => Commands.ActMoveTargetPoint(unit, PointOf(Param[1]), true);
}

public sealed class UserActionRecordEvacuateData() : GameRecordDataAction(eUserRecordType.Evacuate, 2)
{
    public override string? ActCreateCommentLog() => $"{Label} withdraws";

    protected override bool ActAction(Player? unit) => Commands.ActEvacuate(unit);
}

/// <summary>Parameters: unit index, unit label, where the unit stood, the name of what it started.</summary>
public abstract class GameRecordDataSkillAction(eUserRecordType type) : GameRecordDataAction(type, 4)
{
    public override string? ActCreateCommentLog() => $"{Label} at {ParamAt(2)} starts {ParamAt(3)}";
}

public sealed class UserActionRecordSkillStart() : GameRecordDataSkillAction(eUserRecordType.SkillStart)
{
    /// <summary>
    /// The unit alone decides what is started; the recorded place and name are not compared with
    /// it.
    /// </summary>
    protected override bool ActAction(Player? unit) => Commands.ActExecutePlayerSkillOnly(unit);
}

public sealed class UserActionRecordSpecialSkillStart() : GameRecordDataSkillAction(eUserRecordType.SpecialSkillStart)
{
    protected override bool ActAction(Player? unit) => Commands.ActExecutePlayerSpecialSkillOnly(unit);
}

public sealed class UserActionRecordClassActionStart() : GameRecordDataSkillAction(eUserRecordType.ClassActionStart)
{
    protected override bool ActAction(Player? unit) => Commands.ActExecuteClassAction(unit);
}
