namespace Velmar.Game;

/// <summary>The names that scenes are loaded by.</summary>
internal static class SceneNames
{
    public const string Start = "Start";

    /// <summary>The login screen.</summary>
    public const string Welcome = "Welcome";

    /// <summary>The home hub.</summary>
    public const string Welcome2 = "Welcome2";

    /// <summary>The single-play menu.</summary>
    public const string Splash = "Splash";

    public const string GamePlay = "GamePlay";
    public const string Tutorial = "Tutorial";
    public const string Learn = "Learn";

    public const string Questionnaire = "Questionnaire";

    /// <summary>The contest section.</summary>
    public const string Earn = "Earn";

    /// <summary>An early contest list, which only "--open" leads to.</summary>
    public const string ContestPrototype = "ContestPrototype";
}
