/*
 * Looks up the label, zoom limit and battle size rate of a map's size class. The getters go
 * through DataOf, which answers an unlisted size with UnknownSize instead of throwing.
 * MapLayoutController applies the battle size rate at the end of loading.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>What each size class of map means for the camera and the figures.</summary>
public static class MapCreateElement
{
    /// <summary>One kind of enemy in a quest's preview.</summary>
    public sealed class MapInformationData
    {
        public int enemyIndex { get; set; }
        public int appCount { get; set; }
        public int priority { get; set; }
        public bool unknownFlag { get; set; }
        public bool warningFlag { get; set; }
    }

    public sealed record MapSizeData(string sizeText, float zoomExpansionLimitRate, float battleSizeRate);

    /// <summary>
    /// An empty label and rates of 1, so that multiplying by them changes nothing.
    /// </summary>
    private static readonly MapSizeData UnknownSize = new("", 1, 1);

    public static IReadOnlyDictionary<MapSize, MapSizeData> MapSizeTextDictionary { get; } =
        new Dictionary<MapSize, MapSizeData>
        {
            [MapSize.Small] = new("S", 0.8f, 1.35f),
            [MapSize.Middle] = new("M", 0.533f, 1),
            [MapSize.Large] = new("L", 0.533f, 1),
        };

    public static string GetText(MapSize size) => DataOf(size).sizeText;

    public static float GetZoomExpansionLimitRate(MapSize size) => DataOf(size).zoomExpansionLimitRate;

    public static float GetBattleSizeRate(MapSize size) => DataOf(size).battleSizeRate;

    /// <summary>
    /// Decided by the class alone and not by the limit rate, which Middle and Large share.
    /// </summary>
    public static bool IsEnableZoom(MapSize size) => size == MapSize.Large;

    private static MapSizeData DataOf(MapSize size) => MapSizeTextDictionary.GetValueOrDefault(size, UnknownSize);
}
