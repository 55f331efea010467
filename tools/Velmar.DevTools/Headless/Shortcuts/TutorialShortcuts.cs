namespace Velmar.DevTools;

/// <summary>Takes a logged-in headless player into the lessons, and through the mascot's messages.</summary>
internal static class TutorialShortcuts
{
    private const double Patience = 15;

    extension(Player player)
    {
        public TutorialManager Lesson => player.Find<TutorialManager>();

        /// <summary>The widget that a hand points at, if one does.</summary>
        public Widget? PointedAt => player.Get(() =>
            player.Widgets.OfType<Spotlight>().Select(hand => hand.Marked).OfType<Widget>().FirstOrDefault());

        /// <summary>Opens the tutorial scene on its choice of characters.</summary>
        public void EnterTutorial() => player.Enter(SceneNames.Tutorial);

        /// <summary>Starts the guided game as the login screen does, for a guest or for someone signed in.</summary>
        public void EnterGuidedGame(bool asGuest)
        {
            player.App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 0);
            player.App.Preferences.SetInt(Constants.PreferenceKey.GuestLogin, asGuest ? 1 : 0);
            player.Do(player.Find<PlayerManager>().UnlockEverythingTemp);
            player.Enter(SceneNames.GamePlay);
        }

        /// <param name="name">"quarter", "trade", "events" or "all".</param>
        public void EnterDemo(string name)
        {
            player.Enter(SceneNames.Learn);
            player.Click($"demo-{name}");
            player.WaitForScene(SceneNames.GamePlay);
        }

        /// <summary>Waits until the mascot has said some words and finished its message.</summary>
        public void Hear(string words)
        {
            player.WaitToSee(words);
            player.WaitUntil(() => player.App.Find<MascotTalking_Panel>() is not { typing: true }, Patience);
            player.Settle();
        }

        /// <summary>Reads a message to its end and presses Next.</summary>
        public void ReadOn(string words)
        {
            player.Hear(words);
            player.Click("mascot-next");
        }

        /// <summary>Clicks what the hand points at, as often as asked.</summary>
        public void FollowHand(int clicks = 1)
        {
            for (var click = 0; click < clicks; click++)
            {
                player.WaitUntil(() => player.PointedAt is { } target && player.AimAt(target) is not null, Patience);
                player.Click(player.PointedAt!);
                player.Settle();
            }
        }

        /// <summary>Plays the tutorial scene up to the list of shares.</summary>
        public void ReachFirstPurchase()
        {
            player.EnterTutorial();
            player.Click("select-character");
            Array.ForEach(["Hello", "tiny piece", "This is you", "Why do prices move"], player.ReadOn);
        }

        /// <summary>Rolls the tutorial's die, and waits for the step that follows.</summary>
        public void RollInLesson()
        {
            player.Click("die", Patience);
            player.WaitUntil(() => !player.Lesson.IsMidTurn);
        }

        private void Enter(string scene)
        {
            player.App.Scenes.Load(scene);
            player.Settle();
        }
    }
}
