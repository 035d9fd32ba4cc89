namespace Wardlight.Game.Stories.Scenario;

/// <summary>When a save's picture is taken: at each save point of the script, or whenever the player saves.</summary>
public enum NovelSaveType
{
    Default = 0,
    SavePoint = 1,
}

/// <summary>Where a scenario stood, and what its stage showed there.</summary>
public sealed record NovelSaveData(
    string Book,
    int Step,
    NovelStageState Stage,
    string Text,
    Texture? Capture,
    DateTime SavedAt
);

/// <summary>Fired once when a scenario has run to its end.</summary>
public sealed class NovelScenarioEndEvent
{
    private readonly List<Action> _listeners = [];

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
            listener();
    }
}

/// <summary>
/// The scenario player: the books it was given, the scenario that runs, its four volumes, skip and auto, and the
/// saves. It draws through its stage and its user interface and knows no game.
/// </summary>
public sealed partial class NovelEngine : Component
{
    /// <summary>Frames a page stays up while skipping.</summary>
    private const int SkipFrames = 2;

    [Serialized]
    internal NovelStage m_stage = null!;

    [Serialized]
    internal NovelUiManager m_uiManager = null!;

    [Serialized]
    internal Canvas m_uiCanvas = null!;

    private readonly Dictionary<string, ScenarioBook> m_books = [];
    private readonly List<NovelSaveData?> m_slots = [null, null, null];
    private Routine? m_running;
    private NovelSaveData? m_quickSave;
    private (string Book, int Step)? m_at;
    private bool m_isAdvanceRequested;

    public NovelFileManager FileManager { get; } = new();

    public NovelConfig Config { get; private set; } = new();

    public NovelUiManager UiManager => m_uiManager;

    public NovelStage Stage => m_stage;

    /// <summary>The label that the next start plays.</summary>
    public string StartLabel { get; set; } = "";

    public NovelScenarioEndEvent ScenarioEnd { get; set; } = new();

    /// <summary>Fired when a page's text has been shown whole.</summary>
    public event Action<ScenarioPage>? OnEndText;

    public bool IsBootLoading { get; internal set; }

    public bool IsLoading => FileManager.LoadingCount > 0;

    public bool IsEndScenario { get; private set; }

    public bool IsSceneGallery { get; set; }

    public bool SkipMode { get; set; }

    public bool AutoPageMode { get; set; }

    public NovelSaveType SaveType { get; set; } = NovelSaveType.SavePoint;

    public Texture? CaptureTexture { get; set; }

    public ScenarioPage? CurrentPage { get; private set; }

    /// <summary>Every page shown since the scenario started, the oldest first.</summary>
    public List<NovelBacklogEntry> Backlog { get; } = [];

    public IReadOnlyList<NovelSaveData?> SaveSlots => m_slots;

    public bool HasQuickSave => m_quickSave is not null;

    public float SeVolume
    {
        get => m_stage.Volume(NovelChannel.Se);
        set => m_stage.SetVolume(NovelChannel.Se, value);
    }

    public float BgmVolume
    {
        get => m_stage.Volume(NovelChannel.Bgm);
        set => m_stage.SetVolume(NovelChannel.Bgm, value);
    }

    public float VoiceVolume
    {
        get => m_stage.Volume(NovelChannel.Voice);
        set => m_stage.SetVolume(NovelChannel.Voice, value);
    }

    public float AmbienceVolume
    {
        get => m_stage.Volume(NovelChannel.Ambience);
        set => m_stage.SetVolume(NovelChannel.Ambience, value);
    }

    /// <summary>Puts the stage at this order and the player's screens over it.</summary>
    public void SetSortingOrder(int order) => m_uiCanvas.SortingOrder = m_stage.SetSortingOrder(order);

    /// <summary>Replaces what the player knows with the settings chapter and the books.</summary>
    internal void Boot(NovelConfig config, IEnumerable<ScenarioBook> books)
    {
        Config = config;
        m_books.Clear();
        foreach (var book in books)
            m_books[book.Name] = book;
    }

    /// <summary>Plays a label from its start, with a clean stage and an empty message window. The backlog keeps what
    /// the scene told before, so that a story told in several parts reads back whole.</summary>
    public IEnumerator StartGame(string label)
    {
        Stop();
        m_stage.Clear();
        m_uiManager.MessageWindow.Clear();
        if (FindLabel(label) is not { } at)
        {
            Log.Error($"scenario label not found: {label}");
            Finish();
            yield break;
        }
        m_running = StartRoutine(Run(at.Book, at.Step + 1));
    }

