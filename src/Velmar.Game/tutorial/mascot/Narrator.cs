/*
 * Plays one voice clip at a time while the music is held back: Hush quiets the music, Say replaces
 * the clip, and Release ends both, also when the node is destroyed.
 */
namespace Velmar.Game;

/// <summary>The mascot's voice, and the silence around it. The player's music switch is never touched.</summary>
internal sealed class Narrator : Node
{
    private string? clip;

    public void Hush()
    {
        SoundManager.Manager.pauseAllMusic();
        MusicManager.Manager.Mute(this);
    }

    public void Say(string voice)
    {
        StopTalking();
        // The name is kept because StopTalking needs it to stop this clip.
        SoundManager.Manager.PlaySoundEffect(clip = voice);
    }

    public void Release()
    {
        StopTalking();
        SoundManager.Manager.resumeAllMusic();
        MusicManager.Manager.Unmute(this);
    }

    protected override void OnDestroyed() => Release();

    private void StopTalking()
    {
        if (clip is not null)
        {
            SoundManager.Manager.StopSFX(clip);
            clip = null;
        }
    }
}
