using System.Reflection;

namespace Wardlight.MasterData;

/// <summary>Every table file and record set with its class, gathered from the classes' attributes.</summary>
public static class MasterCatalog
{
    private static readonly string[] LoadedApart =
    [
        FILE_NAME_GAME_START_LOADING_IMAGE_DATA,
        FILE_NAME_GACHA_STEPUP_DATA,
        FILE_NAME_GACHA_STAMP_SHEET_DATA,
        FILE_NAME_GACHA_STAMP_CELL_DATA,
        FILE_NAME_PLAYER_RANK_INFO,
    ];

    public static IReadOnlyDictionary<string, Type> Tables { get; } = Gather<MasterTableAttribute>(table => table.File);

    public static IReadOnlyDictionary<string, Type> Sets { get; } = Gather<RecordSetAttribute>(set => set.Set);

    /// <summary>The tables that the title screen needs, in load order.</summary>
    public static IReadOnlyList<string> BeforeTitle { get; } =
    [
        FILE_NAME_PROPERTY_SHEET,
        FILE_NAME_MESSAGE_DATA,
        FILE_NAME_SOUND_BGM_DATA,
        FILE_NAME_GAME_START_LOADING_IMAGE_DATA,
    ];

    /// <summary>The tables loaded after login, in load order. The others are loaded when first asked for.</summary>
    public static IReadOnlyList<string> Preloaded { get; } =
    [
        .. typeof(MasterFile)
            .GetFields()
            .Where(constant => constant.Name.StartsWith("FILE_NAME_", StringComparison.Ordinal))
            .OrderBy(constant => constant.MetadataToken)
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .Except(LoadedApart),
    ];

    /// <summary>The file of a table class that has only one.</summary>
    public static string FileOf(Type table) =>
        table.GetCustomAttributes<MasterTableAttribute>().ToList() is [var only]
            ? only.File
            : throw new ArgumentException($"{table.Name} is not the class of exactly one file; name the file.");

    private static Dictionary<string, Type> Gather<TAttribute>(Func<TAttribute, string> nameOf)
        where TAttribute : Attribute =>
        typeof(MasterAsset)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetCustomAttributes<TAttribute>(), (type, mark) => (Name: nameOf(mark), type))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal)
            .ToDictionary();
}
