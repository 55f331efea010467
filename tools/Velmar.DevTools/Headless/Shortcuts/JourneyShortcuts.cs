namespace Velmar.DevTools;

/// <summary>Takes a headless player straight to a place in a single-play journey, and moves their pawn.</summary>
internal static class JourneyShortcuts
{
    extension(Player)
    {
        /// <summary>A returning player at the board, with any screen that greets them still open.</summary>
        /// <param name="year">The years played, in quarters.</param>
        /// <param name="place">How many tiles past that quarter's corner the pawn stands.</param>
        /// <param name="arrange">Changes the record before the game scene reads it.</param>
        public static Player InJourney(
            bool trader = false,
            float year = 0,
            int place = 0,
            Action<PlayerItems>? arrange = null,
            PlayerOptions? options = null)
        {
            var player = Player.Showing(() => [], options);
            player.LogInQuietly();
            player.Do(() =>
            {
                var record = PlayerManager.Manager!.playerItems;
                var tile = (int)(year % 1 * Track.Length) + place;
                (trader ? ref record.currentYearTrader : ref record.currentYear) = year;
                (trader ? ref record.lastWaypointTrader : ref record.lastWaypoint) = tile;
                arrange?.Invoke(record);
            });
            player.EnterJourney(trader);
            return player;
        }

        /// <summary>A player who has just stopped on the corner that completes some years, in quarters.</summary>
        /// <remarks>The quarter cards open a second later. A whole number of years is a year end.</remarks>
        public static Player AtCorner(
            float year, bool trader = false, Action<PlayerItems>? arrange = null, PlayerOptions? options = null)
        {
            const int LastPlace = Track.QuarterLength - 1;
            var player = Player.InJourney(trader, year - GameCalendar.Quarter, LastPlace, arrange, options);
            player.Roll(1);
            return player;
        }
    }

    extension(Player player)
    {
        public GameManager Game => player.Find<GameManager>();

        public PlayerPortfolio Portfolio => player.Game.Portfolio;

        /// <summary>Clicks the die, loaded with a number if one is given, and waits for the stop.</summary>
        public void Roll(int number = 0)
        {
            player.Click("die");
            player.Game.diceManager.diceNumber = number;
            player.WaitUntil(() => !player.Game.IsMoving);
        }

        /// <summary>Closes the game, starts it again and goes back to the journey.</summary>
        public void QuitAndResume()
        {
            var trader = player.Game.traderMode;
            player.Restart();
            player.LogInQuietly();
            player.EnterJourney(trader);
        }

        /// <summary>Loads the game scene in a mode, and waits for the tiles to settle.</summary>
        public void EnterJourney(bool trader)
        {
            var mode = trader ? GameManager.TraderModeName : GameManager.InvestorModeName;
            player.App.Preferences.SetString(Constants.PreferenceKey.SinglePlayerMode, mode);
            player.App.Scenes.Load(SceneNames.GamePlay);
            player.Wait(2);
        }
    }
}
