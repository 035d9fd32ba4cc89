namespace Wardlight.Game.Home;

public interface INewsData
{
    string Id { get; }
    NewsTag Tag { get; }
    string Title { get; }

    /// <summary>In the markup of <see cref="SceneObjectMarkupParser"/>.</summary>
    string Message { get; }
    DateTime PostedDateTime { get; }
}

/// <summary>An article. Of its two priorities, the first counts before the time of posting and the second after it.</summary>
public sealed record NewsData(
    string Id,
    DateTime PostedDateTime,
    NewsTag Tag,
    string Title,
    string Message,
    int Prw1,
    int Prw2
) : INewsData;

/// <summary>The articles that were listed when the player last opened the news.</summary>
public static class NewsViewLog
{
    public static void SetLogNews(IEnumerable<INewsData> news) =>
        cSaveUtl.Save(string.Concat(news.Select(article => "," + article.Id)), cSaveUtl.SaveKind.ViewInfoIds);

    public static bool IsAnyNotViewNews(IEnumerable<INewsData> news)
    {
        var viewed = cSaveUtl.Load(cSaveUtl.SaveKind.ViewInfoIds, "").Split(',');
        return news.Any(article => !viewed.Contains(article.Id));
    }
}
