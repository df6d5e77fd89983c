namespace Veilmoore.Engine;

/// <summary>
/// Listeners called in the order they were added. One added during a call waits for the next; one removed during a
/// call is not called. A listener that belongs to a component ends when that component is destroyed.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private Subscription[] subscriptions = [];

    public bool HasListeners => subscriptions.Length > 0;

    /// <summary>Adds a listener; a component's own method belongs to that component.</summary>
    public void AddListener(TListener listener) => AddListener(listener.Target as Component, listener);

    /// <summary>Adds a listener that ends with <paramref name="owner"/>.</summary>
    public void AddListener(Component? owner, TListener listener)
    {
        if (owner is { IsAlive: false })
        {
            return;
        }

        var subscription = new Subscription(listener, owner);
        subscriptions = [.. subscriptions, subscription];
        if (owner is not null)
        {
            owner.Ended -= RemoveEndedListeners;
            owner.Ended += RemoveEndedListeners;
        }
    }

    public void RemoveListener(TListener listener) => Remove(subscription => subscription.Listener.Equals(listener));

    public void RemoveAllListeners() => Remove(_ => true);

    private protected void Call<TArgument>(TArgument argument, Action<(TListener Listener, TArgument Argument)> call)
    {
        foreach (var subscription in subscriptions)
        {
            if (!subscription.IsRemoved)
            {
                Log.Guard((subscription.Listener, argument), call);
            }
        }
    }

    private void RemoveEndedListeners() => Remove(subscription => subscription.Owner is { IsAlive: false });

    private void Remove(Predicate<Subscription> match)
    {
        foreach (var subscription in subscriptions)
        {
            subscription.IsRemoved |= match(subscription);
        }

        subscriptions = Array.FindAll(subscriptions, subscription => !subscription.IsRemoved);
    }

    private sealed record Subscription(TListener Listener, Component? Owner)
    {
        public bool IsRemoved { get; set; }
    }
}
