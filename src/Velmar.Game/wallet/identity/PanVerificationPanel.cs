/*
 * Takes a PAN and sends it to the server for checking, but offers the button only once the
 * identity service has authorized the game. Each opening runs Reset, which clears the field and
 * settles whether the button shows. PanVerifyClick then words the two failing verdicts, while
 * Service.Verify handles success itself.
 */
namespace Velmar.Game;

/// <summary>The check of the player's PAN.</summary>
internal sealed class PanVerificationPanel : VerificationStep
{
    private const int PanLength = 10;

    private readonly TextField panInput =
        new("ABCDE1234F") { Name = "pan", ContentType = ContentType.Alphanumeric, CharacterLimit = PanLength };

    private readonly Button panButton;

    public PanVerificationPanel() : base("PAN card", Icons.IdentificationCard, Palette.Violet)
    {
        Lay(
            "Your PAN is needed for the tax on your winnings. Its name must be that of your Aadhaar.",
            new FormField("PAN", panInput),
            new(person => person.Pan, person => panInput.Text = person.Pan));
        panButton = Submits("Verify PAN", "verify-pan", PanVerifyClick, panInput);
    }

    protected override void Reset() => this.Spawn(async () =>
    {
        panInput.Text = "";
        // Shows the button at once if an earlier authorization succeeded, and hides it while a
        // first one is awaited. A failed one is asked for again at the next opening.
        panButton.Active = Service.IsAuthorized;
        panButton.Active = await Service.Authorize();
        Fail.Text = panButton.Active ? "" : EarnMessages.IdentityServiceDown;
    });

    private async Task PanVerifyClick()
    {
        switch (await Service.Verify(new VerifyPan(panInput.Text), "Pan Verification Succesfull", this))
        {
            case IdentityVerdict.RequestFailed:
                Toast.Show("Enter Valid Pan");
                break;
            case IdentityVerdict.Rejected:
                Fail.Text = "This PAN could not be verified. Check it and try again.";
                break;
        }
    }
}
