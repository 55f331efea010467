using Velmar.Protocol;

namespace Velmar.DevTools;

/// <summary>Ways to the rewards, and a look at what they pay.</summary>
internal static class RewardShortcuts
{
    extension(Player player)
    {
        /// <summary>The gold that the server holds for the player.</summary>
        public int GoldOnServer => player.Finish(() => ServerConnection.Current.Send(new GetGold())).Value;

        /// <summary>Logs in and opens the single-play menu, with none of its introductions left to show.</summary>
        /// <param name="lastClaim">How long ago to pretend that the daily reward was last claimed.</param>
        public void EnterRewardsMenu(TimeSpan? lastClaim = null)
        {
            player.LogInQuietly();
            if (lastClaim is { } ago)
            {
                player.Finish(() => player.Backend.SetLastDailyReward(player.Clock.GetUtcNow().UtcDateTime - ago));
            }

            player.App.Preferences.SetInt(Constants.PreferenceKey.SplashTutorial, 1);
            player.Do(() => RewardPayments.Record.signInReward = true);
            player.App.Scenes.Load(SceneNames.Splash);
            player.Wait(2);
        }

        /// <summary>Acts while every request to the server fails, though the store still answers.</summary>
        public void WhileServerRefuses(Action act)
        {
            var connection = player.App.Get<ServerConnection>();
            var token = connection.Token;
            connection.Token = null;
            act();
            player.Settle();
            connection.Token = token;
        }
    }
}
