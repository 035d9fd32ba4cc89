/*
 * Downloads a JSON document, turns it into articles and sorts them. UpdateAsync empties the list
 * and starts a routine, so the articles are there only once onComplete is called; Read does the
 * parsing, and its result is stored only if the whole document was understood. A missing reply,
 * broken JSON and an unreadable time all end in onError with the list left empty.
 */
using System.Text.Json;

namespace Wardlight.Game.Home;

public interface INewsDataRepository
{
    IEnumerable<INewsData> GetNewsDataList();

    void UpdateAsync(Action<INewsDataRepository>? onComplete = null, Action<Exception>? onError = null);
}

/// <summary>The articles of a JSON document on the web. The list is empty from the start of an update until it succeeds.</summary>
public sealed class WebNewsDataRepository(string url) : INewsDataRepository
{
    /// <summary>Where the document lies on the asset server.</summary>
    public const string DocumentPath = "res/information/news/1/news.json";

    private List<NewsData> m_newsDataList = [];

    public string Url { get; } = url;

    public IEnumerable<INewsData> GetNewsDataList() => m_newsDataList;

    public void UpdateAsync(Action<INewsDataRepository>? onComplete = null, Action<Exception>? onError = null)
    {
        m_newsDataList = [];
        Routine.Start(Update(onComplete, onError));
    }

    private IEnumerator Update(Action<INewsDataRepository>? onComplete, Action<Exception>? onError)
    {
        using var download = AssetSource.Current.Downloader.Get(Url);
        // The wait is kept out of the try block below, because C# allows no yield return in a try
        // block that has a catch clause.
        yield return download.Task;
        try
        {
            m_newsDataList = Read(download.Bytes ?? throw Unanswered());
        }
        catch (Exception error) when (error is IOException or JsonException or FormatException)
        {
            Log.Error($"Failed to get news. {error.Message}");
            onError?.Invoke(error);
            yield break;
        }
        // Reached only after success, and outside the try block, so that errors of the callback
        // are not reported as errors of the news.
        onComplete?.Invoke(this);
    }

    private static List<NewsData> Read(byte[] json)
    {
        var articles =
            JsonSerializer.Deserialize<Document>(json)?.newsList ?? throw new JsonException("There is no newsList.");
        // An article with prw1 5 precedes a newer one with prw1 0. Among equals the later posting
        // comes first, then the higher prw2. The id settles what remains, compared as text and
        // descending, so 9 comes before 10. One null article rejects the whole document.
        return
        [
            .. articles
                .Select(article => article?.ToNewsData() ?? throw new JsonException("An article is null."))
                .OrderByDescending(news => news.Prw1)
                .ThenByDescending(news => news.PostedDateTime)
                .ThenByDescending(news => news.Prw2)
                .ThenByDescending(news => news.Id, StringComparer.Ordinal),
        ];
    }

    private IOException Unanswered()
    {
        const string Reason = "No document came back.";
        Log.Error($"Faild to get news from {Url}. {Reason}");
        return new IOException(Reason);
    }

    private sealed record Document(Article?[]? newsList);

    private sealed record Article(
        string? id,
        int prw1,
        int prw2,
        string? postedAt,
        NewsTag tag,
        string? title,
        string? message
    )
    {
        /// <summary>
        /// An absent id, title or message becomes an empty string, so NewsData holds no nulls. The
        /// time of posting is converted to local time here, before the sorting and the display use
        /// it.
        /// </summary>
        public NewsData ToNewsData() =>
            new(
                id ?? "",
                ClientTime.ToLocalTime(ClientTime.ParseToPostedAt(postedAt ?? "")),
                tag,
                title ?? "",
                message ?? "",
                prw1,
                prw2
            );
    }
}
