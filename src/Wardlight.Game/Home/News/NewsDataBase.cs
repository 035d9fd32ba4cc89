/*
 * Turns the rows of two cached master tables into articles and banners and serves them from
 * memory. UpdateSync rebuilds both lists and throws on failure; UpdateAsync wraps it and reports
 * the expected failures through a callback. AssetBannerDataRepository offers the banners behind an
 * interface, but holds no data itself, so all its instances share the lists of the singleton.
 */
using System.Globalization;

namespace Wardlight.Game.Home;

/// <summary>The articles and banners of the master tables. Both lists are empty until the first update.</summary>
public sealed class NewsDataBase : Singleton<NewsDataBase>
{
    private List<NewsData> m_newsDataList = [];
    private List<BannerData> m_bannerDataList = [];

    public IEnumerable<INewsData> GetNewsDataList() => m_newsDataList;

    public IEnumerable<IBannerData> GetBannerDataList() => m_bannerDataList;

    /// <summary>Ids are compared as texts, so 10 comes before 9.</summary>
    public IEnumerable<IBannerData> GetTermBannerDataList() =>
        m_bannerDataList
            .Where(banner => banner.IsInTerm)
            .OrderByDescending(banner => banner.SortPriority)
            .ThenBy(banner => banner.Id, StringComparer.Ordinal);

    public void UpdateSync()
    {
        // The new list is complete before it is assigned, so a row with a malformed date leaves
        // the former articles in place. Articles keep the order of the table, and their priorities
        // are plain zeros.
        m_newsDataList =
        [
            .. from row in Required<cNewsDataTable>(FILE_NAME_NEWS).table
            select new NewsData(
                $"{row.id}",
                DateTime.Parse(row.date, CultureInfo.InvariantCulture),
                row.tag,
                row.title,
                row.message,
                0,
                0
            ),
        ];
        // The platform cannot change while the game runs, so it is filtered here once. The term
        // depends on the clock and is therefore tested in GetTermBannerDataList, whenever its
        // result is enumerated.
        m_bannerDataList =
        [
            .. from row in Required<cBannerDataTable>(FILE_NAME_BANNER).table
            where row.targetPlatform.IsTargetEnvironment()
            select new BannerData(
                $"{row.id}",
                row.imagePath,
                row.location,
                row.transition,
                row.option,
                row.targetPlatform,
                row.startAt,
                row.endAt,
                row.sort_priority,
                row.templateId
            ),
        ];
    }

    /// <summary>Calls back before it returns.</summary>
    public void UpdateAsync(Action? onComplete, Action<Exception>? onError)
    {
        try
        {
            UpdateSync();
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            onError?.Invoke(error);
            return;
        }
        // Stands outside the try block, so an exception thrown by the callback itself is not
        // mistaken for a failed update.
        onComplete?.Invoke();
    }

    /// <summary>
    /// Turns a table that is absent from the cache into an InvalidDataException, which UpdateAsync
    /// hands to onError and a direct caller of UpdateSync has to catch.
    /// </summary>
    private static T Required<T>(string file)
        where T : MasterAsset =>
        DataBaseManager.Instance.LoadFromCache<T>(file) ?? throw new InvalidDataException($"{file} is not loaded.");
}

public interface IBannerDataRepository
{
    IEnumerable<IBannerData> GetTermBannerDataList();

    void UpdateAsync(Action<IBannerDataRepository>? onComplete = null, Action<Exception>? onError = null);
}

public sealed class AssetBannerDataRepository : IBannerDataRepository
{
    public IEnumerable<IBannerData> GetTermBannerDataList() => NewsDataBase.Instance.GetTermBannerDataList();

    public void UpdateAsync(Action<IBannerDataRepository>? onComplete = null, Action<Exception>? onError = null) =>
        NewsDataBase.Instance.UpdateAsync(() => onComplete?.Invoke(this), onError);
}
