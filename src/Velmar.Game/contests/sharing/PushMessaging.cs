namespace Velmar.Game;

/// <summary>A platform's push service. A desktop has none, so by default nothing ever arrives here.</summary>
internal interface IPushMessaging
{
    Signal<string> TokenReceived { get; }

    /// <summary>Raised with the sender.</summary>
    Signal<string> MessageReceived { get; }
}

/// <summary>A push service that only delivers what is raised on it by hand.</summary>
internal sealed class LocalPushMessaging : IPushMessaging
{
    public Signal<string> TokenReceived { get; } = new();
    public Signal<string> MessageReceived { get; } = new();
}
