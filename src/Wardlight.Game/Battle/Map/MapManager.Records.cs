namespace Wardlight.Game.Battle.Map;

public sealed partial class MapManager
{
    public static string GetMapStagePackName(int mapId) => string.Format(MapFiles.MapStagePackPath, mapId);

    /// <summary>Loads one map record. A missing one reaches the callback as null.</summary>
    public static IEnumerator LoadJsonAssetFunction<T>(int id, string packName, string filePattern, Action<T?> callback)
        where T : class
    {
        var fileName = string.Format(filePattern, id);
        T? record = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<T>(
            packName,
            fileName + ".asset",
            loaded => record = loaded
        );
        try
        {
            callback(record);
        }
        catch (Exception error)
        {
            Log.Error($"{fileName} : {error.Message}");
        }
    }

    internal static IEnumerator LoadStageRecord<T>(int id, string filePattern, Action<T> take)
        where T : class => LoadRecord(id, MapFiles.MapStagePackPath, filePattern, take);

    /// <summary>A record that the map cannot do without: with no enemies, say, a battle would be won at once.</summary>
    internal static IEnumerator LoadRecord<T>(int id, string packPattern, string filePattern, Action<T> take)
        where T : class
    {
        T? record = null;
        yield return LoadJsonAssetFunction<T>(
            id,
            string.Format(packPattern, id),
            filePattern,
            loaded => record = loaded
        );
        take(
            record ?? throw new FileNotFoundException($"{MapFiles.GetPath(packPattern, filePattern, id)} is missing.")
        );
    }
}
