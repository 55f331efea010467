/*
 * Holds three tours that follow spoken or written guidance: the mascot's introductions with the
 * longest demo, the questionnaire, and the contest section's guides. They have no state in common,
 * as each creates its own player. The first two time their pictures by waiting for known words, so
 * a change to those texts must be matched here.
 */
namespace Velmar.DevTools;

/// <summary>The mascot's introductions, the learn section and every page of the longest demo.</summary>
internal sealed class LearnTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = new Player();
        player.GiveName(PlayerLogin.UsualName);
        Shoot("introduction-hub", "for everyone!");
        // Cleared before the menu opens, so that no sign-in reminder is due there.
        player.Do(() => RewardMarker.SignInReminder.IsDue = false);
        player.EnterMenu();
        Shoot("introduction-menu", "in the settings.");
        player.Click("home");
        player.Click("learn");
        Shoot("learn", "Learn the market");
        player.Click("demo-all");
        // Looks once a second until the demo offers more lessons. A picture is taken only when the
        // bubble's words differ from the last ones seen, so a page that stays up for five seconds
        // is photographed once.
        for (var (page, words) = (0, ""); !player.CanClick("more-lessons"); player.Wait(1))
        {
            if (player.Widgets.OfType<SpeechBubble>().FirstOrDefault()?.Message.Text is { } shown && shown != words)
            {
                words = shown;
                player.Settle();
                // The number goes up before it is used, so the first page is "demo-01".
                gallery.Shoot($"demo-{++page:00}", player);
            }
        }

        Shoot("demo-end", "That's the lesson!");

        // Waits for words near the end of the speech, so the bubble is full when photographed.
        void Shoot(string name, string words)
        {
            player.Hear(words);
            gallery.Shoot(name, player);
        }
    }
}

/// <summary>The questionnaire from its greeting to its thanks.</summary>
internal sealed class QuestionnaireTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.AtHub();
        player.App.Scenes.Load(SceneNames.Questionnaire);
        player.Hear("place to start!");
        gallery.Shoot("questionnaire-hello", player);
        // Six is the number of questions expected, and Hear checks that each heading has come up
        // before an answer is given.
        for (var question = 1; question <= 6; question++)
        {
            player.Click("questionnaire-next");
            player.Hear($"QUESTION {question}");
            // A question without choices is answered on the slider instead, so the loop needn't
            // know which kind comes when.
            if (!player.TryClick("choice-1"))
            {
                player.Slide("answer-slider", 0.7f);
            }

            gallery.Shoot($"questionnaire-{question}", player);
        }

        player.Click("questionnaire-next");
        player.Hear("are saved");
        gallery.Shoot("questionnaire-thanks", player);
    }
}

/// <summary>The contest section's two guides.</summary>
internal sealed class ContestGuidesTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.InEarn();
        // The message about the code can still be on show after sign-in and would cover the guide.
        player.WaitUntil(() => !player.Sees("OTP sent"));
        player.Do(player.Find<HowToPlayManager>().ShowPanel);
        player.Settle();
        gallery.Shoot("how-to-play", player);
        player.Click("back");
        player.Do(player.Find<MostAskedQuestionPanel>().ShowPanel);
        player.Click("question-1");
        player.Settle();
        gallery.Shoot("faq", player);
    }
}
