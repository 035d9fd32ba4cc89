using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Stories;

/// <summary>The stories of a run of quests, to watch again.</summary>
public partial class StoryViewWindow : WindowCreatePage
{
    /// <returns>The creation, or null when nothing is made.</returns>
    public static Routine? Open(
        string title,
        IReadOnlyList<QuestData> quests,
        int resourceId,
        Action<StoryViewWindow>? callback,
        int sortingOrder,
        ParentType parentType
    )
    {
        NotBuilt.Reached("story list");
        return null;
    }

    public void Setup(string title, IReadOnlyList<QuestData> quests, int resourceId) => NotBuilt.Reached("story list");
}
