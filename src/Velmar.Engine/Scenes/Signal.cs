/*
 * Keeps handlers in an array that Subscribe and Dispose replace and never alter, so a raise under
 * way walks the array it began with, and a handler added meanwhile first hears the next raise.
 */
namespace Velmar.Engine;

/// <summary>A game-wide event. A handler dropped while the event is being raised is no longer called.</summary>
public sealed class Signal<T>
{
    private Subscription[] subscriptions = [];

    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this, handler);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    public void Raise(T argument)
    {
        foreach (var subscription in subscriptions)
        {
            subscription.Handler?.Invoke(argument);
        }
    }

    private sealed class Subscription(Signal<T> signal, Action<T> handler) : IDisposable
    {
        public Action<T>? Handler { get; private set; } = handler;

        public void Dispose()
        {
            // The array a raise is walking may still hold this subscription, so the emptied
            // handler is what silences it there.
            Handler = null;
            // Compares subscriptions, not handlers, so a handler subscribed twice loses just the
            // one entry.
            signal.subscriptions = Array.FindAll(signal.subscriptions, other => other != this);
        }
    }
}

/// <summary>A game-wide event without an argument.</summary>
public sealed class Signal
{
    private readonly Signal<bool> inner = new();

    public IDisposable Subscribe(Action handler) => inner.Subscribe(_ => handler());

    public void Raise() => inner.Raise(true);
}
