using System.Globalization;

namespace Wardlight.Game.Stories.Scenario;

/// <summary>Three slots to save the scenario in, or to load it from, each with its picture and its page.</summary>
public sealed class NovelSaveLoadView : NovelViewBase
{
    [Serialized]
    internal NovelEngine m_engine = null!;

    [Serialized]
    internal Label m_title = null!;

    [Serialized]
    internal Image[] m_pictures = [];

    /// <summary>Stands in for the picture of a save made before the story's first save point, which has none.</summary>
    [Serialized]
    internal SceneObject[] m_noPictures = [];

    [Serialized]
    internal Label[] m_texts = [];

    /// <summary>When each slot's save was made; hidden over an empty slot.</summary>
    [Serialized]
    internal Label[] m_dates = [];

    /// <summary>Each slot's button, which says what it does: saves there, or loads what is there.</summary>
    [Serialized]
    internal Button[] m_slots = [];

    public bool IsSave { get; private set; }

    public void OpenSave(NovelViewBase prevView)
    {
        IsSave = true;
        Open(prevView);
    }

    public void OpenLoad(NovelViewBase prevView)
    {
        IsSave = false;
        Open(prevView);
    }

    public void OnTapSlot(int slot)
    {
        if (IsSave)
        {
            m_engine.Save(slot);
            Refresh();
            return;
        }
        if (m_engine.SaveSlots[slot] is not { } save)
            return;
        m_engine.UiManager.Status = NovelUiStatus.Default;
        Back();
        m_engine.LoadGame(save);
    }

    public void OnTapBack()
    {
        m_engine.UiManager.Status = NovelUiStatus.Default;
        Back();
    }

    protected override void OnOpen()
    {
        m_engine.UiManager.Status = NovelUiStatus.SaveLoad;
        m_title.Text = IsSave ? "セーブ" : "ロード";
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (Input.IsSecondaryDown)
            OnTapBack();
    }

    private void Refresh()
    {
        for (var i = 0; i < m_texts.Length; i++)
        {
            var save = m_engine.SaveSlots[i];
            m_texts[i].Text = save is null ? "空き" : save.Text.Replace("\n", "");
            m_dates[i].Object.SetActive(save is not null);
            m_dates[i].Text = save?.SavedAt.ToString(D.DATE_FORMAT_YMD_HM, CultureInfo.InvariantCulture) ?? "";
            m_slots[i].Label!.Text = IsSave ? "セーブする" : "ロードする";
            // Loading wants a save to load.
            m_slots[i].Interactable = IsSave || save is not null;
            m_pictures[i].Sprite = save?.Capture is { } capture ? new Sprite(capture) : null;
            m_pictures[i].Object.SetActive(save?.Capture is not null);
            m_noPictures[i].SetActive(save is { Capture: null });
        }
    }
}
