namespace Wardlight.Game.Battle.Systems;

/// <summary>The countdown of a quest with a time limit.</summary>
public sealed partial class GameTimeLimitCounter : Component
{
    public bool IsDoing() => Shell.Fill<bool>();

    public int GetNowTime() => Shell.Fill<int>();

    public void SetData(int frames, Action? finishAction) => Shell.Fill();

    public void Action() => Shell.Fill();

    public void Delete() => Shell.Fill();
}
