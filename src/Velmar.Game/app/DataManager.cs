namespace Velmar.Game;

/// <summary>The flags of the scene flow. They last for the run and are never stored.</summary>
internal static class DataManager
{
    /// <summary>The game was opened from a notification of the contest section.</summary>
    public static bool GoToEarn { get => Flags.GoToEarn; set => Flags.GoToEarn = value; }

    /// <summary>A learn demo has already reloaded the game scene once.</summary>
    public static bool Restarted { get => Flags.Restarted; set => Flags.Restarted = value; }

    public static bool AssetsLoaded { get => Flags.AssetsLoaded; set => Flags.AssetsLoaded = value; }
    public static bool GameplayLoaded { get => Flags.GameplayLoaded; set => Flags.GameplayLoaded = value; }

    private static State Flags => App.Current.Shared<State>();

    private sealed class State
    {
        public bool GoToEarn { get; set; }
        public bool Restarted { get; set; }
        public bool AssetsLoaded { get; set; }
        public bool GameplayLoaded { get; set; }
    }
}
