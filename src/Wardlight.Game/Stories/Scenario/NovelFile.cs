namespace Wardlight.Game.Stories.Scenario;

/// <summary>A file that a scenario asks for, by the player's own load path.</summary>
public sealed record NovelFileInfo(string FilePath, NovelFileType FileType);

/// <summary>
/// The player's asset file: one file of a scenario with its state of loading. The game plugs in the class that
/// knows where its assets are, through <see cref="NovelFileManager.Factory"/>.
/// </summary>
public abstract class NovelFileBase(NovelFileManager fileManager, NovelFileInfo fileInfo)
{
    /// <summary>Files to fetch only when nothing else waits.</summary>
    public const int DownloadOnlyPriority = 3;

    public NovelFileManager FileManager { get; } = fileManager;

    public NovelFileType FileType { get; } = fileInfo.FileType;

    /// <summary>The path that the scenario gave.</summary>
    public string FilePath { get; } = fileInfo.FilePath;

    public bool IsLoadEnd { get; protected set; }

    public bool IsLoadError { get; protected set; }

    public string LoadErrorMsg { get; protected set; } = "";

    public TextAsset? Text { get; protected set; }

    public Texture? Texture { get; protected set; }

    public AudioClip? Sound { get; protected set; }

    public object? OtherObject { get; protected set; }

    public int Priority { get; protected set; }

    /// <summary>Whether the file can be loaded without asking the player to download.</summary>
    public abstract bool CheckCacheOrLocal();

    public abstract IEnumerator LoadAsync(Action onComplete, Action onFailed);

    public abstract void Unload();
}

/// <summary>Makes the file objects of a scenario, once per path, and loads them.</summary>
public sealed class NovelFileManager
{
    private readonly Dictionary<string, NovelFileBase> _files = [];

    /// <summary>Makes a file object; the game sets it before anything is loaded.</summary>
    public Func<NovelFileManager, NovelFileInfo, NovelFileBase>? Factory { get; set; }

    public int LoadingCount { get; private set; }

    public NovelFileBase GetFile(string path, NovelFileType type)
    {
        if (_files.TryGetValue(path, out var file))
            return file;
        if (Factory is null)
            throw new InvalidOperationException("The scenario player has no file factory.");
        return _files[path] = Factory(this, new NovelFileInfo(path, type));
    }

    /// <summary>Loads a file once; the caller reads the slot of its type, or the error.</summary>
    public IEnumerator Load(NovelFileBase file)
    {
        if (file.IsLoadEnd || file.IsLoadError)
            yield break;
        LoadingCount++;
        try
        {
            yield return file.LoadAsync(() => { }, () => { });
        }
        finally
        {
            LoadingCount--;
        }
    }

    public void UnloadAll()
    {
        foreach (var file in _files.Values)
            file.Unload();
        _files.Clear();
    }
}
