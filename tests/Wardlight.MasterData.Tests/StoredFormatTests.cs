using System.Numerics;
using System.Text;
using static Wardlight.MasterData.MasterFile;

namespace Wardlight.MasterData.Tests;

public class StoredFormatTests
{
    [Fact]
    public void Every_file_has_a_class_and_every_class_can_be_stored()
    {
        Assert.Equal(153, MasterCatalog.Preloaded.Count);
        Assert.Equal(158, MasterCatalog.Tables.Count);
        Assert.Empty(MasterCatalog.Preloaded.Concat(MasterCatalog.BeforeTitle).Except(MasterCatalog.Tables.Keys));

        foreach (var type in MasterCatalog.Tables.Values.Concat(MasterCatalog.Sets.Values))
        {
            var json = MasterJson.Write(Filled(type));
            Assert.DoesNotContain("null", Encoding.UTF8.GetString(json));
            Assert.Equal(json, MasterJson.Write(MasterJson.Read(json, type)));
        }
    }

    [Fact]
    public void Omitted_and_null_fields_keep_their_defaults_and_rows_their_order()
    {
        var quests = MasterJson.Read<cQuestDataTable>(
            """{"table":[{"id":9,"name":null,"unlockWeeks":null},{"id":2,"name":"first"},{"id":2}]}"""u8
        );

        Assert.Equal([9, 2], quests.GetIds());
        Assert.Equal("first", quests.GetData(2)!.name);
        var quest = quests.table[0];
        Assert.Equal((100, -1, ""), (quest.enemyRevision, quest.releaseCondId, quest.name));
        Assert.Empty(quest.unlockWeeks);
        Assert.Empty(quest.droptable.Rewards);
    }

    [Fact]
    public void No_stored_text_list_or_record_is_null_even_when_a_source_says_null()
    {
        foreach (var type in Reachable(MasterCatalog.Tables.Values.Concat(MasterCatalog.Sets.Values)))
        {
            var references = MasterJson.StoredFields(type).Where(field => !field.FieldType.IsValueType).ToList();
            var nulls = string.Join(",", references.Select(field => $"\"{MasterJson.StoredName(field)}\":null"));

            var record = MasterJson.Read(Encoding.UTF8.GetBytes($"{{{nulls}}}"), type);

            Assert.All(
                references,
                field => Assert.True(field.GetValue(record) is not null, $"{type.Name}.{field.Name}")
            );
        }
    }

    [Fact]
    public void Not_a_number_survives_and_leaves_a_coordinate_alone()
    {
        var offsets = MasterJson.Read<cCharacterUIOffsetDataTable>(
            """{"table":[{"id":1,"type":0,"baseData":{"pos":{"x":"NaN","y":5,"z":"NaN"}}}]}"""u8
        );

        Assert.Equal(
            new Vector3(1, 5, 3),
            cCharacterUIOffsetDataTable.CreateSettingData(new Vector3(1, 2, 3), offsets.table[0].baseData.pos)
        );
    }

    [Fact]
    public void Loading_a_set_names_the_file_that_is_missing()
    {
        var error = Assert.Throws<FileNotFoundException>(() =>
            MasterSet.Load(path => path == TablePath(FILE_NAME_SHOP) ? null : "{}"u8.ToArray(), _ => [])
        );

        Assert.Equal(FILE_NAME_SHOP, error.FileName);
    }

    // Every record class that a table or a character record holds, however deep.
    private static HashSet<Type> Reachable(IEnumerable<Type> roots)
    {
        var found = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            if (type.Assembly != typeof(MasterAsset).Assembly || type.IsEnum || !found.Add(type))
                continue;
            foreach (var field in MasterJson.StoredFields(type))
            {
                var fieldType = field.FieldType;
                pending.Push(
                    fieldType.IsArray ? fieldType.GetElementType()!
                    : fieldType.IsGenericType ? fieldType.GenericTypeArguments[0]
                    : fieldType
                );
            }
        }
        return found;
    }

    // A record with one element in each of its lists, so that every nested record is reached.
    private static object Filled(Type type)
    {
        if (type == typeof(string))
            return "text";
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 1);
            array.SetValue(Filled(type.GetElementType()!), 0);
            return array;
        }

        var value = Activator.CreateInstance(type)!;
        if (value is System.Collections.IList list)
            list.Add(Filled(type.GenericTypeArguments[0]));
        else if (!type.IsValueType)
        {
            foreach (var field in MasterJson.StoredFields(type))
                field.SetValue(value, Filled(field.FieldType));
        }
        return value;
    }
}
