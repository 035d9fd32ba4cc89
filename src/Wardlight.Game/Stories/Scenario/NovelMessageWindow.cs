namespace Wardlight.Game.Stories.Scenario;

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

    /// <summary>Empties the window, so that no line of the scene before stands over the next scene's stage.</summary>
    public void Clear()
    {
        m_namePlate.SetActive(false);
        (m_nameText.Text, m_text.Text) = ("", "");
        m_shownLetters = 0;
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
