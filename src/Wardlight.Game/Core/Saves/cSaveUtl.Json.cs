using System.Text.Json;

namespace Wardlight.Game.Core;

// Some kinds hold a record as a JSON text of its public properties.
public static partial class cSaveUtl
{
    public static bool SaveJson<T>(T record, SaveKind kind) => Save(JsonSerializer.Serialize(record), kind);

    /// <returns>Null when nothing was saved, or the text is not such a record.</returns>
    public static T? LoadJson<T>(SaveKind kind)
        where T : class
    {
        try
        {
            return Load(kind, "") is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
