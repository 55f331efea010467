/*
 * Shows a picture, a markup message and one button, with an optional hint that points to the
 * Portfolio tab. The constructor fixes the look once, and ShowPanel changes just the text and the
 * hint. Callers add their own listeners to the button for one showing, since closing strips them.
 */
namespace Velmar.Game;

/// <summary>The one-button box with a picture. Callers listen to <see cref="doneButton"/> after showing it.</summary>
internal sealed class Message_Panel2 : Panel<MessageLayout>
{
    public Message_Panel2() : base(Layers.Message)
    {
        ClosesAtEndGame = true;
        DefaultControl = doneButton;
        Layout.Cancel.Active = false;
        doneButton.AnswersBack = true;
        doneButton.Role = ButtonRole.Accent;
        // The message is read as markup, so text typed by a player must be escaped by the caller.
        Layout.Message.Rich = true;
        Layout.Message.Style = TextRole.Figure;
        image.Height = Extent.Art + Space.Huge;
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
            Layout.Message.Text = message;
            assetTutorial.Active = asset2Unlocked;
        }
    }

    public void CloseClick() => OffPanel();

    public override void OffPanel()
    {
        base.OffPanel();
        // Clearing removes the box's own handler too, so CloseClick is added again; without it the
        // button would no longer close the box.
        doneButton.ClearListeners();
        doneButton.Clicked += CloseClick;
    }
}
