/*
 * Takes the player through the Aadhaar check in two sections, of which ShowSection makes one
 * active at a time. AadharProcessStart begins a check and fetches its captcha. AadharSendOTPClick
 * sends the number with the typed captcha and, if that succeeds, moves on to the code field.
 * AadharVerifyOTPClick then submits the code. A refused send goes back to a new check, while a
 * refused code leaves the code section in place.
 */
using System.Buffers.Text;

namespace Velmar.Game;

/// <summary>
/// The check of the player's Aadhaar number: a captcha, and then a code that is texted to its holder.
/// </summary>
internal sealed class AadharVerifciationPanel : VerificationStep
{
    private const int NumberLength = 12;
    private const int LongestCaptcha = 10;
    private const int CodeLength = 6;

    private readonly TextField aadInput =
        new("12 digits") { Name = "aadhaar", ContentType = ContentType.Digits, CharacterLimit = NumberLength };

    private readonly TextField aadcaptcha =
        new("Type what you see") { Name = "captcha", CharacterLimit = LongestCaptcha };
    private readonly CodeField aadotp = new(CodeLength) { Name = "otp" };
    private readonly Picture captchaImageRaw = new() { Name = "captcha-picture", Radius = Corner.Tiny };
    private readonly Column first;
    private readonly Column second;
    private readonly Button send;
    private readonly Button verify;

    public AadharVerifciationPanel() : base("Aadhaar", Icons.Fingerprint, Palette.Orange)
    {
        var reload = new IconButton(Icons.ArrowClockwise)
        {
            Name = "reload-captcha",
            OnClick = AadharCaptchaReloadClick,
        };
        var captcha = new Well(Space.Tiny) { captchaImageRaw }.Sized(height: Extent.ArtSmall + Space.Large);
        first = new(Space.Small)
        {
            new Row(Space.Small) { captcha.Grow(), reload },
            new FormField("Captcha", aadcaptcha),
        };
        second = new(Space.Small)
        {
            new Label(TextRole.Small, "The code from the SMS"),
            aadotp,
            new Button(ButtonRole.Quiet, "Start again")
            {
                Name = "start-again",
                Compact = true,
                OnClick = AadharProcessStart,
            },
        };
        // The last function fills in a person's number only while the field is open to input. Once
        // a code has been sent, it gives the field its own text back, so the number stays the one
        // that the code was sent for.
        Lay(
            "With your consent, a code is sent to the phone that is linked to your Aadhaar.",
            new Column(Space.Small) { new FormField("Aadhaar number", aadInput), first, second },
            new(person => person.Aadhaar,
                person => aadInput.Text = aadInput.Interactable ? person.Aadhaar : aadInput.Text));
        send = Submits("Send OTP", "send-otp", AadharSendOTPClick, aadInput, aadcaptcha);
        verify = Submits("Verify Aadhaar", "verify-aadhaar", AadharVerifyOTPClick, aadotp);
    }

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    /// <summary>
    /// Empties the number as well, which AadharProcessStart leaves alone so that "Start again"
    /// keeps what was typed.
    /// </summary>
    protected override void Reset()
    {
        aadInput.Text = "";
        AadharProcessStart();
    }

    private void AadharProcessStart()
    {
        captchaImageRaw.Image = null;
        aadotp.Text = "";
        ShowSection(codeSent: false);
        ShowCaptcha(new StartAadhaarCheck());
    }

    /// <summary>
    /// A reload needs a check that has already shown a captcha. If there is no picture, because the
    /// start brought none, this starts a new check instead.
    /// </summary>
    private void AadharCaptchaReloadClick() =>
        ShowCaptcha(captchaImageRaw.Image is null ? new StartAadhaarCheck() : new ReloadAadhaarCaptcha());

    private void ShowCaptcha(IEarnRequest<Captcha> request) => this.Spawn(async () =>
    {
        // What was typed belongs to the old picture, so it goes before the new one is asked for.
        aadcaptcha.Text = "";
        // An answer without a captcha, or with text that is not Base64, leaves the picture as it
        // was: empty after a start, the earlier one after a reload. The test also keeps the
        // conversion below from throwing on malformed text.
        if ((await Gateway.Command(request)).Value is { } captcha && Base64.IsValid(captcha.Picture))
        {
            captchaImageRaw.Image = Picture.Decode(Convert.FromBase64String(captcha.Picture));
        }
    });

    /// <summary>Once a code is on its way, the number is the one that it will vouch for.</summary>
    private void ShowSection(bool codeSent)
    {
        // False opens the number, the captcha and the send button; true locks the number and
        // brings in the code field and its button.
        first.Active = send.Active = aadInput.Interactable = !codeSent;
        second.Active = verify.Active = codeSent;
    }

    private async Task AadharSendOTPClick()
    {
        if (!(await Gateway.Command(new SendAadhaarCode(aadInput.Text, aadcaptcha.Text))).Value)
        {
            // A check is tied to the number that it was first given, so another try needs a new one.
            Fail.Text = "No code was sent. Check the number, and type the new captcha.";
            // The restart itself touches neither Fail nor the typed number, so the number can be
            // corrected in place.
            AadharProcessStart();
            return;
        }

        Toast.Show("OTP SENT");
        ShowSection(codeSent: true);
        // Comes after ShowSection, as the code field's section is inactive until then.
        aadotp.Focus();
        // The banner appears only for a number that has a phone among the samples; for others the
        // code section simply waits for input.
        if (Samples!.PhoneOf(aadInput.Text) is { } phone)
        {
            SmsBanner.Current!.Receive(phone);
        }
    }

    private async Task AadharVerifyOTPClick()
    {
        // There are three outcomes: Verified hides the SMS banner, another verdict asks for a new
        // try, and null does neither.
        var verdict = await Service.Verify(new VerifyAadhaarCode(aadotp.Text), "Aadhar Verification Succesfull", this);
        if (verdict == IdentityVerdict.Verified)
        {
            SmsBanner.Current!.Hide();
        }
        else if (verdict is not null)
        {
            Fail.Text = "The code was not accepted. Check it and try again.";
        }
    }
}
