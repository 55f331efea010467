/*
 * Walks one journey through the investment projects, the quiz and the look at the opponent's
 * portfolio, in that order. The three local functions share the player, and the project and quiz
 * walks pick their longest texts from the content library, so the pictures show the fullest
 * layouts.
 */
using Velmar.Server;

namespace Velmar.DevTools;

/// <summary>The investment projects, the quiz and the look at the opponent's portfolio.</summary>
internal sealed class ExtrasTour : ITour
{
    public void Walk(Gallery gallery)
    {
        var content = ContentLibrary.Load();
        // The added cash lets the walk invest in a project.
        using var player = Player.InJourney(year: 1, place: 2, arrange: record => record.portfolio.AddCash(400_000));
        WalkProjects();
        WalkQuiz();
        WalkPeek();

        void WalkProjects()
        {
            player.Click("projects");
            player.WaitUntil(() => player.CanClick("see-projects"));
            Shoot("projects-introduction");
            player.Click("see-projects");
            player.ReadProject();
            Shoot("projects-page");
            player.Click("next");
            player.ReadProject();
            player.Click("invest");
            player.Wait(3);
            Shoot("projects-bought");

            // The longest project, a year too late for its last return.
            var longest = content.Projects.MaxBy(plan => (plan.Returns.Count, plan.Story.Length))!;
            // Index 2 is the third page. The walk is on the second by now, so the page is bound to
            // the chosen project before "next" turns to it.
            player.Do(() => player.Find<CFPPaneAnimationHandler>().Layout.Pages[2].Bind(longest.OfferIn(1)));
            player.Click("next");
            player.ReadProject();
            Shoot("projects-too-long");
            player.Click("close");
        }

        void WalkQuiz()
        {
            var question = content.Questions.MaxBy(each => each.statement.Length)!;
            // Works out the button names from the question itself: if answer 0 is right, "option1"
            // is right and "option2" wrong, otherwise the reverse.
            var (right, wrong) = question.IsRight(0) ? ("option1", "option2") : ("option2", "option1");
            player.BeAsked(question);
            Shoot("quiz-introduction");
            player.Click("start-quiz");
            player.Wait(6);
            Shoot("quiz-question");
            player.Click(wrong);
            player.Wait(Motion.Slow);
            // Calls the gallery directly after a fixed wait, so the Settle in the local Shoot
            // doesn't run on past this moment.
            gallery.Shoot("quiz-wrong", player);
            player.Wait(5);
            // The same question is asked again, because the wrong answer above can't lead to the
            // reward picture.
            player.BeAsked(question);
            player.Click(right);
            player.Wait(4);
            Shoot("quiz-reward");
            player.Click("collect");
            player.Wait(5);
        }

        void WalkPeek()
        {
            // Gives the opponent two holdings before the look is bought, so the chart has
            // something to draw.
            player.Do(() =>
            {
                var opponent = StockMarketManager.Manager!.botPortfolio;
                var products = PlayerManager.Manager!.botCatalogues;
                opponent.AddETF(products.etfAsset_bot.etf[0], 21_400);
                opponent.AddVentureCapital(products.ventureCapitalAsset_bot.ventureCapital[0], 12_650);
            });
            player.Click("peek");
            Shoot("peek-offer");
            player.Click("see-portfolio");
            Shoot("peek-chart");
        }

        void Shoot(string name)
        {
            player.Settle();
            gallery.Shoot(name, player);
        }
    }
}
