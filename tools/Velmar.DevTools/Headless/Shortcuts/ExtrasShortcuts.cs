namespace Velmar.DevTools;

/// <summary>Takes a headless player through the projects and the quiz.</summary>
internal static class ExtrasShortcuts
{
    extension(Player player)
    {
        public CFPDataExtractor Projects => player.Find<CFPDataExtractor>();

        /// <summary>Opens the project pane and reads on until the first page can be bought.</summary>
        public void OpenProjects()
        {
            player.Click("projects");
            player.Settle();
            if (player.TryClick("skip"))
            {
                player.Click("see-projects");
            }

            player.ReadProject();
        }

        public void ReadProject() => player.WaitUntil(() =>
            !player.Find<CFPPaneAnimationHandler>().Layout.Pages.Any(page => page.IsTyping));

        /// <summary>Buys the year's cheapest project.</summary>
        public CFP BuyProject()
        {
            player.OpenProjects();
            player.Click("invest");
            player.Click("close");
            return player.Projects.availableCFPs[0];
        }

        /// <summary>Has the quiz ask a question at once.</summary>
        public void BeAsked(Question question)
        {
            player.Do(() => player.Find<Question_Panel>().ShowQuizIntro(question, seconds: 30));
            player.Settle();
        }
    }
}
