using System.Text.Json;

namespace Wardlight.Api;

public static class JsonPreparation
{
    /// <summary>
    /// Builds what the options read and write the types with, and every type that these hold, as their first reading
    /// or writing would: the members found by reflection and the code made for them. Any thread may call this, and
    /// what it builds serves every thread.
    /// </summary>
    public static void Prepare(this JsonSerializerOptions options, IEnumerable<Type> types)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        var seen = new HashSet<Type>();
        var left = new Stack<Type>(types);
        while (left.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            var info = options.GetTypeInfo(type);
            foreach (var property in info.Properties)
                left.Push(property.PropertyType);
            if (info.ElementType is { } element)
                left.Push(element);
            if (info.KeyType is { } key)
                left.Push(key);
        }
    }
}
