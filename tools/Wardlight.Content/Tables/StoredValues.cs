using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Wardlight.Content;

/// <summary>One stored field of one record.</summary>
public readonly record struct StoredValue(object Owner, FieldInfo Field, object? Value, Place Place)
{
    /// <summary>The elements of a list, or else the value itself.</summary>
    public IEnumerable<object> Items =>
        Value is IList list ? list.Cast<object>()
        : Value is null ? []
        : [Value];
}

/// <summary>Walks stored records.</summary>
public static class StoredValues
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>Every field that passes the filter, of the record and of all the records inside it.</summary>
    public static List<StoredValue> Of(object record, YamlReader reader, Predicate<FieldInfo> filter)
    {
        List<StoredValue> found = [];
        Visit(record, new Place("content"));
        return found;

        void Visit(object owner, Place outer)
        {
            var place = reader.PlaceOf(owner) ?? outer;
            foreach (var field in Fields.GetOrAdd(owner.GetType(), type => [.. MasterJson.StoredFields(type)]))
            {
                var value = new StoredValue(owner, field, field.GetValue(owner), place);
                if (filter(field))
                    found.Add(value with { Place = reader.PlaceOf(owner, field.Name) ?? place });
                if (field.FieldType.IsValueType)
                    continue;
                foreach (var inner in value.Items.Where(item => item is not (string or ValueType)))
                    Visit(inner, place);
            }
        }
    }
}