    /// <summary>The player tapped the message window.</summary>
    public void RequestAdvance() => m_isAdvanceRequested = true;

    public void QuickSave() => m_quickSave = MakeSave();

    public void QuickLoad()
    {
        if (m_quickSave is { } save)
            LoadGame(save);
    }

    public void Save(int slot)
    {
        if (slot >= 0 && slot < m_slots.Count)
            m_slots[slot] = MakeSave();
    }

    /// <summary>Goes back to where a save stood: the stage as it was, and the page that showed.</summary>
    public void LoadGame(NovelSaveData save)
    {
        if (!m_books.TryGetValue(save.Book, out var book))
            return;
        Stop();
        m_stage.Restore(save.Stage);
        m_running = StartRoutine(Run(book, save.Step));
    }

    /// <summary>Stops the running scenario where it is, without an end.</summary>
    public void Stop()
    {
        m_running?.Stop();
        m_running = null;
        IsEndScenario = false;
        CurrentPage = null;
    }

    private (ScenarioBook Book, int Step)? FindLabel(string label) =>
        m_books.Values.Select(book => (book, step: book.IndexOf(label))).FirstOrDefault(at => at.step >= 0)
            is { book: { } found } match
            ? (found, match.step)
            : null;

    private NovelSaveData? MakeSave() =>
        m_at is { } at
            ? new(at.Book, at.Step, m_stage.Snapshot(), CurrentPage?.Text ?? "", CaptureTexture, ClientTime.Now)
            : null;

    private IEnumerator Run(ScenarioBook book, int from)
    {
        for (var index = from; index < book.Steps.Count; index++)
        {
            var step = book.Steps[index];
            if (step.Command is "label" or "end")
                break;
            m_at = (book.Name, index);
            if (ScenarioCommands.AssetOf(step) is { } asset)
            {
                var file = FileManager.GetFile(asset.LoadPath, asset.Type);
                yield return FileManager.Load(file);
                if (file.IsLoadError)
                {
                    Log.Warning(file.LoadErrorMsg);
                    continue;
                }
                m_stage.Apply(step, file);
            }
            else if (step.Page is { } page)
            {
                yield return ShowPage(page);
            }
            else if (step.Command == "wait")
            {
                yield return WaitSeconds(step);
            }
            else
            {
                m_stage.Apply(step, null);
            }
        }
        Finish();
    }

    private IEnumerator ShowPage(ScenarioPage page)
    {
        CurrentPage = page;
        m_isAdvanceRequested = false;
        Backlog.Add(new(page.Speaker, page.Text, m_stage.LastVoice));
        var window = m_uiManager.MessageWindow;
        window.Show(page);
        while (!window.IsShownWhole)
        {
            if (SkipMode || TakeAdvance())
                window.ShowWhole();
            else
                window.Reveal(Time.UnscaledDelta * Config.TextSpeed);
            yield return null;
        }
        OnEndText?.Invoke(page);
        var waited = 0f;
        var frames = 0;
        while (true)
        {
            if (TakeAdvance() || (SkipMode && ++frames >= SkipFrames))
                break;
            if (AutoPageMode && m_uiManager.Status == NovelUiStatus.Default && !m_stage.IsVoicePlaying)
            {
                waited += Time.UnscaledDelta;
                if (waited >= Config.AutoWaitSeconds + page.Text.Length * Config.AutoWaitPerLetter)
                    break;
            }
            yield return null;
        }
        m_stage.StopVoice();
        m_stage.ClearMarks();
    }

    private bool TakeAdvance()
    {
        var requested = m_isAdvanceRequested && m_uiManager.Status == NovelUiStatus.Default;
        m_isAdvanceRequested = false;
        return requested;
    }

    private IEnumerator WaitSeconds(ScenarioStep step)
    {
        if (!float.TryParse(step.Argument(0), System.Globalization.CultureInfo.InvariantCulture, out var seconds))
            yield break;
        for (var left = seconds; left > 0 && !SkipMode; left -= Time.UnscaledDelta)
            yield return null;
    }

    private void Finish()
    {
        m_running = null;
        m_at = null;
        CurrentPage = null;
        m_stage.StopVoice();
        IsEndScenario = true;
        ScenarioEnd.Invoke();
    }
}

/// <summary>A page of the backlog, with the voice it was spoken in.</summary>
public sealed record NovelBacklogEntry(string Speaker, string Text, AudioClip? Voice);
