/*
 * Downloads the picture at ImageUrl when a button is pressed, waits for the result, and either
 * decodes the bytes and destroys the texture at once or, when none came, logs an error.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>A debug button that tries whether a picture can be downloaded.</summary>
public sealed class DbgTestWebRequest : Component
{
    [field: Serialized]
    public string ImageUrl { get; set; } = "";

    public void OnPressButton() => StartRoutine(Fetch());

    private IEnumerator Fetch()
    {
        using var download = AssetSource.Current.Downloader.Get(ImageUrl);
        yield return download.Task;
        if (download.Bytes is { } file)
            Texture.Decode(file)?.Destroy();
        else
            Log.Error($"Faild to get news image from {ImageUrl}. The request failed.");
    }
}
