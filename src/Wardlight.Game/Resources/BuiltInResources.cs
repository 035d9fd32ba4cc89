namespace Wardlight.Game.Resources;

/// <summary>The assets that ship with the program, and so are there before any download. Loads are immediate.</summary>
public static class BuiltInResources
{
    private static readonly WorldLocal<AssetPack?> Pack = new(Open);

    /// <summary>Takes the types that the general loader takes, and gives null for a missing asset.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var templates = World.Current.Templates;
        return templates.Find(path) is { NeedsArguments: false }
            ? (T?)AssetPack.ViewOf(templates.Create(path), typeof(T))
            : Pack.Value?.Load<T>(path);
    }

    private static AssetPack? Open() =>
        PackFile.Open(File.ReadAllBytes(ContentOutput.Locate().BuiltInPack)) is { } file
            ? new AssetPack(file, AssetSource.Records)
            : null;
}
