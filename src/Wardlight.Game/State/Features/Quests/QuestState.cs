namespace Wardlight.Game.State;

/// <summary>
/// The chapters that the player has looked at without playing them, so that only the others are marked as new.
/// </summary>
public sealed class QuestState
{
    private HashSet<int> m_viewedChapterIds = [];
    private bool m_viewedChapterDirty;

    public void Init() => m_viewedChapterIds = [.. cSaveUtl.Load<List<int>>(cSaveUtl.SaveKind.ViewQuestChapters, [])];

    public bool IsViewedChapter(int chapter) =>
        m_viewedChapterIds.Contains(chapter) || QuestDataBase.Instance.IsChapterPlayed(chapter);

    /// <summary>False for a chapter that was not new.</summary>
    public bool TrySetChapterViewed(int chapter, bool saveImmediate)
    {
        if (IsViewedChapter(chapter))
            return false;

        m_viewedChapterIds.Add(chapter);
        m_viewedChapterDirty = true;
        if (saveImmediate)
            Save();
        return true;
    }

    public void Save()
    {
        if (!m_viewedChapterDirty)
            return;

        m_viewedChapterDirty = false;
        m_viewedChapterIds.ExceptWith(QuestDataBase.Instance.GetPlayedChapters());
        cSaveUtl.Save(m_viewedChapterIds.ToList(), cSaveUtl.SaveKind.ViewQuestChapters);
    }
}
