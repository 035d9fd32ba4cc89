/*
 * Init keeps the announcement rows whose target_platform fits, in sort_order, and GetVisibleDatas
 * filters them by IsInTerm anew at each enumeration; before Init there are none.
 */
namespace Wardlight.Game.Home;

/// <summary>The pictures that are announced on entering the home screen.</summary>
public sealed class AnnounceImageDataBase : Singleton<AnnounceImageDataBase>
{
    private List<cAnnounceImageData> m_visibleDataList = [];

    public void Init() =>
        m_visibleDataList = [
            .. DataBaseManager
                .Table<cAnnounceImageDataTable>()
                .table.Where(row => row.target_platform.IsTargetEnvironment())
                .OrderBy(row => row.sort_order),
        ];

    public IEnumerable<cAnnounceImageData> GetVisibleDatas() => m_visibleDataList.Where(row => row.IsInTerm);
}

public sealed class AnnounceImageLoader : AbstractIdBasedAssetLoader<AnnounceImageLoader, Sprite>
{
    /// <summary>
    /// D5 pads the id with zeros to five digits: 7 gives announce_00007.png.
    /// </summary>
    protected override string PathFormat => "AnnounceImage/Main/announce_{0:D5}.png";
}
