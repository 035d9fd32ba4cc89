namespace Wardlight.Game.Battle.Combat;

/// <summary>Anything that an attack sends across the field. Landing queues hits; it never deals damage itself.</summary>
public abstract partial class Missile : Component
{
    public enum State
    {
        None = 0,
        Launching = 1,
        LaunchEnd = 2,
        ReturnShotPos = 3,
        Lost = 4,
        Max = 5,
    }

    public bool IsDelete { get; set; }
    public bool IsStop { get; set; }
    public MissileData Data => Shell.Fill<MissileData>();

    public State GetState() => Shell.Fill<State>();

    public void Action() => Shell.Fill();

    public void Delete() => Shell.Fill();

    public void SetAttackData(AttackData? attackData) => Shell.Fill();

    public void SetExcludeObjects(IEnumerable<BattleObject>? exclude) => Shell.Fill();

    public void SetTargetNum(int count) => Shell.Fill();

    public void SetBlastAngle(int angle) => Shell.Fill();

    public static Vector3 GetTargetPosition(MissileData data, BattleObject? target) => Shell.Fill<Vector3>();
}
