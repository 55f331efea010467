namespace Velmar.Game;

/// <summary>The result board at the end of a contest game.</summary>
// TODO(#11)
internal sealed class LeagueContestLeaderboardPanel : Panel
{
    public override void ShowPanel() { }
}
