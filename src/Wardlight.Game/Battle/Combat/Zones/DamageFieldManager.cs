namespace Wardlight.Game.Battle.Combat;

/// <summary>Runs the damage zones and fades out those that have ended.</summary>
public sealed partial class DamageFieldManager : Singleton<DamageFieldManager>
{
    public ulong AddDamageField(DamageField? field) => Shell.Fill<ulong>();

    public void RemoveDamageField(ulong id) => Shell.Fill();

    public void Action() => Shell.Fill();

    public void SetStopDamageField(bool stop) => Shell.Fill();
}
