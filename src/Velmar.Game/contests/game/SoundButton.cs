namespace Velmar.Game;

/// <summary>The sound switch on the board of a contest game.</summary>
internal sealed class SoundButton : IconButton
{
    private bool muted;

    public SoundButton() : base(Icons.SpeakerHigh)
    {
        Name = "sound";
        Clicked += () => Mute(!muted);
    }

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
        muted = mute;
        Icon.Sprite = mute ? Icons.SpeakerSlash : Icons.SpeakerHigh;
        Action apply = mute ? GameManager.Manager!.SoundOFF : GameManager.Manager!.SoundON;
        apply();
    }
}
