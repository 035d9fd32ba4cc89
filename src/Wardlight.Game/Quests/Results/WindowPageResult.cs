namespace Wardlight.Game.Quests;

/// <summary>The pages after a battle.</summary>
public sealed partial class WindowPageResult
{
    public static void OpenResult(cResultData data, eMessage? popupMessage = null)
    {
        NotBuilt.Reached("result");
        data.FinishCallback?.Invoke();
    }
}
