namespace Velmar.DevTools;

/// <summary>Takes a headless player, who is in the contest section, into contests and through their games.</summary>
internal static class ContestShortcuts
{
    /// <summary>A contest that every new server opens: ₹25, 60 slots, two hours.</summary>
    public const string PaidContest = "Silver_Summit_CAMP_1";

    /// <summary>The same for practice: 10 Velmar Gold, with computer players, two hours.</summary>
    public const string PracticeContest = "PracticeMatch_FLOOR_1";

    extension(Player player)
    {
        public ContestShelf Room => player.Find<VQ_Panel_Controller>().Shelf;

        /// <summary>Opens a contest's page from the room list.</summary>
        public void OpenContest(string contestId)
        {
            player.Click("tab-contests");
            player.TryClick(contestId.StartsWith($"{MatchType.PracticeMatch}", StringComparison.Ordinal)
                ? "practice-contests"
                : "paid-contests");
            player.Click(contestId);
            player.Settle();
        }

        /// <summary>Joins a contest, and stays on its page.</summary>
        public void JoinContest(string contestId, TicketType tier = TicketType.Silver)
        {
            player.OpenContest(contestId);
            if (!player.TryClick("join"))
            {
                player.Click($"ticket-{tier}".ToLowerInvariant());
                player.Click("pay");
            }

            player.WaitUntil(() => player.CanClick("play"));
            player.Settle();
        }

        /// <summary>Presses a button that spends a play, and waits for the board.</summary>
        public void StartContestGame(string button = "play")
        {
            var before = player.App.Find<GameManager>();
            player.Click(button);
            player.WaitUntil(() => GameManager.Manager is { } game && game != before);
            player.Wait(2);
        }

        /// <summary>Skips to the result of a contest game that has made this much.</summary>
        public void EndContestGame(double total)
        {
            player.Do(() =>
            {
                player.Game.uiManager.traderWelcome_Panel.OffCanvas();
                player.Game.uiManager.event_Panel.OffCanvas();
                player.Portfolio.AddCash(total - player.Portfolio.TotalScore);
                player.Game.uiManager.gamePlay_Panel.ShowData();
                player.Game.uiManager.LeagueContestLeaderboardPanel.ShowPanel();
            });
            player.Settle();
        }

        public void LeaveContestGame()
        {
            player.Click("back-to-earn");
            player.WaitUntil(() => FirebaseManager.Manager is { FirebaseInitialized: true });
            player.Settle();
        }
    }
}
