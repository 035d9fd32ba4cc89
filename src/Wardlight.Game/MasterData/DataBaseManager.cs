namespace Wardlight.Game.MasterData;

/// <summary>Holds the loaded master tables by file name.</summary>
[BootManager(BootManagerAttribute.Services)]
public sealed partial class DataBaseManager : SceneSingleton<DataBaseManager>
{
    private readonly Dictionary<string, MasterAsset> tables = [];

    public T? LoadFromCache<T>(string fileName)
        where T : class => tables.GetValueOrDefault(fileName) as T;

    /// <summary>Holds a table that was made by hand.</summary>
    public void Put(string fileName, MasterAsset table) => tables[fileName] = table;
}
