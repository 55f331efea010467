/*
 * Turns a click on a door into a demo: LoadGameplay sets one switch in Constants.Bools and then
 * loads the game scene, where EarnTutController reads the switches.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>The learn section: it sets a demo's switch and loads the game scene, which then plays itself.</summary>
internal sealed class LearnMaanager : Screen<LearnLayout>
{
    private const float LoadSeconds = 0.3f;

    private readonly LoadingOverlay loadingOBJ = new();

    public LearnMaanager()
    {
        Add(loadingOBJ);
        DefaultControl = Layout.All;
        Layout.Events.Clicked += Events;
        Layout.Quarter.Clicked += EOQ;
        Layout.Trade.Clicked += TRADE;
        Layout.All.Clicked += ALL;
        Layout.Back.Clicked += GoBackToWelcome;
    }

    public void Events() => LoadGameplay(() => Bools.EventTutorial = true);

    public void EOQ() => LoadGameplay(() => Bools.EOQTutorial = true);

    public void TRADE() => LoadGameplay(() => Bools.TradeTutorial = true);

    public void ALL() => LoadGameplay(() => Bools.All = true);

    public void GoBackToWelcome() => App.Scenes.Load(SceneNames.Welcome2);

    protected override void OnCreated()
    {
        DataManager.Restarted = false;
        // The switches are static and outlast the scene, so they are cleared on each visit.
        // Otherwise an earlier choice could win over the new one: with All still set,
        // EarnTutController would play the whole tour.
        Bools.EventTutorial = false;
        Bools.TradeTutorial = false;
        Bools.EOQTutorial = false;
        Bools.All = false;
    }

    private void LoadGameplay(Action chooseDemo)
    {
        chooseDemo();
        loadingOBJ.Load(SceneNames.GamePlay, Art.Hub.Learn, "Setting up the lesson…", LoadSeconds);
    }
}
