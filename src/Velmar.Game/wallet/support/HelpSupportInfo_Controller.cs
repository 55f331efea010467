/*
 * Collects a support request, checks it and sends it through the gateway's support service. Each
 * opening fills in the player's phone number and e-mail and empties the other two fields. Submit
 * passes the texts through FaultOf, and only a request without a fault is sent. A button also
 * leads to the requests already sent.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>The form of a support request.</summary>
internal sealed class HelpSupportInfo_Controller : EarnPage
{
    /// <summary>
    /// The length limits are set on the text fields themselves, and FaultOf does not measure
    /// length.
    /// </summary>
    private const int LongestField = 200;
    private const int LongestDescription = 2000;

    private readonly TextField playerPhoneNumber = FormField.ForPhone();
    private readonly TextField playerEmail =
        new() { Name = "email", ContentType = ContentType.EmailAddress, CharacterLimit = LongestField };
    private readonly TextField subjectInput = new("In a few words") { Name = "subject", CharacterLimit = LongestField };
    private readonly TextField descriptionImput =
        TextField.ForProse("description", "What happened?", LongestDescription);

    public HelpSupportInfo_Controller() : base("Help & support")
    {
        Content = Scrolling(
            new Row(Space.Medium)
            {
                new Picture(Art.States.Support).Square(Extent.ArtSmall),
                new Column
                {
                    new Label(TextRole.Figure, "How can we help?"),
                    new Paragraph(TextRole.Small, "Tell us what went wrong, and we will get back to you."),
                }.Grow(),
            },
            new Card
            {
                new Column(Space.Small)
                {
                    new FormField("Mobile number", playerPhoneNumber, "+91"),
                    new FormField("E-mail", playerEmail),
                    new FormField("Subject", subjectInput),
                    new FormField("Description", descriptionImput),
                },
            },
            new MenuRow(Icons.ClipboardText, Palette.Violet, "My requests", "What you have sent us")
            {
                Name = "my-requests",
                OnClick = () => App.Find<MyRequestController>()!.ShowPanel(),
            });
        Footer.Add(new Button(ButtonRole.Accent, "Submit", Icons.PaperPlaneRight)
        {
            Name = "submit",
            OnClick = SubmitError,
        });
    }

    /// <summary>
    /// Looked up at each use and taken to exist, so the page must not be opened before there is a
    /// manager.
    /// </summary>
    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    /// <summary>The first thing that is wrong with a request, or null.</summary>
    public static string? FaultOf(string subject, string description) => subject switch
    {
        "" => "Enter Subject",
        _ when description.Length == 0 => "Enter Description",
        _ when int.TryParse(subject, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) => "Subject Not Clear",
        _ when !subject.Contains(' ') => "Subject Not Clear, Enter More Words",
        _ => null,
    };

    protected override void OnOpened()
    {
        playerPhoneNumber.Text = Gateway.myPlayer.PhoneNumber;
        playerEmail.Text = Gateway.myPlayer.Email;
        // Emptied at each opening, so a draft does not outlast the page being closed and opened
        // again.
        subjectInput.Text = "";
        descriptionImput.Text = "";
        // Runs on its own after the fields are filled from the player data already held, so the
        // form does not wait for the server.
        this.Spawn(Gateway.GetUserData);
    }

    private void SubmitError() => this.Spawn(async () =>
    {
        // One snapshot of the four fields serves both the check and the sending, so typing during
        // the request cannot change what was checked.
        var report =
            new HelpReportData(playerEmail.Text, playerPhoneNumber.Text, subjectInput.Text, descriptionImput.Text);
        // Only the first fault is shown. With a description present, "12345" gives "Subject Not
        // Clear", "refund" asks for more words because it has no space, and "Deposit missing"
        // passes.
        if (FaultOf(report.Subject, report.Description) is { } fault)
        {
            Toast.Show(fault);
        }
        else if (await Gateway.Support.SubmitHelpReport(report))
        {
            // Reached only when the report was accepted. Otherwise the page stays open with the
            // texts in place, ready for another try.
            OffPanel();
        }
    });
}
