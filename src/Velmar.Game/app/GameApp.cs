using Microsoft.Extensions.Configuration;

namespace Velmar.Game;

/// <summary>What the game was asked to do on the command line.</summary>
/// <param name="Open">A scene to jump to once the player stands in the hub; a developer's switch.</param>
/// <param name="ShareLink">A contest link that the game was opened with.</param>
internal sealed record Launch(string? Open = null, string? ShareLink = null);

/// <summary>Turns an empty <see cref="App"/> into this game.</summary>
internal static class GameApp
{
    /// <summary>Gives an app the game's settings, type and scenes. Nothing runs yet.</summary>
    public static void Prepare(App app, IConfiguration configuration, Launch launch)
    {
        app.Provide(configuration);
        app.Provide(configuration.Get<GameSettings>() ?? new GameSettings());
        app.Provide(launch);
        app.Provide<IPushMessaging>(new LocalPushMessaging());
        app.Provide(Theme.CreateTypography());
        SceneCatalogue.Define(app.Scenes);
    }

    /// <summary>Creates the services that last for the run and loads the first scene.</summary>
    public static void Start(App app, string scene = SceneNames.Start)
    {
        using var scope = app.Enter();
        app.Scenes.AddLasting(LastingServices());
        app.Scenes.Load(scene);
    }

    private static IEnumerable<Node> LastingServices() =>
    [
        new PlayerManager(),
        new PlayFabManager(),
        new GoogleManager(),
        new AnalyticsManager(),
        new SessionLog(),

        new SoundManager(),
        new MusicManager(),

        new NotificationManager(),
        new AdManager(),

        new VirtualKeyboard(),
        new Internet_Panel(),
        new LocationFinder(),
        new FileTroubleNotice(),

        new Firebase_notifciation_Connector(),
        new TesterTool(),
        new DeveloperJump(),
    ];
}
