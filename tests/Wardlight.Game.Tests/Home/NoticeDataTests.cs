/*
 * Checks how news articles, banners and gallery images are ordered, filtered and marked as seen.
 * The news tests feed a JSON string through a substitute downloader and a real repository, while
 * the banner and gallery tests put tables into the shared DataBaseManager before calling the code
 * that reads them. The view logs are checked through what they leave in cSaveUtl. Downloader,
 * tables and saves are reached through static members, so each test sets up its data before it
 * acts.
 */
using System.Text;
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests;

public sealed class NoticeDataTests : StateRig
{
    [Fact]
    public void Articles_sort_by_first_priority_time_second_priority_and_then_id_as_text()
    {
        // Id 2 is written in UTC: 16:00 on 1 January is 01:00 on 2 January at +09:00, an hour
        // later than ids 10, 9 and 1. Comparing the date text instead of the instant would put it
        // after them.
        var (news, error) = Fetch(
            """
            {"newsList": [
              {"id": "10", "postedAt": "2026-01-02T00:00:00+09:00"},
              {"id": "9", "postedAt": "2026-01-02T00:00:00+09:00"},
              {"id": "1", "postedAt": "2026-01-02T00:00:00+09:00", "prw2": 1},
              {"id": "2", "postedAt": "2026-01-01T16:00:00+00:00"},
              {"id": "3", "postedAt": "2020-01-01T00:00:00+09:00", "prw1": 1}
            ]}
            """
        );

        Assert.Null(error);
        // Priorities and times run from high to low, and so does the id: as text "9" is greater
        // than "10", so 9 comes first.
        Assert.Equal(["3", "2", "1", "9", "10"], news.Select(article => article.Id));
    }

    /// <summary>
    /// The cases fail at different depths: no bytes at all, text that is not JSON, no newsList, a
    /// null entry, and an article with only an id.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"newsList": [null]}""")]
    [InlineData("""{"newsList": [{"id": "1"}]}""")]
    public void A_missing_or_broken_document_is_an_error_and_leaves_no_news(string? document)
    {
        var (news, error) = Fetch(document);

        Assert.NotNull(error);
        Assert.Empty(news);
    }

    [Fact]
    public void An_article_is_unread_until_a_list_that_holds_it_has_been_opened()
    {
        NewsViewLog.SetLogNews(Articles("12", "15"));

        // Each id is saved with a comma in front, the first one included.
        Assert.Equal(",12,15", cSaveUtl.Load(cSaveUtl.SaveKind.ViewInfoIds, ""));
        Assert.False(NewsViewLog.IsAnyNotViewNews(Articles("15", "12")));
        // Id 1 is the unread one here. It also begins both "12" and "15", so a bare substring
        // search of the saved text would wrongly count it as read.
        Assert.True(NewsViewLog.IsAnyNotViewNews(Articles("12", "1")));

        static IEnumerable<INewsData> Articles(params string[] ids) =>
            ids.Select(id => new NewsData(id, Noon, NewsTag.Etc, "", "", 0, 0));
    }

    [Fact]
    public void Banners_in_their_term_sort_by_priority_and_then_by_id_as_text()
    {
        DataBaseManager.Instance.Put(FILE_NAME_NEWS, new cNewsDataTable());
        DataBaseManager.Instance.Put(
            FILE_NAME_BANNER,
            new cBannerDataTable
            {
                table =
                [
                    new() { id = 2, sort_priority = 5 },
                    new() { id = 10, sort_priority = 5 },
                    new()
                    {
                        id = 7,
                        sort_priority = 9,
                        startAt = "2027/01/04 12:00:00",
                    },
                    new() { id = 8, endAt = "2027/01/04 12:00:00" },
                ],
            }
        );
        // Starts empty so that the final comparison fails if the callback has not run by then;
        // unlike Fetch, nothing here pumps the host.
        IEnumerable<IBannerData> banners = [];

        new AssetBannerDataRepository().UpdateAsync(repository => banners = repository.GetTermBannerDataList());

        // Ids 7 and 8 carry the same moment, one as start and the other as end, and only 7 is
        // listed. On equal priority the text order is ascending, so "10" precedes "2".
        Assert.Equal(["7", "10", "2"], banners.Select(banner => banner.Id));
    }

    [Fact]
    public void The_gallery_groups_by_date_and_heading_and_counts_what_has_not_been_seen()
    {
        DataBaseManager.Instance.Put(
            FILE_NAME_GALLERY_DATA,
            new cGalleryDataTable
            {
                table =
                [
                    new()
                    {
                        id = 1,
                        date = "2026/01/01",
                        header_title = "old",
                    },
                    new()
                    {
                        id = 5,
                        date = "2026/02/01",
                        header_title = "a",
                        sort_order = 2,
                    },
                    new()
                    {
                        id = 3,
                        date = "2026/02/01",
                        header_title = "b",
                    },
                    new()
                    {
                        id = 9,
                        date = "2026/02/01",
                        header_title = "a",
                        sort_order = 1,
                    },
                    new()
                    {
                        id = 7,
                        date = "2026/02/01",
                        header_title = "a",
                        sort_order = 1,
                    },
                ],
            }
        );
        GalleryDataBase.Instance.Init();
        GalleryImageViewLog.Load().Record([9, 3]);

        // The newest date leads. Within heading "a", sort_order 1 precedes 2, and the tie between
        // 7 and 9 goes to the lower id.
        Assert.Equal([3, 7, 9, 5, 1], GalleryDataBase.Instance.GetIdList());
        // Five images less the two recorded leaves three.
        Assert.Equal(3, GalleryImageViewLog.Load().GetNewCount(GalleryDataBase.Instance.GetIdList()));
        // Recorded as 9, 3 but stored in ascending order.
        Assert.Equal([3, 9], cSaveUtl.Load<List<int>>(cSaveUtl.SaveKind.ViewImageGalleryIds, []));
    }

    private (IEnumerable<INewsData> News, Exception? Error) Fetch(string? document)
    {
        AssetSource.Current.Downloader = new OneDocument(document);
        var repository = new WebNewsDataRepository("http://news.example/");
        var isDone = false;
        Exception? failure = null;
        // Either callback ends the wait, so a failed load returns its exception instead of hanging
        // the test.
        repository.UpdateAsync(_ => isDone = true, error => (isDone, failure) = (true, error));
        Host.RunUntil(() => isDone);
        return (repository.GetNewsDataList(), failure);
    }

    private sealed class OneDocument(string? text) : Downloader(cache: null)
    {
        /// <summary>
        /// Answers any address with the same text, and null text becomes a null result rather than
        /// an empty array.
        /// </summary>
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel) =>
            Task.FromResult(text == null ? null : Encoding.UTF8.GetBytes(text));
    }
}
