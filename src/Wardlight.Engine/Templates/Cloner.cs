using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Wardlight.Engine;

/// <summary>Copies a subtree: first its objects and components, then the components' serialized fields.</summary>
/// <remarks>
/// A volley's hits clone their effects by the dozen in one battle frame, so each type's fields are copied by a method
/// made for it once: what may be shared is assigned as it is, without boxing, and only the rest goes by
/// <see cref="CopyValue"/>.
/// </remarks>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A cloner that has copied more than this is let go, not kept for the next copy.</summary>
    private const int LargestKept = 256;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AllFields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SerializedFields = new();
    private static readonly ConcurrentDictionary<Type, FieldCopier> AllFieldCopiers = new();
    private static readonly ConcurrentDictionary<Type, FieldCopier> SerializedFieldCopiers = new();
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = new();
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();
    private static readonly MethodInfo CopyValueMethod = typeof(Cloner).GetMethod(
        nameof(CopyValue),
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>Sets the fields of <paramref name="to"/> from those of <paramref name="from"/>, of the same type.</summary>
    private delegate void FieldCopier(Cloner cloner, object from, object to);

    public static SceneObject Copy(SceneObject original)
    {
        // A copy that a component's constructor makes while this one is under way gets a cloner of its own.
        var spare = World.Current.Local<Spare>();
        var cloner = spare.Cloner ?? new Cloner();
        spare.Cloner = null;
        try
        {
            var root = cloner.CopyTree(original, null);
            foreach (var (from, to) in cloner._components)
                SerializedFieldCopier(from.GetType())(cloner, from, to);
            foreach (var (_, copy) in cloner._components)
                (copy as UiRect)?.Place();
            return root;
        }
        finally
        {
            if (cloner._copies.Count <= LargestKept)
                spare.Cloner = cloner;
            cloner._copies.Clear();
            cloner._components.Clear();
        }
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

    private static FieldCopier SerializedFieldCopier(Type type) =>
        SerializedFieldCopiers.GetOrAdd(type, static own => Compile(own, SerializedFieldsOf(own)));

    private static FieldCopier AllFieldCopier(Type type) =>
        AllFieldCopiers.GetOrAdd(type, static own => Compile(own, FieldsOf(own)));

    /// <summary>
    /// Makes a method that does <c>to.field = CopyValue(from.field)</c> for each field, in their order. The instance of
    /// a value type comes boxed, and its copy's box is written in place.
    /// </summary>
    private static FieldCopier Compile(Type type, FieldInfo[] fields)
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}",
            null,
            [typeof(Cloner), typeof(object), typeof(object)],
            typeof(Cloner).Module,
            skipVisibility: true
        );
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            LoadInstance(OpCodes.Ldarg_2);
            // A reference type that is shared passes that on to the types derived from it, so whatever the field
            // holds would go into the copy as it is.
            if (IsShared(field.FieldType))
            {
                LoadInstance(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Ldfld, field);
            }
            else
            {
                il.Emit(OpCodes.Ldarg_0);
                LoadInstance(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Ldfld, field);
                if (field.FieldType.IsValueType)
                    il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, CopyValueMethod);
                il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<FieldCopier>();

        void LoadInstance(OpCode argument)
        {
            il.Emit(argument);
            il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        }
    }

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

        var components = original.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var twin = copy.Add(components[i].GetType());
            _copies[components[i]] = twin;
            _components.Add((components[i], twin));
        }
        var children = original.Children;
        for (var i = 0; i < children.Count; i++)
            CopyTree(children[i], copy);
        return copy;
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
        AllFieldCopier(value.GetType())(this, value, copy);
        return copy;
    }

    private sealed class Spare
    {
        public Cloner? Cloner;
    }
}
