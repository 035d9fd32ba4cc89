namespace Wardlight.Game.Core;

/// <summary>
/// Everything that the client remembers between runs: one value for each <see cref="SaveKind"/>. A reader passes the
/// default. <see cref="SavableAttribute"/> says which types can be saved.
/// </summary>
public static partial class cSaveUtl
{
    private static readonly WorldLocal<ILocalDataRepository> repository = new(() => new FileLocalDataRepository());

    public static T Load<T>(SaveKind kind, T defaultValue) => repository.Value.Load(kind, defaultValue);

    public static bool Save<T>(T data, SaveKind kind) => repository.Value.Save(data, kind);

    public static object? GetDefaultValue(SaveKind kind) => kind == SaveKind.SelectDeck ? 1 : null;

    /// <summary>Writes the default of every kind that has one and has not been saved yet.</summary>
    public static void Setup()
    {
        repository.Value.Initialize();
        foreach (var kind in cEnumUtl.GetValues<SaveKind>())
        {
            if (GetDefaultValue(kind) is { } value && !repository.Value.Exists(kind))
                Save(value, kind);
        }
    }

    public static bool RemoveAll()
    {
        if (!repository.Value.RemoveAll())
            return false;
        Setup();
        return true;
    }
}
