namespace Wardlight.Game.Home;

/// <summary>The ids that the player has been shown on this device, from which a badge counts what is new.</summary>
public abstract class IdViewLog(cSaveUtl.SaveKind kind, List<int>? viewIds)
{
    private readonly List<int> m_viewIds = viewIds ?? [];

    public void Save()
    {
        m_viewIds.StableSort();
        cSaveUtl.Save(m_viewIds, kind);
    }

    /// <summary>Gives whether the id was new.</summary>
    public bool AddViewId(int id) => m_viewIds.AddUnique(id);

    /// <summary>Gives whether any id was new.</summary>
    public bool AddViewId(IEnumerable<int> ids) => m_viewIds.AddUnique(ids) > 0;

    public bool IsViewed(int id) => m_viewIds.Contains(id);

    public int GetNewCount(IEnumerable<int> ids) => ids.Count(id => !IsViewed(id));

    /// <summary>Adds the ids, and saves the log if that has changed it.</summary>
    public void Record(IEnumerable<int> ids)
    {
        if (AddViewId(ids))
            Save();
    }

    protected static List<int>? Saved(cSaveUtl.SaveKind kind) => cSaveUtl.Load<List<int>?>(kind, null);
}
