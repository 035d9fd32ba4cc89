using System.Globalization;

namespace Wardlight.Game.Home;

/// <summary>The pictures that share a date and a heading. A date that cannot be read counts as the oldest.</summary>
public sealed record GalleryDateGropedData(string DateStr, string HeaderTitle, IReadOnlyList<cGalleryData> DataList)
{
    public DateTime Date { get; } =
        DateTime.TryParse(DateStr, CultureInfo.InvariantCulture, out var date) ? date : default;
}

/// <summary>The gallery's pictures in the order in which they are shown: by group, the newest first.</summary>
public sealed class GalleryDataBase : Singleton<GalleryDataBase>
{
    private List<GalleryDateGropedData> m_dateGroupedDataList = [];
    private List<cGalleryData> m_visibleDataList = [];
    private List<int> m_idList = [];

    public void Init()
    {
        m_dateGroupedDataList =
        [
            .. from row in DataBaseManager.Table<cGalleryDataTable>().table
            group row by (row.date, row.header_title) into rows
            let grouped = new GalleryDateGropedData(
                rows.Key.date,
                rows.Key.header_title,
                [.. rows.OrderBy(row => (row.sort_order, row.id))]
            )
            orderby grouped.Date descending, rows.First().id
            select grouped,
        ];
        m_visibleDataList = [.. m_dateGroupedDataList.SelectMany(grouped => grouped.DataList)];
        m_idList = m_visibleDataList.ConvertAll(row => row.id);
    }

    public IReadOnlyList<GalleryDateGropedData> GetDateGroupedDataList() => m_dateGroupedDataList;

    public IReadOnlyList<cGalleryData> GetVisibleDataList() => m_visibleDataList;

    public IReadOnlyList<int> GetIdList() => m_idList;
}
