namespace Velmar.Game;

/// <summary>Takes one fix of the device's position and tells whether contests for money are allowed there.</summary>
internal sealed class LocationFinder : Node
{
    private const float FirstWait = 0.5f;
    private const int SecondsToInitialize = 20;

    public static LocationFinder? Manager => App.Current.Find<LocationFinder>();

    public float deviceLatitude { get; private set; }

    public float deviceLongitude { get; private set; }

    /// <summary>Whether a fix has been taken in this run.</summary>
    public bool gotLocation { get; private set; }

    private ILocationService Service => field ??= App.TryGet<ILocationService>() ?? new ChosenCity(App.Preferences);

    /// <summary>Takes a new fix, in place of one that is still under way.</summary>
    public void InitLocationServices()
    {
        StopRoutines();
        Run(TakeFix());
    }

    public bool IsAllowed() => !BarredRegions.Contain(deviceLatitude, deviceLongitude);

    /// <summary>Opens the stand-in for the device's location settings.</summary>
    public void OpenSettings() => App.Scenes.Add(new LocationSettings(new ChosenCity(App.Preferences)));

    protected override void OnStart() => InitLocationServices();

    private IEnumerable<Wait> TakeFix()
    {
        yield return Wait.Seconds(FirstWait);
        if (!Service.IsEnabledByUser)
        {
            yield break;
        }

        Service.Start();
        var waitsLeft = SecondsToInitialize;
        for (; Service.Status == LocationStatus.Initializing && waitsLeft > 0; waitsLeft--)
        {
            yield return Wait.Seconds(1);
        }

        var trouble = Service.Status switch
        {
            _ when waitsLeft == 0 => "Location Services Time Out.",
            LocationStatus.Failed => "Unable to initialize location services",
            LocationStatus.Running => null,
            _ => "Location services stopped.",
        };
        if (trouble is not null)
        {
            Toast.Show(trouble);
            yield break;
        }

        (deviceLatitude, deviceLongitude) = Service.LastReading;
        Service.Stop();
        gotLocation = true;
        App.Preferences.SetInt(Constants.PreferenceKey.LocationAccess, 1);
    }
}
