/*
 * Shows a closing message with a single button, which marks the tutorial as done and loads the
 * welcome scene. ShowPanel supplies the texts, and NextClick does the leaving.
 */
namespace Velmar.Game;

/// <summary>The last word of the tutorial scene, which leads back to the login screen.</summary>
internal sealed class Congratulations_Panel : CelebrationPanel
{
    public Congratulations_Panel() : base(Layers.Message)
    {
        Layout.ShowPicture(Art.Mascot.Cheer);
        Layout.Title = "Congratulations!";
        Layout.Picture.Height = Extent.ArtLarge;
        Layout.Cancel.Active = false;
        Layout.Done.Clicked += NextClick;
    }

    public void ShowPanel(string msg, string buttonName)
    {
        Layout.Message.Text = msg;
        Layout.Message.Rich = true;
        Layout.Done.Text = buttonName;
        // Confetti depends on Open reporting success, so a call that does not open the panel sets
        // off no burst.
        if (Open())
        {
            Confetti.Burst();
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
