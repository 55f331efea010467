namespace Velmar.Game;

/// <summary>The background music, which follows the scene and the player's switch.</summary>
internal sealed class MusicManager : Node
{
    private readonly List<Node> mutedBy = [];
    private IAudioSource audioSource = null!;

    public static MusicManager Manager => App.Current.Find<MusicManager>()!;

    /// <summary>The clip that can be heard, if any.</summary>
    public string? Playing => audioSource.IsPlaying ? audioSource.Clip : null;

    /// <summary>
    /// Silences the music, without touching the player's switch, until it is unmuted or the node is gone.
    /// </summary>
    public void Mute(Node owner) => mutedBy.Add(owner);

    public void Unmute(Node owner) => mutedBy.RemoveAll(node => node == owner);

    protected override void OnCreated() => audioSource = App.Devices.Audio.CreateSource();

    protected override void OnFixedStep()
    {
        mutedBy.RemoveAll(static node => node.IsDestroyed);
        var scene = App.Scenes.Active;
        var clip = scene is SceneNames.GamePlay or SceneNames.Tutorial
            ? Constants.SFX.GamePlayMusic
            : Constants.SFX.OtherMusic;
        if (scene == SceneNames.Welcome2 || mutedBy.Count > 0
            || PlayerManager.Manager?.playerItems.settings.music != true)
        {
            audioSource.Stop();
        }
        else if (Playing != clip)
        {
            audioSource.Play(clip, loop: true);
        }
    }
}
