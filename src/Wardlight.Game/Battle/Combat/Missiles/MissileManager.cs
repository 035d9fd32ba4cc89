namespace Wardlight.Game.Battle.Combat;

/// <summary>Flies every live missile.</summary>
public sealed partial class MissileManager : Singleton<MissileManager>
{
    public void AddMissile(Missile? missile) => Shell.Fill();

    public void Action() => Shell.Fill();

    public void ActionWhileHeld() => Shell.Fill();

    public void LostMissileTarget(BattleObject target) => Shell.Fill();

    public void SetStopMissile(bool stop) => Shell.Fill();

    public bool IsEnableDoingMissile() => Shell.Fill<bool>();
}
