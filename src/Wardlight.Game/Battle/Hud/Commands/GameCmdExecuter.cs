using System.Globalization;

namespace Wardlight.Game.Battle.Hud;

/// <summary>The one way in for the player's commands, so that each is recorded. A replay comes in the same way.</summary>
public sealed class GameCmdExecuter : Singleton<GameCmdExecuter>
{
    /// <summary>Gives a command from the interface: at once or, during a hold, when time runs again.</summary>
    public static void Give(Action<GameCmdExecuter> command) =>
        GameScene.Current?.WhenTimeRuns(() => command(Instance));

    public bool ActEvacuate(Player? selectPlayer)
    {
        if (!selectPlayer.IsAlive())
            return false;
        SortieCostManager.Instance.PlusPoint(selectPlayer.GetEvacuateCost());
        selectPlayer.Evacuate(pseudo: false);
        Record(
            eUserRecordType.Evacuate,
            selectPlayer.AppIndex,
            GameRecordData.ConvertBattleObjectToString(selectPlayer)
        );
        return true;
    }

    /// <summary>Starts the special skill or, failing that, the ordinary one.</summary>
    /// <returns>Whether the unit may use skills at all, even if none was ready.</returns>
    public bool ActExecutePlayerSkill(Player? selectPlayer, bool isCheckAutoSkill)
    {
        if (!MayUseSkills(selectPlayer))
            return false;
        if (!StartSpecialSkill(selectPlayer!, isCheckAutoSkill))
            StartSkill(selectPlayer!, isCheckAutoSkill);
        return true;
    }

    public bool ActExecutePlayerSpecialSkillOnly(Player? selectPlayer) =>
        MayUseSkills(selectPlayer) && StartSpecialSkill(selectPlayer!, isAutomatic: false);

    /// <summary>For a replay: automatic use may have passed over a special skill that a tap would start.</summary>
    public bool ActExecutePlayerSkillOnly(Player? selectPlayer) =>
        MayUseSkills(selectPlayer) && StartSkill(selectPlayer!, isAutomatic: false);

    public bool ActExecuteClassAction(Player? selectPlayer)
    {
        if (!selectPlayer.IsAlive() || selectPlayer.IsClassActionBan)
            return false;
        if (selectPlayer.ExecuteClassAction())
            RecordSkill(eUserRecordType.ClassActionStart, selectPlayer, selectPlayer.ClassAction);
        return true;
    }

    public bool ActMoveTargetPoint(Player? selectPlayer, SummonPoint? targetPoint, bool isReplay)
    {
        if (!selectPlayer.IsAlive() || !targetPoint.IsAlive())
            return false;

        // The search gives each point its distance, and so the move its price. It is run again in a live battle too,
        // where the field may have changed since the points were lit.
        var source = selectPlayer.SummonPoint;
        if (
            !CharacterMovement.GetPickupableConnectPoint(selectPlayer).Contains(targetPoint)
            || !CharacterMovement.Move(selectPlayer, targetPoint, selectPlayer.IsMoveFly || selectPlayer.IsMoveWarp)
        )
            return false;

        ShowCost(selectPlayer, selectPlayer.MoveCost * targetPoint.Depth);
        selectPlayer.PlayVoice(eVoiceType.Move);
        CharacterMovement.DropoffMovePoint();
        Record(
            eUserRecordType.MoveStart,
            selectPlayer.AppIndex,
            targetPoint.GetIndex(),
            source?.GetIndex(),
            GameRecordData.ConvertBattleObjectToString(selectPlayer)
        );
        selectPlayer.Fire(TriggerTiming.MoveStart);
        selectPlayer.IsMoveDecide = true;
        return true;
    }

    public bool ActRecoverBom(CharacterStandbyData? standbyData)
    {
        if (
            standbyData?.Data is not BomData { SupportsRecover: true } bom
            || !SortieCostManager.Instance.TryMinusPoint(bom.RecoverCost)
        )
            return false;
        bom.Recover();
        cToastTypeExpand.MakeToast(eToastType.Fast_Unscaled, eMessage.BOM_RECOVERED_TOAST.Text());
        Record(eUserRecordType.RecoverBom, standbyData.Index, Flag(bom.IsAddBattleMember));
        return true;
    }

    /// <summary>Places a standby unit on a point or, without one, at a position. It is recorded even when it fails.</summary>
    public bool CallSummonAction(int standbyId, SummonPoint? summonPoint, Vector3 pos, bool isAddBattleMember)
    {
        summonPoint = summonPoint.IfAlive();
        var (x, y) = summonPoint is null ? (Coordinate(pos.X), Coordinate(pos.Y)) : ("", "");

        // Where the recording will say, to the last digit.
        var recorded = new Vector3(GameRecordData.ToFloat(x), GameRecordData.ToFloat(y), 0);
        var isPlaced = PlayerManager.Instance.Summon(standbyId, summonPoint, recorded, isAddBattleMember);
        Record(eUserRecordType.Summon, standbyId, summonPoint?.GetIndex(), x, y, Flag(isAddBattleMember));
        return isPlaced;
    }

    public void TouchAwakeTalentRecord(BattleObject owner, int touchMagni) =>
        Record(eUserRecordType.TouchAwakeTalent, owner.Object.Name, touchMagni);

    private static bool MayUseSkills(Player? unit) => unit.IsAlive() && !unit.IsSkillBan;

    private static bool StartSpecialSkill(Player unit, bool isAutomatic) =>
        unit.ExecuteSpecialSkill(isAutomatic)
        && RecordSkill(eUserRecordType.SpecialSkillStart, unit, unit.SpecialSkill);

    private static bool StartSkill(Player unit, bool isAutomatic) =>
        unit.ExecuteSkill(isAutomatic) && RecordSkill(eUserRecordType.SkillStart, unit, unit.Skill);

    private static bool RecordSkill(eUserRecordType type, Player unit, Skill? skill)
    {
        Record(
            type,
            unit.AppIndex,
            GameRecordData.ConvertBattleObjectToString(unit),
            GameRecordData.ConvertVectorToString(unit.GetPosition()),
            skill?.GetName()
        );
        return true;
    }

    private static void ShowCost(Player unit, int cost) =>
        unit.AddFlyText(
            new FlyText.DataNormal(
                FlyText.eType.Default,
                FlyText.eAnimType.Down,
                FlyText.eGiveType.Add,
                FlyText.eBuffType.Normal,
                eMessage.FLY_TEXT_COST_MINUS.Text(cost)
            )
        );

    private static void Record(eUserRecordType type, params object?[] parameters) =>
        GameRecorder.Instance.Add(
            type,
            [.. parameters.Select(parameter => Convert.ToString(parameter, CultureInfo.InvariantCulture) ?? "")]
        );

    private static string Coordinate(float value) => value.ToString("F8", CultureInfo.InvariantCulture);

    private static string Flag(bool isSet) => isSet ? GameRecordData.True : "0";
}
