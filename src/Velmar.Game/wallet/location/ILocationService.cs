namespace Velmar.Game;

/// <summary>The device's source of its position.</summary>
internal interface ILocationService
{
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    (float Latitude, float Longitude) LastReading { get; }

    void Start();

    void Stop();
}

/// <summary>The states of an <see cref="ILocationService"/>.</summary>
internal enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}
