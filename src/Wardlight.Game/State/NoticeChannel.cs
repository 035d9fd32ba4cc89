namespace Wardlight.Game.State;

/// <summary>
/// Tells components of a change, at once and in the order in which they subscribed, for as long as they exist.
/// </summary>
public sealed class NoticeChannel<T>
{
    private readonly List<(Component Owner, Action<T> Listener)> subscriptions = [];

    public void Subscribe(Component? owner, Action<T> listener)
    {
        if (owner.IsAlive())
            subscriptions.Add((owner, listener));
    }

    public void Send(T notice)
    {
        subscriptions.RemoveAll(subscription => subscription.Owner.IsDestroyed);
        foreach (var (owner, listener) in subscriptions.ToArray())
        {
            if (!owner.IsDestroyed)
                listener(notice);
        }
    }
}
