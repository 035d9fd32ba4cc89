namespace Wardlight.Game.Stories.Scenario;

/// <summary>What the player's interface is busy with; only in <see cref="Default"/> does a tap turn the page.</summary>
public enum NovelUiStatus
{
    Default = 0,
    Backlog = 1,
    Config = 2,
    SaveLoad = 3,
    Profile = 4,
    HideWindow = 5,
}

/// <summary>A screen of the player that opens over the scenario and knows where to go back to.</summary>
public abstract class NovelViewBase : Component
{
    public NovelViewBase? PrevView { get; private set; }

    public bool IsOpen => Object.IsActive;

    public void Open(NovelViewBase? prevView = null)
    {
        PrevView = prevView;
        Object.SetActive(true);
        OnOpen();
    }

    public virtual void Close() => Object.SetActive(false);

    /// <summary>Closes and opens the view that this one was opened from.</summary>
    public void Back()
    {
        Close();
        PrevView?.Open();
    }

    protected virtual void OnOpen() { }
}

/// <summary>The message window and the screens over it, with the status that says which one has the player.</summary>
public sealed class NovelUiManager : Component
{
    [Serialized]
    internal NovelMessageWindow m_messageWindow = null!;

    [Serialized]
    internal NovelBacklog m_backlog = null!;

    [Serialized]
    internal NovelSystemIndicator m_indicator = null!;

    public NovelUiStatus Status { get; set; }

    public NovelMessageWindow MessageWindow => m_messageWindow;

    public NovelBacklog Backlog => m_backlog;

    public NovelSystemIndicator Indicator => m_indicator;

    /// <summary>The menu buttons show while the window does.</summary>
    public bool IsShowMenuButton => m_messageWindow.IsShown;

    public void Open()
    {
        Status = NovelUiStatus.Default;
        m_messageWindow.SetShown(true);
    }

    public void Close() => m_messageWindow.SetShown(false);
}

/// <summary>The text of one page, written out letter by letter, with the speaker's name above it.</summary>
public sealed class NovelMessageWindow : Component
{
    [Serialized]
    internal NovelEngine m_engine = null!;

    [Serialized]
    internal SceneObject m_window = null!;

    [Serialized]
    internal SceneObject m_namePlate = null!;

    [Serialized]
    internal Label m_nameText = null!;

    [Serialized]
    internal Label m_text = null!;

    [Serialized]
    internal SceneObject m_nextMark = null!;

    [Serialized]
    internal AdvUiProfile? m_profile;

    private float m_shownLetters;

    public bool IsShown => m_window.IsActive;

    public bool IsShownWhole => m_text.MaxVisibleCharacters >= m_text.Text.Length;

    public string Text => m_text.Text;

    public string Speaker => m_nameText.Text;

    public void Show(ScenarioPage page)
    {
        m_namePlate.SetActive(page.Speaker.Length > 0);
        m_nameText.Text = page.Speaker;
        m_text.Text = page.Text;
        m_shownLetters = 0;
        m_text.MaxVisibleCharacters = 0;
        m_nextMark.SetActive(false);
    }

    public void Reveal(float letters)
    {
        m_shownLetters += letters;
        m_text.MaxVisibleCharacters = (int)m_shownLetters;
        m_nextMark.SetActive(IsShownWhole);
    }

    public void ShowWhole()
    {
        m_text.MaxVisibleCharacters = int.MaxValue;
        m_nextMark.SetActive(true);
    }

    public void SetShown(bool isShown) => m_window.SetActive(isShown);

    /// <summary>A tap anywhere on the scenario: shows a hidden window again, or turns the page.</summary>
    public void OnTapAdvance()
    {
        var ui = m_engine.UiManager;
        if (ui.Status == NovelUiStatus.HideWindow)
        {
            ui.Status = NovelUiStatus.Default;
            SetShown(true);
        }
        else if (ui.Status == NovelUiStatus.Default)
        {
            m_engine.RequestAdvance();
        }
    }

    /// <summary>The speaker's name opens the profile of a game character.</summary>
    public void OnTapSpeaker()
    {
        if (m_engine.UiManager.Status == NovelUiStatus.Default)
            m_profile?.Open();
    }

    public void OnTapBacklog()
    {
        if (m_engine.UiManager.Status is NovelUiStatus.Default or NovelUiStatus.HideWindow)
            m_engine.UiManager.Backlog.Open();
    }

