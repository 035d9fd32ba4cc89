namespace Wardlight.Game.Battle.Hud;

/// <summary>The figures and ranges of a touched enemy.</summary>
public sealed partial class TargetInfoZone : Component
{
    public static IEnumerator Create(Action<TargetInfoZone?> callback, bool isReplay)
    {
        Shell.FillQuietly();
        yield break;
    }

    public void Delete() => Shell.FillQuietly();

    public void CancelSelect() => Shell.FillQuietly();

    public bool GetTargetInfoActive() => Shell.Fill<bool>();

    public void SetActiveChangeCallBack(Action<TargetInfoZone>? callback) => Shell.FillQuietly();
}
