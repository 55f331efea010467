/*
 * Asks a two-button question and runs one of two callbacks that the caller assigns after
 * ShowPanel. Either button invokes its callback, if one is set, and then closes the box. Opening
 * and OffCanvas both drop the callbacks, so an answer meant for one question cannot run for the
 * next.
 */
namespace Velmar.Game;

/// <summary>A yes-or-no question. Show it first, then assign its actions.</summary>
internal sealed class Confirmation_Box : Panel<MessageLayout>
{
    public Confirmation_Box() : base(Layers.Message)
    {
        ClosesAtEndGame = true;
        Layout.Done.Text = "Yes";
        Layout.Cancel.Text = "No";
        Layout.ShowPicture(Art.States.Question);
        Layout.Done.Clicked += ConfirmClick;
        Layout.Cancel.Clicked += CancelClick;
    }

    public Action? ConfirmMethod { get; set; }
    public Action? CancelMethod { get; set; }

    public void ShowPanel(string heading, string message)
    {
        // When Open refuses, the text and callbacks stay as they were.
        if (Open())
        {
            (Layout.Title, Layout.Message.Text) = (heading, message);
            ConfirmMethod = null;
            CancelMethod = null;
        }
    }

    public void ConfirmClick()
    {
        ConfirmMethod?.Invoke();
        OffPanel();
    }

    public void CancelClick()
    {
        CancelMethod?.Invoke();
        OffPanel();
    }

    public override void OffCanvas()
    {
        base.OffCanvas();
        ConfirmMethod = null;
        CancelMethod = null;
    }
}
