namespace Wardlight.Engine;

/// <summary>A component that hears, while it runs, of changes to the tree around its object.</summary>
public interface IHierarchyObserver
{
    /// <summary>The object, or one above it, has a new parent.</summary>
    void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    void OnChildrenChanged() { }
}

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The rectangle of an object that is part of the interface.</summary>
    public UiRect? Rect { get; private set; }

    /// <summary>The object's rectangle, added if it has none.</summary>
    public UiRect EnsureRect() => Rect ?? Add<UiRect>();

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component whose fields are already set; on an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (component is UiRect rect)
        {
            Rect = rect;
            rect.Attach();
        }
        component.Refresh();
        return component;
    }

    /// <summary>Swaps a component for a relative that takes over its settings. References to it do not follow.</summary>
    public T Replace<T>(Component old)
        where T : Component, new()
    {
        var made = new T();
        Cloner.MoveSharedFields(old, made);
        old.DestroyNow();
        return Add(made);
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that the object's template is known to give it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first in tree order. This object is always searched; switched-off branches only on request.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All that <see cref="GetInChildren{T}"/> could find, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Forget(Component component)
    {
        _components.Remove(component);
        if (component == Rect)
            Rect = null;
    }

    /// <summary>Tells the running components that are a <typeparamref name="T"/>.</summary>
    internal void Notify<T>(Action<T> tell)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true } and T observer)
                World.Guard(observer, tell);
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    private void NotifyChildrenChanged() => Notify<IHierarchyObserver>(static observer => observer.OnChildrenChanged());

    private void NotifyParentChanged()
    {
        if (!IsActive)
            return;
        Notify<IHierarchyObserver>(static observer => observer.OnParentChanged());
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyParentChanged();
    }
}
