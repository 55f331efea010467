namespace Velmar.Game;

/// <summary>The one-button box with a picture. Callers listen to <see cref="doneButton"/> after showing it.</summary>
internal sealed class Message_Panel2 : Panel<MessageLayout>
{
    public Message_Panel2() : base(Layers.Message)
    {
        (ClosesAtEndGame, DefaultControl) = (true, doneButton);
        (Layout.Cancel.Active, doneButton.AnswersBack, doneButton.Role) = (false, true, ButtonRole.Accent);
        (Layout.Message.Rich, Layout.Message.Style, image.Height) = (true, TextRole.Figure, Extent.Art + Space.Huge);
        Layout.ShowPicture(Art.Market.Unlock);
        assetTutorial.Add(new Well(Space.Small)
        {
            new Row(Space.Small)
            {
                new IconBadge(Icons.Briefcase, Palette.ActionFill, Extent.ControlSmall),
                new Paragraph(TextRole.Small, "You will find it under its own tab in your Portfolio.").Grow(),
            },
        });
        doneButton.Clicked += CloseClick;
    }

    public Picture image => Layout.Picture;
    public Button doneButton => Layout.Done;

    private Widget assetTutorial => Layout.Extra;

    public void ShowPanel(string message, bool asset2Unlocked = false)
    {
        if (Open())
        {
            (Layout.Message.Text, assetTutorial.Active) = (message, asset2Unlocked);
        }
    }

    public void CloseClick() => OffPanel();

    public override void OffPanel()
    {
        base.OffPanel();
        doneButton.ClearListeners();
        doneButton.Clicked += CloseClick;
    }
}
