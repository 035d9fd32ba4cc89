using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Wardlight.Engine;

/// <summary>A template function under one of its paths.</summary>
public sealed record TemplateDefinition(string Path, MethodInfo Function, IReadOnlyList<object> Arguments, bool BuiltIn)
{
    /// <summary>It is an asset only together with arguments from a pack's entry.</summary>
    public bool NeedsArguments => Function.GetParameters().Count(parameter => !parameter.IsOptional) > Arguments.Count;
}

/// <summary>The template functions that a world knows, by path.</summary>
public sealed class TemplateRegistry
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, TemplateDefinition[]> Scanned = new();

    private readonly Dictionary<string, TemplateDefinition> _byPath = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Every template of the assembly, ordered by path.</summary>
    public static IReadOnlyList<TemplateDefinition> Scan(Assembly assembly) =>
        Scanned.GetOrAdd(
            assembly,
            static source =>
                [
                    .. source
                        .GetTypes()
                        .SelectMany(type => type.GetMethods(OwnStatics))
                        .Where(function => function.ReturnType == typeof(SceneObject))
                        .SelectMany(
                            function => function.GetCustomAttributes<TemplateAttribute>(),
                            (function, mark) =>
                                new TemplateDefinition(mark.Path, function, mark.Arguments, mark.BuiltIn)
                        )
                        .OrderBy(definition => definition.Path, StringComparer.Ordinal),
                ]
        );

    /// <summary>Adds the assembly's templates. One with the path of an earlier assembly's takes its place.</summary>
    public void Include(Assembly assembly)
    {
        foreach (var definition in Scan(assembly))
            _byPath[definition.Path] = definition;
    }

    /// <summary>Puts a static function in the place of whatever has that path, as a test does with a scene.</summary>
    public void Substitute(string path, Func<SceneObject> function) =>
        _byPath[path] = new TemplateDefinition(path, function.Method, [], BuiltIn: true);

    public TemplateDefinition? Find(string path) => _byPath.GetValueOrDefault(path);

    /// <summary>The template at that path. Arguments may be given as text, as a pack stores them.</summary>
    public Template Create(string path, params IReadOnlyList<object> arguments)
    {
        var definition = Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");
        var given = arguments.Count > 0 ? arguments : definition.Arguments;
        var values = Array.ConvertAll(
            definition.Function.GetParameters(),
            parameter =>
                parameter.Position < given.Count
                    ? ConvertTo(parameter.ParameterType, given[parameter.Position])
                    : parameter.DefaultValue
        );
        // A call through reflection first compiles a stub for its method, which no build can do ahead of time.
        var make =
            values.Length == 0 && definition.Function.IsStatic
                ? definition.Function.CreateDelegate<Func<SceneObject>>()
                : () =>
                    (SceneObject)
                        definition.Function.Invoke(null, BindingFlags.DoNotWrapExceptions, null, values, null)!;
        return new Template(path[(path.LastIndexOf('/') + 1)..], make);
    }

    private static object ConvertTo(Type type, object value) =>
        type.IsInstanceOfType(value) ? value
        : type.IsEnum ? Enum.Parse(type, value.ToString()!)
        : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
}
