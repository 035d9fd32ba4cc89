namespace Wardlight.Game.Quests;

/// <summary>The page at the end of a replay.</summary>
public sealed partial class WindowPageResultReplay
{
    public static void Open(QuestData quest, bool isVictory, Action onClose)
    {
        NotBuilt.Reached("result");
        onClose();
    }
}
