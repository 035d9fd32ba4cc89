namespace Wardlight.Game.Title;

/// <summary>How far the player has come in the first-run tutorial.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public static bool IsEndTutorial => Instance.CurrentTutorialStep == eTutorialStep.End;

    public eTutorialStep CurrentTutorialStep => (eTutorialStep)(UserData.Instance.MetaData?.TutorialProgress ?? 0);

    /// <returns>Whether the tutorial has taken the player on to its next step.</returns>
    public bool MoveNextScene()
    {
        if (!IsEndTutorial)
            NotBuilt.Reached("tutorial");
        return false;
    }
}

public enum eTutorialStep
{
    Battle_Quest2_Deck = 250,
    Battle_Quest3_Deck = 350,
    Trans_Quest4 = 400,
    Trans_Last_Home = 1000,
    End = 9999,
}
