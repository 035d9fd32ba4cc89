/*
 * Reads news in pages: the first request sets the page size, and the sequence_token of each
 * NewsListPage is sent back to fetch the next.
 */
namespace Wardlight.Api;

/// <summary>Not sent by the game, whose news come from the asset server.</summary>
[Endpoint("news/list", 401, 503)]
public sealed record KroGetNewsListRequest(int per_view, string? news_version) : RequestBasic<NewsListPage>;

[Endpoint("news/list/continue", 401, 503)]
public sealed record KroGetNewsListContinueRequest(string? sequence_token) : RequestBasic<NewsListPage>;

/// <summary>
/// Carries news_version besides the items and token, the value that the first request also takes.
/// </summary>
public sealed record NewsListPage(KroNews[]? items = null, string? sequence_token = null, string? news_version = null)
    : IListPage<KroNews>;

public sealed record KroNews(
    string? id = null,
    int category = 0,
    int priority = 0,
    string? title = null,
    string? article = null,
    string? thumbnail = null,
    string? image = null,
    long start_at = 0,
    long end_at = 0,
    string? exdata = null
);
