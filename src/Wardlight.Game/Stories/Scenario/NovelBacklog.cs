/*
 * Builds one row per recent page from the engine's backlog on each opening, and replays a page's
 * voice through the stage. While the status is Backlog, the engine drops advance taps and holds
 * its auto-page timer; going back sets Default again.
 */
namespace Wardlight.Game.Stories.Scenario;

/// <summary>The pages read so far, newest at the bottom, each with its voice to hear again.</summary>
public sealed class NovelBacklog : NovelViewBase
{
    [Serialized]
    internal NovelEngine m_engine = null!;

    [Serialized]
    internal SceneObject m_rows = null!;

    [Serialized]
    internal ScrollView m_scroll = null!;

    public int RowCount => m_rows.Children.Count;

    public void OnTapBack()
    {
        Close();
        m_engine.UiManager.Status = NovelUiStatus.Default;
    }

    public void OnTapVoice(int index)
    {
        // A page without a voice, or an index past the end, does nothing.
        if (index < m_engine.Backlog.Count && m_engine.Backlog[index].Voice is { } voice)
            m_engine.Stage.PlayVoice(voice);
    }

    protected override void OnOpen()
    {
        m_engine.UiManager.Status = NovelUiStatus.Backlog;
        foreach (var row in m_rows.Children.ToArray())
            row.DestroyNow();
        var entries = m_engine.Backlog;
        // Limits the rows only, not the engine's list: 130 entries with 100 pages start at index
        // 30. Rows receive that full-list index, which OnTapVoice needs.
        var first = Math.Max(entries.Count - m_engine.Config.BacklogPages, 0);
        for (var i = first; i < entries.Count; i++)
            NovelTemplates.BacklogRow(this, entries[i], i).SetParent(m_rows, keepWorld: false);
        m_scroll.NormalizedPosition = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (Input.IsSecondaryDown)
            OnTapBack();
    }
}
