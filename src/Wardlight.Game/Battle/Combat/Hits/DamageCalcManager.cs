namespace Wardlight.Game.Battle.Combat;

/// <summary>The queue of hits. Combat changes life only through it.</summary>
public sealed partial class DamageCalcManager : Singleton<DamageCalcManager>
{
    public void Add(DamageCalculater? hit) => Shell.Fill();

    public void Action() => Shell.Fill();

    public void ActionWhileHeld() => Shell.Fill();
}
