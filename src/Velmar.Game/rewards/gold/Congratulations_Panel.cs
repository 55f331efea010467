namespace Velmar.Game;

/// <summary>The last word of the tutorial scene, which leads back to the login screen.</summary>
internal sealed class Congratulations_Panel : Panel<MessageLayout>
{
    private readonly Confetti confetti = new();

    public Congratulations_Panel() : base(Layers.Message)
    {
        Body.Add(confetti);
        Layout.ShowPicture(Art.Mascot.Cheer);
        (Layout.Title, Layout.Picture.Height, Layout.Cancel.Active) = ("Congratulations!", Extent.ArtLarge, false);
        (DefaultControl, Layout.Done.Role) = (Layout.Done, ButtonRole.Accent);
        Layout.Done.Clicked += NextClick;
    }

    public void ShowPanel(string msg, string buttonName)
    {
        (Layout.Message.Text, Layout.Message.Rich, Layout.Done.Text) = (msg, true, buttonName);
        if (Open())
        {
            confetti.Burst();
        }
    }

    public void NextClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 1);
        App.Scenes.Load(SceneNames.Welcome);
        FirebaseAnaylticsManager.LogScreenView(SceneNames.Welcome);
    }
}
