namespace Wardlight.Game.Battle.Hud;

/// <summary>Parameters: standby id, point id, x, y, whether the unit is an added member.</summary>
public sealed class UserActionRecordSummonData() : GameRecordData(eUserRecordType.Summon, 5, 5)
{
    public override bool IsSound => base.IsSound && float.IsFinite(Position.X) && float.IsFinite(Position.Y);

    private Vector3 Position => new(ToFloat(Param[2]), ToFloat(Param[3]), 0);

    public override bool Action()
    {
        var (id, point, isAdded) = (Param[0].ToInt(), PointOf(Param[1]), Param[4] == True);
        var unit = PlayerManager.Instance.GetStanbyData(id, isAdded)?.Data;
        if (unit is null || !Commands.CallSummonAction(id, point, Position, isAdded))
            return LogError($"{unit?.FullName ?? "standbyData Empty"} to summonPoint {point?.GetIndex()}");
        // A bom has suspended the battle for its cut-in.
        return unit.IsBom;
    }
}

/// <summary>Parameters: standby index, whether the bom is an added member.</summary>
public sealed class UserActionRecordRecoverBomData() : GameRecordData(eUserRecordType.RecoverBom, 2, 2)
{
    public override bool Action()
    {
        var standby = PlayerManager.Instance.GetStanbyData(Param[0].ToInt(), Param[1] == True);
        if (Commands.ActRecoverBom(standby))
            return true;
        Log.Error(
            $"BomRecover action failed. class:{GetType().Name} name:{standby?.Data.FullName ?? "standbyData Empty"}"
        );
        return false;
    }
}

/// <summary>Parameters: the name of the talent's owner, the size of its touch area.</summary>
public sealed class UserActionRecordTouchAwakeTalent() : GameRecordData(eUserRecordType.TouchAwakeTalent, 2, 2)
{
    public override bool Action()
    {
        if (FindOwner(Param[0] ?? "") is not { } owner)
            return false;
        var option = new TalentOption().Set(TalentOption.ValueType.ForceExeTouchAreaMagni, Param[1].ToInt());
        if (!owner.RegistExeTalentData(new TalentExecutor(), TriggerTiming.Touch, owner, guest: null, option))
            LogError(ConvertBattleObjectToString(owner));
        owner.RemoveGeneralBuffDebuffIfMatchTiming(TriggerTiming.Touch);
        return false;
    }

    private static BattleObject? FindOwner(string name) =>
        name.Contains(PlayerManager.Instance.ObjectBaseName) ? PlayerManager.Instance.GetBattleObjectByName(name)
        : name.Contains(EnemyManager.Instance.ObjectBaseName) ? EnemyManager.Instance.GetBattleObjectByName(name)
        : TokenManager.Instance.GetBattleObjectByName(name);
}

/// <summary>A command to the placed unit whose index is the first parameter.</summary>
public abstract class GameRecordDataAction(eUserRecordType type, int useParamCount, int useActionParamCount = 1)
    : GameRecordData(type, useParamCount, useActionParamCount)
{
    protected virtual string Destination => "";

    public sealed override bool Action()
    {
        var unit = PlayerManager.Instance.GetBattleObjectByIndex(Param[0].ToInt());
        if (!ActAction(unit))
            LogError((unit is null ? "player Empty" : ConvertBattleObjectToString(unit)) + Destination);
        return false;
    }

    protected abstract bool ActAction(Player? unit);
}

public sealed class UserActionRecordMoveStartData() : GameRecordDataAction(eUserRecordType.MoveStart, 4, 2)
{
    protected override string Destination => $" to summonPoint {(object?)PointOf(Param[1])?.GetIndex() ?? "Empty"}";

    protected override bool ActAction(Player? unit) => Commands.ActMoveTargetPoint(unit, PointOf(Param[1]), true);
}

public sealed class UserActionRecordEvacuateData() : GameRecordDataAction(eUserRecordType.Evacuate, 2)
{
    protected override bool ActAction(Player? unit) => Commands.ActEvacuate(unit);
}

public sealed class UserActionRecordSkillStart() : GameRecordDataAction(eUserRecordType.SkillStart, 4)
{
    protected override bool ActAction(Player? unit) => Commands.ActExecutePlayerSkillOnly(unit);
}

public sealed class UserActionRecordSpecialSkillStart() : GameRecordDataAction(eUserRecordType.SpecialSkillStart, 4)
{
    protected override bool ActAction(Player? unit) => Commands.ActExecutePlayerSpecialSkillOnly(unit);
}

public sealed class UserActionRecordClassActionStart() : GameRecordDataAction(eUserRecordType.ClassActionStart, 4)
{
    protected override bool ActAction(Player? unit) => Commands.ActExecuteClassAction(unit);
}
