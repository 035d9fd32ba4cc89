namespace Wardlight.Game.Title;

/// <summary>How far the player has come in the first-run tutorial.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    private const int FinishedProgress = 9999;

    public static bool IsEndTutorial => UserData.Instance.MetaData?.TutorialProgress == FinishedProgress;
}
