/*
 * Plays the tutorial and then the guided game, each with a headless player of its own, and gives
 * the gallery a picture at each stage. Both walks are strict scripts: a click or a roll counts on
 * the screen that the steps before it left open, so lines can't be reordered freely. The phrases
 * tie the script to the lesson's texts, and a changed text has to be changed here too.
 */
namespace Velmar.DevTools;

/// <summary>The tutorial scene, once to its last message and once to the corner.</summary>
internal sealed class TutorialTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.AtHub();
        player.EnterTutorial();
        Shoot("character");
        player.Click("select-character");
        Read("hello", "Hello");
        Read("share", "tiny piece");
        Read("cash", "This is you");
        Read("prices", "Why do prices move");
        player.Hear("then press Buy");
        Shoot("shares");
        player.FollowHand(2);
        Shoot("order");
        player.FollowHand();
        player.Hear("Click the die");
        Shoot("die");
        player.RollInLesson();
        Shoot("gain");
        player.RollInLesson();
        player.Hear("only on paper");
        Shoot("ticker");
        player.Click("ticker");
        Shoot("ticker-explainer");
        player.Click("explainer-next");
        Read("risk", "Nobody knows");
        Read("spread", "Prices fall");
        Read("news", "Each side");
        player.FollowHand(2);
        Shoot("sale");
        player.FollowHand();
        Read("sold", "Well done");
        player.Hear("You are ready");
        Shoot("farewell");

        // The same player starts the lesson's trading again from the first purchase, which brings
        // up the portfolio without the messages read above.
        player.ReachFirstPurchase();
        player.FollowHand(3);
        player.Click("portfolio");
        Shoot("portfolio");
        player.Click("close");
        // The step is set before ShowTutorial is called, so that the call finds 6 there. The two
        // lines must keep this order.
        player.Do(() => player.Lesson.Steps.tutorialStep = 6);
        player.Do(player.Lesson.Steps.ShowTutorial);
        Shoot("purse-explainer");

        player.ReachFirstPurchase();
        player.FollowHand(3);
        for (var roll = 0; roll < 5; roll++)
        {
            player.RollInLesson();
        }

        Shoot("corner");
        player.Click("explainer-next");
        player.Click("card-1");
        player.Click("continue", seconds: 10);
        Shoot("congratulations");

        // The picture comes between the words and the click, because mascot-next moves on to the
        // next message. Consecutive calls therefore walk through consecutive messages.
        void Read(string name, string words)
        {
            player.Hear(words);
            Shoot(name);
            player.Click("mascot-next");
        }

        // The prefix keeps the two tours apart in one gallery: "die" becomes tutorial-die here and
        // guided-die in the guided game.
        void Shoot(string name)
        {
            player.Settle();
            gallery.Shoot($"tutorial-{name}", player);
        }
    }
}

/// <summary>The guided game of someone who is signed in.</summary>
internal sealed class GuidedGameTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.AtHub();
        player.EnterGuidedGame(asGuest: false);
        player.Click("select-character");
        Shoot("welcome", "Welcome to Velmar");
        player.Click("mascot-next");
        Shoot("portfolio", "your first one");
        player.Click("mascot-aside");
        Shoot("advice", "Try Penny");
        player.FollowHand();
        Shoot("market", "This is the market");
        player.FollowHand();
        Shoot("order", "Choose how much");
        player.FollowHand(2);
        Shoot("die", "shareholder");
        player.Roll(3);
        Shoot("ticker", "a gift lies ahead");
        player.Click("mascot-next");
        // The game itself decides when the autopilot stops, so the number of turns isn't fixed
        // here.
        new Autopilot(player, new AutoplayPlan(1)).PlayUntil(() => player.Game.IsJourneyOver);
        Shoot("year", "A whole year");
        player.Click("mascot-next");
        Shoot("gift", "Unwrapping");
        // No click separates this picture from the one before. Only the words tell the unwrapping
        // from the unwrapped gift.
        Shoot("gold", "welcome gift");
        player.Click("done");
        Shoot("goodbye", "See you there");

        void Shoot(string name, string words)
        {
            player.Hear(words);
            gallery.Shoot($"guided-{name}", player);
        }
    }
}
