namespace Wardlight.Engine;

/// <summary>
/// The listeners of an event. Those that a template binds are part of the object, and a clone calls its own;
/// those added at run time come after them, can be removed, and are not cloned.
/// </summary>
public abstract class CallbackList<TListener> : ICallbackList
    where TListener : Delegate
{
    private Binding[] _bound = [];
    private TListener[] _added = [];

    public int Count => _bound.Length + _added.Length;

    /// <summary>Replaced, never changed, so a listener may add or remove listeners.</summary>
    private protected TListener[] Added => _added;
    private protected Binding[] Bound => _bound;

    /// <summary>Binds a component's method. A closure is refused: a clone could not be pointed at its own objects.</summary>
    public void Bind(Action method) => Bind(method, null, hasConstant: false);

    /// <summary>Binds a component's method with the argument that it is always given.</summary>
    public void Bind<TConstant>(Action<TConstant> method, TConstant constant) =>
        Bind(method, constant, hasConstant: true);

    public void Add(TListener listener) => _added = [.. _added, listener];

    public void Remove(TListener listener) => _added = Array.FindAll(_added, other => !other.Equals(listener));

    /// <summary>Removes the listeners added at run time; bound ones stay.</summary>
    public void Clear() => _added = [];

    object ICallbackList.CopyBindings(Func<object?, object?> copy)
    {
        var list = (CallbackList<TListener>)MemberwiseClone();
        list._added = [];
        list._bound = Array.ConvertAll(
            _bound,
            bound => bound with { Method = (Delegate)copy(bound.Method)!, Constant = copy(bound.Constant) }
        );
        return list;
    }

    private protected void Bind(Delegate method, object? constant, bool hasConstant)
    {
        if (method.Target is not (null or EngineObject) && Cloner.HasFields(method.Target.GetType()))
            throw new ArgumentException($"{method.Method.Name} is not a method of a component.", nameof(method));
        _bound = [.. _bound, new Binding(method, constant, hasConstant)];
    }

    private protected readonly record struct Binding(Delegate Method, object? Constant, bool HasConstant)
    {
        public void Call<T>(T value)
        {
            if (Method.Target is EngineObject { IsDestroyed: true })
                return;
            if (HasConstant)
                Method.DynamicInvoke(Constant);
            else if (Method is Action<T> withValue)
                withValue(value);
            else
                ((Action)Method)();
        }
    }
}

/// <inheritdoc/>
public sealed class Callbacks : CallbackList<Action>
{
    public void Invoke()
    {
        var added = Added;
        foreach (var binding in Bound)
            binding.Call(0);
        foreach (var listener in added)
            listener();
    }
}

/// <inheritdoc/>
public sealed class Callbacks<T> : CallbackList<Action<T>>
{
    /// <summary>Binds a component's method that takes the event's value.</summary>
    public void Bind(Action<T> method) => Bind(method, null, hasConstant: false);

    public void Invoke(T value)
    {
        var added = Added;
        foreach (var binding in Bound)
            binding.Call(value);
        foreach (var listener in added)
            listener(value);
    }
}

internal interface ICallbackList
{
    object CopyBindings(Func<object?, object?> copy);
}
