namespace Wardlight.Engine;

/// <summary>
/// Registers a static function that returns a scene object under an asset path. A function with parameters serves
/// several assets: it carries one attribute for each, or its arguments come from a pack's entry.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path, params object[] arguments) : Attribute
{
    public string Path => path;
    public IReadOnlyList<object> Arguments => arguments;

    /// <summary>Part of the program, and so there before anything has been downloaded.</summary>
    public bool BuiltIn { get; init; }
}

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template : Asset
{
    private readonly Func<SceneObject> _make;
    private SceneObject? _prototype;

    public Template(string name, Func<SceneObject> make)
    {
        Name = name;
        _make = make;
    }

    /// <summary>An instance that never wakes, for reading only; cloning it instantiates the template.</summary>
    public SceneObject Prototype
    {
        get
        {
            _prototype ??= SceneObject.BuildDormant(_make);
            _prototype.Origin = this;
            return _prototype;
        }
    }

    /// <summary>Makes the tree; it has woken when this returns, unless its parent is inactive.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => SceneObject.Build(_make, parent);

    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    protected internal override void Release() => _prototype?.DestroyNow();
}
