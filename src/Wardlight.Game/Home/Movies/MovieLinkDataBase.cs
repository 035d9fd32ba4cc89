/*
 * Holds the movie table with two lists derived from it, newest first. Init must run before the
 * getters are of use, as all three are empty until then.
 */
namespace Wardlight.Game.Home;

/// <summary>The movies on the web.</summary>
public sealed class MovieLinkDataBase : Singleton<MovieLinkDataBase>
{
    private cMovieLinkDataTable m_table = new();
    private List<cMovieLinkData> m_postDateOrderedData = [];
    private List<int> m_idList = [];

    public void Init()
    {
        m_table = DataBaseManager.Table<cMovieLinkDataTable>();
        // The sort is stable, so movies with the same date keep their table order.
        m_postDateOrderedData = [.. m_table.table.OrderByDescending(movie => movie.GetPostDate())];
        m_idList = m_postDateOrderedData.ConvertAll(movie => movie.id);
    }

    public IReadOnlyList<cMovieLinkData> Get() => m_table.table;

    /// <summary>The latest first.</summary>
    public IReadOnlyList<cMovieLinkData> GetPostDateOrderedData() => m_postDateOrderedData;

    public IReadOnlyList<int> GetIdList() => m_idList;
}
