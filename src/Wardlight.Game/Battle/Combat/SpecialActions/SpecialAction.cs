namespace Wardlight.Game.Battle.Combat;

/// <summary>A character's scripted move: a wind-up with warning markers, then missiles or a summoning.</summary>
public sealed partial class SpecialAction
{
    /// <summary>A request that waits for a state in which the character may take it up.</summary>
    public sealed record AllocateData(int specialActionId = -1, int[]? param = null);

    public bool IsActionReady => Shell.Fill<bool>();
    public bool IsActionAttackEnd => Shell.Fill<bool>();
    public bool IsSetAttackTime => Shell.Fill<bool>();
    public bool IsExistData => Shell.Fill<bool>();
    public int ActionId => Shell.Fill<int>();
    public string WaitAnimName => Shell.Fill<string>();
    public string MainAnimName => Shell.Fill<string>();

    public bool IsCanAction(Character character, int specialActionId) => Shell.Fill<bool>();

    public void Allocate(Character? character, AllocateData? data) => Shell.Fill();

    public void ActionWait() => Shell.Fill();

    public void Action() => Shell.Fill();

    public void Deallocate() => Shell.Fill();

    public void DeleteOmen() => Shell.Fill();
}
