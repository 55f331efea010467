namespace Velmar.Game;

/// <summary>The frame of a guide to the section. It has no steps yet, so nothing raises its flags.</summary>
internal sealed class LeagueTutorialManager : Node
{
    public static LeagueTutorialManager? manager => App.Current.Find<LeagueTutorialManager>();

    public Signal TutorialStateChangeEvent { get; } = new();
    public bool TutorialStarted { get; set; }
    public bool SelectedContest { get; set; }
    public bool JoinedContest { get; set; }
    public bool PlayContest { get; set; }

    public void LeaugeTutorialPlayerPrefDelete() => App.Preferences.DeleteKey(Constants.PreferenceKey.EarnTutorial);
}
