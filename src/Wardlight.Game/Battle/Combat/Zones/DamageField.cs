namespace Wardlight.Game.Battle.Combat;

/// <summary>A shape on the map that hits whoever is inside, again and again.</summary>
public sealed partial class DamageField : Component
{
    public enum State
    {
        None = 0,
        Invoke = 1,
        Lost = 2,
        Max = 3,
    }

    public bool IsDelete { get; set; }
    public bool IsStop { get; set; }
    public Vector3 Position => Shell.Fill<Vector3>();
    public int ActiveTime => Shell.Fill<int>();

    public void AfterSetup(Vector3 position) => Shell.Fill();

    public void SetTargetCategory(eBattleObjectType group) => Shell.Fill();

    public void SetAttackData(AttackData? attackData) => Shell.Fill();
}
