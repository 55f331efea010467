namespace Velmar.Game;

/// <summary>The controller of the game scene.</summary>
// TODO(#5)
internal sealed class GameManager : Node
{
    public static GameManager? Manager => App.Current.Find<GameManager>();
    public static Signal EndGame => App.Current.Shared<Events>().EndGame;

    public bool tutorialMode { get; set; }

    private sealed class Events
    {
        public Signal EndGame { get; } = new();
    }
}
