namespace Wardlight.Game.Battle.Map;

/// <summary>What each size class of map means for the camera and the figures.</summary>
public static partial class MapCreateElement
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

    public static string GetText(MapSize size) => Shell.Fill<string>();

    public static float GetZoomExpansionLimitRate(MapSize size) => Shell.Fill<float>();

    public static float GetBattleSizeRate(MapSize size) => Shell.Fill<float>();

    public static bool IsEnableZoom(MapSize size) => size == MapSize.Large;
}
