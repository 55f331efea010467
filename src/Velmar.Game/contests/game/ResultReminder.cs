namespace Velmar.Game;

/// <summary>The way back to a contest game's result, for a player who closed it to look at the board.</summary>
internal sealed class ResultReminder : Screen
{
    public ResultReminder() : base(Layers.Screen + 1)
    {
        IsOpen = false;
        Add(new Button(ButtonRole.Accent, "See the result", Icons.Trophy)
        {
            Name = "see-result",
            OnClick = () => Result.ShowPanel(),
        }.At(Engine.Anchor.Bottom, Space.Vast));
    }

    private static Panel Result => GameManager.Manager!.uiManager.LeagueContestLeaderboardPanel;

    protected override void OnFrame() => IsOpen = FirebaseScoreManager.Manager!.ContestEnded && !Result.IsOpen;
}
