namespace Velmar.Game;

/// <summary>Tells the player that the server cannot be reached. It lasts for the whole run.</summary>
internal sealed class Internet_Panel : Panel<MessageLayout>
{
    public Internet_Panel() : base(Layers.Loading)
    {
        Layout.Title = "No connection";
        Layout.Message.Text = "We can't reach the game's server. Check your connection and try again.";
        Layout.Cancel.Active = false;
        Layout.Done.AnswersBack = true;
        DefaultControl = Layout.Done;
        Layout.ShowPicture(Art.States.Offline);
        Layout.Done.Clicked += CloseClick;
    }

    public void CloseClick() => OffPanel();
}
