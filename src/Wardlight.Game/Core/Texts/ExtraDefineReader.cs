using static Wardlight.MasterData.ExtraDefine;

namespace Wardlight.Game.Core;

/// <summary>Holds the property sheet, the table of the game's tunable constants.</summary>
public sealed class ExtraDefineManager : Singleton<ExtraDefineManager>
{
    private Property? m_property;

    public Property? Proterty
    {
        get
        {
            if (m_property == null)
                Init();
            return m_property;
        }
    }

    public void Init() =>
        m_property = DataBaseManager.Exists
            ? DataBaseManager.Instance.LoadFromCache<Property>(FILE_NAME_PROPERTY_SHEET)
            : null;
}

/// <summary>Reads the property sheet. A missing key, like a sheet not loaded yet, gives its type's neutral value.</summary>
public static class ExtraDefineReader
{
    private static Property? Sheet => ExtraDefineManager.Instance.Proterty;

    extension(ExtraDefine)
    {
        public static string GetDefineData(ExtraDefine.String key) => Sheet?.GeData(key) ?? "";

        public static float GetDefineData(Float key) => ExtraDefine.GetDefineDataOpt(key) ?? 0;

        public static float? GetDefineDataOpt(Float key) => Sheet?.GeDataOpt(key);

        public static int GetDefineData(Int key) => Sheet?.GeData(key) ?? 0;

        public static int[] GetDefineData(IntArray key) => Sheet?.GeData(key) ?? [];

        /// <summary>The colour written in the sheet as RGB, RGBA, RRGGBB or RRGGBBAA in hexadecimal.</summary>
        public static Color GetColorFromDefineData(ExtraDefine.String key, Color defaultColor) =>
            Color.TryParseHex($"#{ExtraDefine.GetDefineData(key)}", out var color) ? color : defaultColor;

        public static T? RandomAt<T>(IEnumerable<T> sequence)
        {
            var elements = sequence.ToList();
            return elements.Count == 0 ? default : elements[CosmeticRandom.Range(0, elements.Count)];
        }
    }
}
