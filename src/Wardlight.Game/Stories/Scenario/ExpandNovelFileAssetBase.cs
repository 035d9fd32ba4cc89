/*
 * Turns a scenario's own file path into the game's short path and loads the asset under it. The
 * constructor runs the conversion once, LoadAsync fetches the asset by file type, and LoadAsset
 * puts it in the slot of that type and reports success or failure through the callbacks.
 * NovelFileManager.Load ignores those callbacks and relies on IsLoadEnd and IsLoadError, so the
 * flags must be right before a callback runs.
 */
using Wardlight.Game.Stories.Scenario;

namespace Wardlight.Game.Stories;

/// <summary>
/// A scenario's file as the game stores it. The player's load path becomes the game's short path
/// (Category/Folder/Name) once, when the file is made, and the asset comes only from the game's catalogue.
/// </summary>
public sealed class ExpandNovelFileAssetBase : NovelFileBase
{
    public const string LoadErrorText = "LoadResource Error";

    /// <summary>Ordinary files, by a key in the file name. The order decides where several keys match.</summary>
    public static readonly IReadOnlyList<(string Key, string Format)> ConvertPath =
    [
        ("pose", "Pose/{0}/{1}"),
        ("bgm", "Bgm/{1}/{1}"),
        ("se", "Se/{1}/{1}"),
        ("jingles", "Jingles/{1}/{1}"),
        ("ambience", "Ambience/{1}/{1}"),
        ("bg", "Bg/{1}/{1}"),
        ("sprite", "Sprite/{1}/{1}"),
        ("mask", "Sprite/{1}/{1}"),
        ("manpu", "Sprite/{1}/{1}"),
        ("evscenes", "scn_res/{1}/{1}"),
        ("particle", "novel_particle/{1}/{1}"),
    ];

    /// <summary>The variants of one picture, by a key in the folder name.</summary>
    public static readonly IReadOnlyList<(string Key, string Format)> ConvertEnvPath =
    [
        ("r18", "Pose/{0}/{1}"),
        ("evscenes", "scn_res/{1}/{1}"),
    ];

    /// <summary>
    /// The base constructor runs first, so FilePath and FileType are already set when the
    /// conversion reads them.
    /// </summary>
    public ExpandNovelFileAssetBase(NovelFileManager fileManager, NovelFileInfo fileInfo)
        : base(fileManager, fileInfo) => LoadPath = ConvertKroPath(FilePath, FileType);

    public string LoadPath { get; }

    /// <summary>
    /// Case-sensitive: ConvertKroPath lowers the name before asking.
    /// </summary>
    public static bool CheckEnv(string fileName) => fileName.Contains("r18") || fileName.Contains("nml");

    public static string ConvertKroPath(string path, NovelFileType fileType)
    {
        var parts = path.Split('/');
        var name = parts[^1];
        var folder = parts.Length > 1 ? parts[^2] : "";
        // A variant's file name only selects the table; its folder then has to hold the key. If
        // the folder holds none, the ordinary table is not tried.
        var (table, matched) = CheckEnv(name.ToLowerInvariant())
            ? (ConvertEnvPath, folder.ToLowerInvariant())
            : (ConvertPath, name.ToLowerInvariant());
        var stem = Path.GetFileNameWithoutExtension(name);
        string? result = null;
        foreach (var (key, format) in table)
        {
            // The first key found anywhere in the text wins, so order matters: "pose_01" also
            // contains "se", and "bgm_01" also contains "bg". With the present order, "bgm_01.ogg"
            // becomes "Bgm/bgm_01/bgm_01".
            if (matched.Contains(key, StringComparison.Ordinal))
            {
                result = format.Replace("{0}", folder).Replace("{1}", stem);
                break;
            }
        }
        // Voices are known by their third path part, and only when no key matched. For example,
        // "a/b/voice/ch1/v_001.ogg" becomes "Voice/ch1_v_001/v_001".
        if (
            result is null
            && fileType == NovelFileType.Sound
            && parts.Length >= 4
            && parts[2].ToLowerInvariant() == "voice"
        )
            result = $"Voice/{StripExtension(string.Join("_", parts[3..]))}/{stem}";
        // An unmatched path is kept as it is, and loading is still tried with it.
        if (result is null)
        {
            Log.Warning("not convet path: " + path);
            return path;
        }
        Log.Info("convert from 「" + path + "」 to 「" + result + "」");
        return result;
    }

    public string ConvertKroPath(string path) => ConvertKroPath(path, FileType);

    public override bool CheckCacheOrLocal() => true;

    public override IEnumerator LoadAsync(Action onComplete, Action onFailed)
    {
        var loader = GeneralResourceLoader.Instance;
        var path = loader.GetResourceChangePath(LoadPath, ResourcePathResolver.CacheType.None, ignoreExtension: true);
        object? asset = null;
        var routine = FileType switch
        {
            NovelFileType.Sound => loader.LoadAssetAsync<AudioClip>(path, loaded => asset = loaded),
            NovelFileType.Texture => loader.LoadAssetAsync<Texture>(path, loaded => asset = loaded),
            NovelFileType.Text => loader.LoadAssetAsync<TextAsset>(path, loaded => asset = loaded),
            _ => loader.LoadAssetAsync<Template>(path, loaded => asset = loaded),
        };
        // Without a routine there is nothing to wait for; if no callback has delivered an asset,
        // LoadAsset below treats the null as a failure.
        if (routine is not null)
            yield return routine;
        LoadAsset(asset, onComplete, onFailed);
    }

    public void LoadAsset(object? asset, Action onComplete, Action onFailed)
    {
        if (asset is null)
        {
            SetLoadError(LoadErrorText);
            onFailed();
            return;
        }
        // An asset of the wrong type casts to null and so counts as not stored; the last case
        // accepts any object.
        var isStored = FileType switch
        {
            NovelFileType.Sound => (Sound = asset as AudioClip) is not null,
            NovelFileType.Texture => (Texture = asset as Texture) is not null,
            NovelFileType.Text => (Text = asset as TextAsset) is not null,
            _ => (OtherObject = asset) is not null,
        };
        if (!isStored)
            SetLoadError(LoadErrorText);
        // Tests the lasting flag, not isStored, so an earlier error still ends in onFailed even
        // when this asset was stored.
        if (!IsLoadError)
        {
            IsLoadEnd = true;
            onComplete();
        }
        else
        {
            onFailed();
        }
    }

    /// <summary>Nothing clears the error: a file that failed once stays failed.</summary>
    public void SetLoadError(string errorMsg)
    {
        LoadErrorMsg = errorMsg + " : load from " + LoadPath;
        IsLoadError = true;
    }

    /// <summary>
    /// Clearing IsLoadEnd lets NovelFileManager.Load fetch the file again, but IsLoadError stays,
    /// and a failed file is still skipped there.
    /// </summary>
    public override void Unload()
    {
        (Sound, Texture, Text, OtherObject) = (null, null, null, null);
        IsLoadEnd = false;
        Priority = DownloadOnlyPriority;
    }

    /// <summary>
    /// A dot before the last slash belongs to a folder, so it does not start an extension.
    /// </summary>
    private static string StripExtension(string path) =>
        path.LastIndexOf('.') is var dot and >= 0 && dot > path.LastIndexOf('/') ? path[..dot] : path;
}
