namespace Velmar.DevTools;

/// <summary>Shortcuts along the road from the start of the game to its menus.</summary>
internal static class PlayerLogin
{
    public const string UsualName = "Asha Rao";

    extension(Player)
    {
        /// <summary>A new guest who has given a name and stands in the hub, past the mascot's introductions.</summary>
        public static Player AtHub(PlayerOptions? options = null, string name = UsualName)
        {
            var player = new Player(options);
            player.SkipIntroductions();
            player.GiveName(name);
            player.WaitForScene(SceneNames.Welcome2);
            player.Settle();
            return player;
        }

        /// <summary>A guest who has been to the hub, and whose files are free for another process to open.</summary>
        public static Player WhoHasLeft()
        {
            var player = Player.AtHub();
            player.App.Data.Flush();
            player.OwnServer.Dispose();
            return player;
        }

        /// <summary>A new guest in the single-play menu, with nothing open over it.</summary>
        public static Player AtMenu(PlayerOptions? options = null, string name = UsualName)
        {
            var player = Player.AtHub(options, name);
            player.Do(() => RewardMarker.SignInReminder.IsDue = false);
            player.EnterMenu();
            return player;
        }
    }

    extension(Player player)
    {
        public PlayFabManager Backend => player.Find<PlayFabManager>();

        /// <summary>Marks the mascot's introductions of the hub and the menu as seen.</summary>
        public void SkipIntroductions()
        {
            player.App.Preferences.SetInt(Constants.PreferenceKey.WelcomeTutorial, 1);
            player.App.Preferences.SetInt(Constants.PreferenceKey.SplashTutorial, 1);
        }

        /// <summary>Logs in as this computer's guest, past the guided game, without the login screen.</summary>
        public void LogInQuietly(string name = "Asha")
        {
            player.App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 1);
            player.Do(() => DataManager.GameplayLoaded = true);
            player.Finish(async () =>
            {
                await player.Backend.Session.GuestLogin(createAccount: true);
                await player.Backend.UpdatePlayerDisplayName(name);
                return await player.Backend.GetServerData(() => { });
            });
        }

        /// <summary>Starts work inside the game, and plays on until it is done.</summary>
        public T Finish<T>(Func<Task<T>> work)
        {
            var task = player.Get(work);
            player.WaitUntil(() => task.IsCompleted);
            return task.GetAwaiter().GetResult();
        }

        /// <summary>Goes from the hub to the single-play menu, and leaves the day's reward unclaimed.</summary>
        public void EnterMenu()
        {
            player.Click("play");
            player.WaitForScene(SceneNames.Splash);
            player.Settle();
            player.Do(player.Find<DailyRewardManager>().OffCanvas);
        }

        public void GiveName(string name)
        {
            player.WaitUntil(() => player.CanClick("name"));
            player.Type("name", name);
            player.Click("confirm-name");
        }
    }
}
