/*
 * Stores tunable constants in four typed lists and reads them by enum key. Each GeData overload
 * picks the list that matches its key's enum type, scans it through the shared Find and supplies a
 * fallback when nothing matches.
 */
namespace Wardlight.MasterData;

/// <summary>One constant of the property sheet.</summary>
public abstract class Prop<TKey, TValue>(TValue initial)
    where TKey : struct, Enum
{
    public TKey m_key;
    public TValue m_value = initial;

    public TKey Key => m_key;
    public TValue Value => m_value;
}

public sealed class PropInt() : Prop<ExtraDefine.Int, int>(0);

public sealed class PropIntArray() : Prop<ExtraDefine.IntArray, int[]>([]);

public sealed class PropFloat() : Prop<ExtraDefine.Float, float>(0);

public sealed class PropString() : Prop<ExtraDefine.String, string>("");

/// <summary>The property sheet: the game's tunable constants. A key that it lacks reads as zero or empty.</summary>
[MasterTable(FILE_NAME_PROPERTY_SHEET)]
[Key("m_propertyInt.m_key")]
[Key("m_propertyIntArray.m_key")]
[Key("m_propertyFloat.m_key")]
[Key("m_propertyString.m_key")]
public sealed class Property : MasterAsset
{
    public PropInt[] m_propertyInt = [];
    public PropIntArray[] m_propertyIntArray = [];
    public PropFloat[] m_propertyFloat = [];
    public PropString[] m_propertyString = [];

    /// <summary>
    /// Find returns the generic base type, so the cast restores PropFloat; a null result passes
    /// through it.
    /// </summary>
    public PropFloat? GetProp(ExtraDefine.Float key) => Find(m_propertyFloat, key) as PropFloat;

    public int GeData(ExtraDefine.Int key) => Find(m_propertyInt, key)?.Value ?? 0;

    /// <summary>
    /// Hands out the stored array itself, so a caller that writes to it changes the constant for
    /// later readers.
    /// </summary>
    public int[] GeData(ExtraDefine.IntArray key) => Find(m_propertyIntArray, key)?.Value ?? [];

    public float GeData(ExtraDefine.Float key) => GeDataOpt(key) ?? 0;

    /// <summary>
    /// Null tells a missing key apart from one stored as 0, which GeData cannot.
    /// </summary>
    public float? GeDataOpt(ExtraDefine.Float key) => GetProp(key)?.Value;

    public string GeData(ExtraDefine.String key) => Find(m_propertyString, key)?.Value ?? "";

    // The battle reads constants every frame, so this allocates nothing.
    private static Prop<TKey, TValue>? Find<TKey, TValue>(Prop<TKey, TValue>[] props, TKey key)
        where TKey : struct, Enum
    {
        foreach (var prop in props)
        {
            // The default comparer compares enum keys without boxing, unlike Equals(object). The
            // first match wins if a key is listed twice.
            if (EqualityComparer<TKey>.Default.Equals(prop.m_key, key))
                return prop;
        }
        return null;
    }
}
