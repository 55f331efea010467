namespace Velmar.Game;

/// <summary>Which buttons a message box has: one, two, or none.</summary>
internal enum BoxType
{
    MessageBox,
    ConfirmationBox,
    ErrorBox,
}

/// <summary>The modal message box. Show it first, then assign its actions: opening clears them.</summary>
internal sealed class Message_Panel : Panel<MessageLayout>
{
    private const float LocationCheckSeconds = 5;

    private readonly Layer loadingAnim = new(Layers.Loading)
    {
        IsOpen = false,
        Children = { new Spinner().At(Engine.Anchor.BottomRight, Space.Huge) },
    };

    public Message_Panel() : base(Layers.Message)
    {
        ClosesAtEndGame = true;
        DefaultControl = Layout.Done;
        Layout.Done.Clicked += CloseClick;
        Layout.Cancel.Clicked += CancelClick;
    }

    public Action? DoneMethod { get; set; }
    public Action? CancelMethod { get; set; }

    /// <param name="rich">
    /// Whether the message is markup. Escape whatever a player typed before putting it in one.
    /// </param>
    public void ShowPanel(string message, BoxType type, string doneLabel, bool rich = false) =>
        ShowPanel(message, "Message", type, doneLabel, "Cancel", rich);

    public void ShowPanel(
        string message, string title, BoxType type, string doneLabel, string cancelLabel, bool rich = false)
    {
        if (!Open())
        {
            return;
        }

        DoneMethod = null;
        CancelMethod = null;
        Layout.Title = title;
        Layout.Message.Text = message;
        Layout.Message.Rich = rich;
        Layout.Done.Text = doneLabel;
        Layout.Done.Active = type != BoxType.ErrorBox;
        Layout.Cancel.Text = cancelLabel;
        Layout.Cancel.Active = type == BoxType.ConfirmationBox;
        Layout.Done.AnswersBack = type == BoxType.MessageBox;
        // A plain notice can be good news or a refusal, so the mascot tells it with a neutral face, and stands
        // taller than a symbol would so that it reads as a figure.
        var (art, height) = type switch
        {
            BoxType.ErrorBox => (Art.States.Error, MessageLayout.PictureHeight),
            BoxType.ConfirmationBox => (Art.States.Question, MessageLayout.PictureHeight),
            _ => (Art.Mascot.Idle, Extent.Art),
        };
        Layout.ShowPicture(art);
        Layout.Picture.Height = height;
    }

    public void CloseClick()
    {
        DoneMethod?.Invoke();
        OffPanel();
    }

    public void CancelClick()
    {
        CancelMethod?.Invoke();
        OffPanel();
    }

    public override void OffPanel() => OffCanvas();

    /// <summary>
    /// The player is back from the location settings that the hub's box sent them to, or back in the game while in
    /// the hub: look again.
    /// </summary>
    public void ReturnFromSettings()
    {
        OffCanvas();
        CancelDelayedCalls();
        loadingAnim.IsOpen = true;
        After(LocationCheckSeconds, () => loadingAnim.IsOpen = false);
        LocationFinder.Manager?.InitLocationServices();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused && App.Scenes.Active == SceneNames.Welcome2)
        {
            ReturnFromSettings();
        }
    }

    protected override void OnCreated() => Parent!.Add(loadingAnim);
}
