using System.Collections.Concurrent;
using System.Reflection;

namespace Wardlight.Engine;

/// <summary>Copies a subtree: first its objects and components, then the components' serialized fields.</summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AllFields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SerializedFields = new();
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = new();
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(original, null);
        foreach (var (from, to) in cloner._components)
            cloner.CopyFields(SerializedFieldsOf(from.GetType()), from, to);
        foreach (var (_, copy) in cloner._components)
            (copy as UiRect)?.Place();
        return root;
    }

    /// <summary>Hands over, uncopied, the serialized fields that the two have in common.</summary>
    public static void MoveSharedFields(Component from, Component to)
    {
        foreach (var field in SerializedFieldsOf(from.GetType()).Where(f => f.DeclaringType!.IsInstanceOfType(to)))
            field.SetValue(to, field.GetValue(from));
    }

    public static bool HasFields(Type type) => FieldsOf(type).Length > 0;

    private static FieldInfo[] FieldsOf(Type type) =>
        AllFields.GetOrAdd(
            type,
            static own => [.. own.BaseType is { } above ? FieldsOf(above) : [], .. own.GetFields(OwnFields)]
        );

    private static FieldInfo[] SerializedFieldsOf(Type type) =>
        SerializedFields.GetOrAdd(
            type,
            static own => Array.FindAll(FieldsOf(own), field => field.IsDefined(typeof(SerializedAttribute)))
        );

    /// <summary>Whether a value of this type can go into the copy as it is.</summary>
    private static bool IsShared(Type type) =>
        SharedTypes.GetOrAdd(
            type,
            static own =>
                own.IsPrimitive
                || own.IsPointer
                || own == typeof(string)
                || own.IsAssignableTo(typeof(MemberInfo))
                || own.IsAssignableTo(typeof(SkiaSharp.SKNativeObject))
                || own.IsDefined(typeof(SharedAttribute))
                || (
                    own.IsValueType
                    && FieldsOf(own).All(field => field.FieldType.IsValueType && IsShared(field.FieldType))
                )
        );

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent)
        {
            Tag = original.Tag,
            LocalPosition = original.LocalPosition,
            LocalAngles = original.LocalAngles,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;

        foreach (var component in original.Components)
        {
            var twin = copy.Add(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyFields(FieldInfo[] fields, object from, object to)
    {
        foreach (var field in fields)
            field.SetValue(to, CopyValue(field.GetValue(from)));
    }

    private object? CopyValue(object? value) =>
        value switch
        {
            null => null,
            _ when IsShared(value.GetType()) => value,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            EngineObject => value,
            Delegate handler => Retarget(handler),
            ICallbackList callbacks => callbacks.CopyBindings(CopyValue),
            Array array => CopyArray(array),
            IDictionary map => CopyDictionary(map),
            _ => CopyObject(value),
        };

    private Delegate Retarget(Delegate handler)
    {
        if (!handler.HasSingleTarget)
            return Delegate.Combine(Array.ConvertAll(handler.GetInvocationList(), Retarget))!;
        return handler.Target is { } target && _copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        _copies[array] = copy;
        if (array.Rank == 1 && !IsShared(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }
        return copy;
    }

    // Filled anew, because a key that is remapped has another hash.
    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        _copies[map] = copy;
        foreach (DictionaryEntry entry in map)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyObject(object value)
    {
        var copy = ShallowCopy(value);
        _copies[value] = copy;
        CopyFields(FieldsOf(value.GetType()), value, copy);
        return copy;
    }
}