    protected override void OnUpdate()
    {
        if (!Input.IsSecondaryDown)
            return;
        var ui = m_engine.UiManager;
        if (ui.Status == NovelUiStatus.Default && IsShown)
        {
            ui.Status = NovelUiStatus.HideWindow;
            SetShown(false);
        }
        else if (ui.Status == NovelUiStatus.HideWindow)
        {
            ui.Status = NovelUiStatus.Default;
            SetShown(true);
        }
    }
}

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
        if (index < m_engine.Backlog.Count && m_engine.Backlog[index].Voice is { } voice)
            m_engine.Stage.PlayVoice(voice);
    }

    protected override void OnOpen()
    {
        m_engine.UiManager.Status = NovelUiStatus.Backlog;
        foreach (var row in m_rows.Children.ToArray())
            row.DestroyNow();
        var entries = m_engine.Backlog;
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

/// <summary>The player's own volumes and speeds, which go back to the running scenario when closed.</summary>
public sealed class NovelConfigView : NovelViewBase
{
    [Serialized]
    internal NovelEngine m_engine = null!;

    [Serialized]
    internal Slider m_bgm = null!;

    [Serialized]
    internal Slider m_se = null!;

    [Serialized]
    internal Slider m_voice = null!;

    [Serialized]
    internal Slider m_ambience = null!;

    [Serialized]
    internal Slider m_textSpeed = null!;

    [Serialized]
    internal Slider m_autoWait = null!;

    public void OnBgm(float value) => m_engine.BgmVolume = value;

    public void OnSe(float value) => m_engine.SeVolume = value;

    public void OnVoice(float value) => m_engine.VoiceVolume = value;

    public void OnAmbience(float value) => m_engine.AmbienceVolume = value;

    public void OnTextSpeed(float value) => m_engine.Config.TextSpeed = value;

    public void OnAutoWait(float value) => m_engine.Config.AutoWaitSeconds = value;

    public void OnTapBack()
    {
        m_engine.UiManager.Status = NovelUiStatus.Default;
        Back();
    }

    protected override void OnOpen()
    {
        m_engine.UiManager.Status = NovelUiStatus.Config;
        m_bgm.SetSilently(m_engine.BgmVolume);
        m_se.SetSilently(m_engine.SeVolume);
        m_voice.SetSilently(m_engine.VoiceVolume);
        m_ambience.SetSilently(m_engine.AmbienceVolume);
        m_textSpeed.SetSilently(m_engine.Config.TextSpeed);
        m_autoWait.SetSilently(m_engine.Config.AutoWaitSeconds);
    }

    protected override void OnUpdate()
    {
        if (Input.IsSecondaryDown)
            OnTapBack();
    }
}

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
            m_pictures[i].Sprite = save?.Capture is { } capture ? new Sprite(capture) : null;
            m_pictures[i].Object.SetActive(save?.Capture is not null);
            m_noPictures[i].SetActive(save is { Capture: null });
        }
    }
}

/// <summary>Turns while the player loads.</summary>
public sealed class NovelSystemIndicator : Component
{
    [Serialized]
    internal SceneObject m_mark = null!;

    private object? m_owner;

    public bool IsShown => m_mark.IsActive;

    public void StartIndicator(object owner)
    {
        m_owner = owner;
        m_mark.SetActive(true);
    }

    public void StopIndicator(object owner)
    {
        if (m_owner != owner && m_owner is not null)
            return;
        m_owner = null;
        m_mark.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (m_mark.IsActive)
            m_mark.LocalRotation = (float)(-Time.UnscaledNow * 240 % 360);
    }
}

/// <summary>The part of the screen that the scenario's 16:9 picture fills, as fractions of the screen.</summary>
public sealed class NovelLetterBoxCamera : Component
{
    public Rect CachedViewportRect
    {
        get
        {
            var (width, height) = (Screen.Width, Screen.Height);
            if (width <= 0 || height <= 0)
                return new(0, 0, 1, 1);
            var aspect = (float)Screen.ReferenceWidth / Screen.ReferenceHeight;
            return width / (float)height > aspect
                ? new((1 - height * aspect / width) / 2, 0, height * aspect / width, 1)
                : new(0, (1 - width / aspect / height) / 2, 1, width / aspect / height);
        }
    }
}
