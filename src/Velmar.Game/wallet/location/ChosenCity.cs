namespace Velmar.Game;

/// <summary>A computer has no position sensor, so its position is the city that the player picked, if any.</summary>
internal sealed class ChosenCity(Preferences preferences) : ILocationService
{
    private const string Key = "LocationCity";

    public static IReadOnlyList<City> Cities { get; } =
    [
        new("New Delhi", "Delhi", 28.6139f, 77.209f),
        new("Mumbai", "Maharashtra", 19.076f, 72.8777f),
        new("Kolkata", "West Bengal", 22.5726f, 88.3639f),
        new("Jaipur", "Rajasthan", 26.9124f, 75.7873f),
        new("Hyderabad", "Telangana", 17.385f, 78.4867f),
        new("Chennai", "Tamil Nadu", 13.0827f, 80.2707f),
    ];

    /// <summary>Null while location is switched off.</summary>
    public City? City
    {
        get => Cities.FirstOrDefault(city => city.Name == preferences.GetString(Key));
        set => preferences.SetString(Key, value?.Name ?? "");
    }

    public bool IsEnabledByUser => City is not null;

    public LocationStatus Status { get; private set; }

    public (float Latitude, float Longitude) LastReading { get; private set; }

    public void Start()
    {
        Status = City is null ? LocationStatus.Failed : LocationStatus.Running;
        LastReading = (City?.Latitude ?? 0, City?.Longitude ?? 0);
    }

    public void Stop() => Status = LocationStatus.Stopped;
}

/// <summary>A place that the player can claim to be in.</summary>
internal sealed record City(string Name, string State, float Latitude, float Longitude);
