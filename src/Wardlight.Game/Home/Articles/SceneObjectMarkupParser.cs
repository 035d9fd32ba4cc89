using System.Text.Json;

namespace Wardlight.Game.Home;

public interface ISceneObjectMarkup
{
    string? Text { get; }
}

public sealed record SceneObjectMarkup(string? Text) : ISceneObjectMarkup;

/// <summary>
/// Turns a news article or a help page into objects for a column. Plain lines make text; a line that begins with "{"
/// is a JSON object with a "local_image" (an asset), an "image" (on the web), or a "link" and its "text".
/// </summary>
public sealed class SceneObjectMarkupParser
{
    private const string ImageFolder = "res/information/news/1/image/";

    public Label? SourceText { get; set; }

    /// <summary>Copied for every link, and for the text too if <see cref="UseRichText"/> is set.</summary>
    public Label? SourceRichText { get; set; }

    public bool UseRichText { get; set; }

    public Action<Sprite>? OnLocalImageLoaded { get; set; }

    /// <summary>The objects are active and have no parent. Pictures appear in them when they arrive.</summary>
    public List<SceneObject> Parse(ISceneObjectMarkup markup)
    {
        List<SceneObject?> made = [];
        var block = "";
        using var lines = new StringReader(markup.Text ?? "");
        while (lines.ReadLine() is { } line)
        {
            if (line.StartsWith('{'))
            {
                made.AddRange(MakeText(block), MakeElement(line));
                block = "";
            }
            else
                block += line + "\n";
        }
        return [.. made.Append(MakeText(block)).OfType<SceneObject>()];
    }

    private static Label Copy(Label source, string text)
    {
        var copy = source.Object.Clone(null).Require<Label>();
        copy.Text = text;
        copy.Object.SetActive(true);
        return copy;
    }

    private static SceneObject MakeWebImage(string name)
    {
        var address = name.StartsWith("http", StringComparison.Ordinal)
            ? name
            : cConstData.GetABPath() + ImageFolder + name;
        var image = Theme.Picture(0, 0).Named("WebImage");
        Routine.Start(Fetch());
        return image.Object;

        IEnumerator Fetch()
        {
            using var download = AssetSource.Current.Downloader.Get(address);
            yield return download.Task;
            if (download.Bytes is { } bytes && Texture.Decode(bytes) is { } texture)
                Show(image, new Sprite(texture));
            else
                Log.Error($"Faild to get news image from {address}. No picture came back.");
        }
    }

    private static void Show(Image image, Sprite sprite) =>
        image.IfAlive()?.Size(sprite.NativeSize.X, sprite.NativeSize.Y).Sprite = sprite;

    private SceneObject? MakeText(string text) =>
        text != "" && (UseRichText ? SourceRichText : SourceText) is { } source ? Copy(source, text).Object : null;

    private SceneObject? MakeElement(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<Element>(line) switch
            {
                { link: { Length: > 0 } link } element => MakeLink(
                    link,
                    element.text is { Length: > 0 } text ? text : link
                ),
                { image: { Length: > 0 } name } => MakeWebImage(name),
                { local_image: { Length: > 0 } path } => MakeLocalImage(path),
                _ => null,
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error($"Faild to parse JsonElement. error={error.Message} text={line}");
            return null;
        }
    }

    private SceneObject MakeLink(string address, string text)
    {
        var source = SourceRichText ?? throw new InvalidOperationException("Links need the rich-text template.");

        // A quote or a bracket in the address would end the tag, and let the rest pass for markup.
        var target = address.Replace("\"", "%22").Replace("<", "%3C").Replace(">", "%3E");
        return Copy(source, $"<u><link=\"{target}\">{RichText.Escape(text)}</link></u>")
            .Pickable()
            .With<Hyperlink>()
            .Object;
    }

    private SceneObject MakeLocalImage(string path)
    {
        var image = Theme.Picture(0, 0);
        GeneralResourceLoader.Instance.LoadAssetAsync<Sprite>(
            path,
            sprite =>
            {
                if (sprite == null)
                    return;
                Show(image, sprite);
                OnLocalImageLoaded?.Invoke(sprite);
            }
        );
        return image.Object;
    }

    private sealed record Element(string? local_image, string? image, string? link, string? text);
}
