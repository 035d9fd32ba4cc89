namespace Wardlight.Game.Battle.Hud;

/// <summary>The one way in for the player's commands, so that each is recorded.</summary>
public sealed partial class GameCmdExecuter : Singleton<GameCmdExecuter>
{
    public bool ActEvacuate(Player? selectPlayer) => Shell.Fill<bool>();

    public bool ActExecutePlayerSkill(Player? selectPlayer, bool isCheckAutoSkill) => Shell.Fill<bool>();

    public bool ActExecuteClassAction(Player? selectPlayer) => Shell.Fill<bool>();

    public bool ActMoveTargetPoint(Player? selectPlayer, SummonPoint? targetPoint, bool isReplay) => Shell.Fill<bool>();

    public bool ActRecoverBom(CharacterStandbyData? standbyData) => Shell.Fill<bool>();

    public bool CallSummonAction(int standbyId, SummonPoint? summonPoint, Vector3 pos, bool isAddBattleMember) =>
        Shell.Fill<bool>();

    public void TouchAwakeTalentRecord(BattleObject owner, int touchMagni) => Shell.Fill();
}
