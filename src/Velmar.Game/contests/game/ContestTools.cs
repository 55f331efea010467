namespace Velmar.Game;

/// <summary>What a contest game adds to the board: a sound switch, and the way back to a closed result.</summary>
internal sealed class ContestTools : Screen
{
    private readonly IconButton SoundButton = new(Icons.SpeakerHigh, size: Extent.ControlSmall) { Name = "sound" };
    private readonly Button result = new(ButtonRole.Accent, "See the result", Icons.Trophy) { Name = "see-result" };
    private bool muted;

    public ContestTools() : base(Layers.Screen + 1)
    {
        Active = PlayerManager.Manager!.currentContestID.Length > 0;
        SoundButton.Clicked += () => Mute(!muted);
        result.Clicked += () => Game.uiManager.LeagueContestLeaderboardPanel.ShowPanel();
        Add(SoundButton.At(Engine.Anchor.Right, Space.Large));
        Add(result.Centered());
    }

    private static GameManager Game => GameManager.Manager!;

    protected override void OnFrame() => result.Active = FirebaseScoreManager.Manager!.ContestEnded;

    // No other scene has this switch, so the silence must not outlast it.
    protected override void OnDestroyed()
    {
        if (muted)
        {
            SoundManager.Manager.SoundON();
        }
    }

    private void Mute(bool mute)
    {
        (muted, SoundButton.Icon.Sprite) = (mute, mute ? Icons.SpeakerSlash : Icons.SpeakerHigh);
        Action apply = mute ? Game.SoundOFF : Game.SoundON;
        apply();
    }
}
