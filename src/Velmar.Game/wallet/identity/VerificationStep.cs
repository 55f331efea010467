namespace Velmar.Game;

/// <summary>
/// The page of one identity check: what it is for, its form, why it failed, and the sandbox's people.
/// </summary>
internal abstract class VerificationStep(string title, Sprite icon, Ink color) : EarnPage(title)
{
    private bool isWaiting;

    public Notice Fail { get; } = Notice.ForFailure();

    protected static DeepvueVerficationAPI_Manager Service => DeepvueVerficationAPI_Manager.Manager!;

    protected SandboxIdentities? Samples { get; private set; }

    public IconBadge NewBadge() => new(icon, color);

    protected void Lay(string purpose, Widget form, SandboxIdentities samples)
    {
        var intro = new Row(Space.Medium) { NewBadge(), new Paragraph(TextRole.Small, purpose).Grow() };
        Content = Scrolling(new Card { new Column(Space.Medium) { intro, form } }, Fail, Samples = samples);
    }

    /// <summary>Empties the form for a new attempt.</summary>
    protected abstract void Reset();

    protected override void OnOpened()
    {
        isWaiting = false;
        Fail.Text = "";
        Reset();
        this.Spawn(Samples!.Load);
    }

    /// <summary>
    /// Puts a button in the footer that is blocked until its fields are filled, and that Enter in them presses.
    /// </summary>
    protected Button Submits(string text, string name, Func<Task> submit, params TextInput[] fields)
    {
        var button = new Button(ButtonRole.Accent, text) { Name = name, Interactable = false };
        button.Clicked += () => this.Spawn(async () =>
        {
            // A slow answer outlasts the spinner, and a second press must not count as a failure of the first.
            if (!isWaiting)
            {
                isWaiting = true;
                Fail.Text = "";
                await submit();
                isWaiting = false;
            }
        });
        foreach (var field in fields)
        {
            field.Changed += _ => button.Interactable = fields.All(one => one.Text.Length > 0);
            field.Submitted += _ => button.Press();
        }

        Footer.Add(button);
        return button;
    }
}
