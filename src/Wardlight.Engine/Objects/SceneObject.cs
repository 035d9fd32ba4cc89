namespace Wardlight.Engine;

/// <summary>A named node of the world's tree, with a placement and any number of components.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<SceneObject> _children = [];

    /// <summary>A root that is outside the running world: a prototype, or a tree still being put together.</summary>
    private bool _isDormant;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        _isDormant = World.BuildDepth > 0;
        if (parent is not null)
            SetParent(parent);
        else if (!_isDormant)
        {
            JoinRoots(World.ActiveScene);
            IsActive = true;
        }
    }

    public World World { get; } = World.Current;
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this, joined by '/'.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This and everything above it is switched on, and it is part of the running world.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            var index = Math.Clamp(value, 0, Parent._children.Count - 1);
            if (Parent._children[index] == this)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(index, this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>For a root, the scene whose unloading destroys it; null if it outlives all scenes.</summary>
    internal string? Scene { get; set; }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local or its world placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var placement = keepWorld ? (Position, Rotation, Scale) : default;
        var oldRoot = Root;
        Detach();
        Parent = parent;
        _isDormant = parent is null && oldRoot._isDormant;
        if (parent is not null)
            parent._children.Add(this);
        else if (!_isDormant)
            JoinRoots(oldRoot.Scene);

        InvalidateMatrix();
        Rect?.Place();
        if (keepWorld)
            SetWorldPlacement(placement.Position, placement.Rotation, placement.Scale);

        NotifyParentChanged();
        parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>True for the object itself too.</summary>
    public bool IsChildOf(SceneObject ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant at a path such as "WindowBase/Text", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This and everything below it, in tree order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Lets this outlive scene loads, as a root unless it is already below something that does.</summary>
    public void KeepAcrossScenes()
    {
        if (Root.Scene is null)
            return;
        SetParent(null, keepWorld: true);
        Scene = null;
    }

    /// <summary>A copy of this subtree, awake when it is returned. See <see cref="SerializedAttribute"/>.</summary>
    public SceneObject Clone(SceneObject? parent = null) =>
        Origin?.Instantiate(parent) ?? Build(() => Cloner.Copy(this), parent);

    /// <summary>Puts a tree together asleep, then places it and wakes all of it.</summary>
    public static SceneObject Build(Func<SceneObject> make, SceneObject? parent = null)
    {
        var made = BuildDormant(make);
        if (parent is not null)
            made.SetParent(parent);
        else if (made.World.BuildDepth == 0)
        {
            made._isDormant = false;
            made.JoinRoots(made.World.ActiveScene);
            made.RefreshActivity();
        }
        return made;
    }

    /// <summary>Puts a tree together that stays outside the running world, to be cloned from.</summary>
    public static SceneObject BuildDormant(Func<SceneObject> make)
    {
        var world = World.Current;
        world.BuildDepth++;
        try
        {
            return make();
        }
        finally
        {
            world.BuildDepth--;
        }
    }

    /// <summary>Set on a template's prototype, whose copies the template makes.</summary>
    internal Template? Origin { get; set; }

    protected internal override void Release()
    {
        ActiveSelf = false;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Detach();
    }

    private void JoinRoots(string? scene)
    {
        Scene = scene;
        World.Roots.Add(this);
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        if (parent is null)
            World.Roots.Remove(this);
        else if (parent._children.Remove(this))
            parent.NotifyChildrenChanged();
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole subtree changes first, so that a component that wakes finds its children active. A component
        // may switch other objects as it wakes, so each pass takes a list of its own from the spares.
        var spares = t_spareActivityLists ??= new();
        var affected = spares.Count > 0 ? spares.Pop() : [];
        try
        {
            ApplyActivity(affected);
            foreach (var component in affected)
                component.Refresh();
        }
        finally
        {
            affected.Clear();
            spares.Push(affected);
        }
    }

    // Worlds of different threads switch objects at the same time.
    [ThreadStatic]
    private static Stack<List<Component>>? t_spareActivityLists;

    private bool ShouldBeActive => ActiveSelf && (Parent?.IsActive ?? !_isDormant);

    private void ApplyActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.ApplyActivity(affected);
    }
}
