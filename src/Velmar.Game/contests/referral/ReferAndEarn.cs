/*
 * Shows the player's invite code with its earnings and the three top inviters, and lets the code
 * be copied or sent through the share sheet. The constructor lays the page out with placeholders,
 * since nothing has been loaded yet. On opening, the page asks the server for the player's
 * standing, and that one answer fills the code, the earnings and the podium. The loaded code is
 * kept in existingUniqueCode, which copying and sharing read, and whose emptiness keeps both
 * buttons off. Redeeming somebody else's code is left to ReferralEarnSubmit.
 */
namespace Velmar.Game;

/// <summary>The player's own invite code, what it has earned, and the players whose codes were used most.</summary>
internal sealed class ReferAndEarn : EarnPage
{
    private const string NoCode = "····";

    private readonly Label codeText = new(TextRole.Display, NoCode) { Name = "own-code", Color = Palette.Accent };
    private readonly Label CurrentReferralBalanceText = new(TextRole.Figure, "₹0") { Name = "referral-earnings" };
    private readonly Label[] topInviters = [Inviter(1), Inviter(2), Inviter(3)];
    /// <summary>
    /// One icon is made for each palette medal. ShowPlaces indexes both this array and the palette
    /// by place, so the palette must hold at least as many medals as there are inviter labels.
    /// </summary>
    private readonly Icon[] medals = [.. Palette.Medals.Select(_ => new Icon(Icons.Medal, Extent.IconLarge))];
    private readonly Button share = new(ButtonRole.Accent, "Invite friends", Icons.ShareNetwork) { Name = "share" };
    private readonly IconButton copy = new(Icons.Copy) { Name = "copy" };
    /// <summary>
    /// Empty until the server has answered. It is kept apart from codeText, whose placeholder dots
    /// must not be copied or shared as if they were a code.
    /// </summary>
    private string existingUniqueCode = "";

    public ReferAndEarn() : base("Refer & Earn")
    {
        var howTo = new HowToRefer();
        share.Clicked += ShareShortLink;
        copy.Clicked += CopyCode;
        AddToHeader(new IconButton(Icons.Info, size: Extent.ControlSmall)
        {
            Name = "how-to",
            OnClick = howTo.ToggleState,
        });
        Add(howTo);
        Content = Scrolling(Offer(), CodeCard(), Podium());
        Footer.Children.Add(
        [
            share,
            new Button(ButtonRole.Secondary, "I have a friend's code")
            {
                Name = "enter-code",
                OnClick = () => ReferralEarnSubmit.instance!.ShowPanel(),
            },
        ]);
    }

    /// <summary>
    /// Puts the code into the text as it stands at the time of the call, so it needs a loaded code.
    /// For clicks, the disabled share button sees to that.
    /// </summary>
    public void ShareShortLink()
    {
        var settings = App.Get<GameSettings>();
        var invitation = "Check out Velmar Quenta! \nMaximize your earning by buying and selling assets wisely!  \n"
            + $"Use my referral code to sign up and get bonus ₹{CashReferral.Reward}.\n"
            + $" Referral code :{existingUniqueCode}\nDownload Velmar Quenta here: \n"
            + $" Android - {settings.AndroidStorePage} \n iOS - {settings.IosStorePage}";
        ShareSheet.Current.ShowPanel("Velmar Quenta", invitation, settings.AndroidStorePage);
    }

    /// <summary>
    /// Takes the number of referrals, not an amount: CashReferral turns the count into rupees.
    /// </summary>
    public void DisplayReferralCount(int referralCount) =>
        CurrentReferralBalanceText.Text = AccountLabel.Rupees(CashReferral.Earnings(referralCount));

    protected override void OnOpened() => this.Spawn(GenerateUniqueCodeSaveToDB);

    private static Label Inviter(int place) =>
        new(TextRole.Quiet, "None") { Name = $"inviter-{place}", Ellipsis = true };

    private static Row Offer() => new(Space.Medium)
    {
        new Column(Space.Tiny)
        {
            new Paragraph(TextRole.Title, $"Give ₹{CashReferral.Reward},\nget ₹{CashReferral.Reward}"),
            new Paragraph(TextRole.Small, "for every friend who joins with your code"),
        }.Grow(),
        new Picture(Art.States.Invite).Square(Extent.Art + Space.Huge),
    };

    private Card CodeCard() => new()
    {
        new Column(Space.Small)
        {
            new Row { new Stat("Your invite code", codeText).Grow(), copy },
            new Divider(),
            new DetailRow("Earned so far", CurrentReferralBalanceText),
        },
    };

    private Card Podium()
    {
        // No names are known while the page is being built, so all three places start out faint.
        ShowPlaces(taken: 0);
        var rows = topInviters.Zip(medals, (name, medal) => new Row(Space.Small) { medal, name.Grow() });
        return new() { new Column(Space.Tiny) { new Label(TextRole.Caption, "Top inviters") }.With([.. rows]) };
    }

    // A place that nobody holds yet is drawn faint, so that its "None" reads as an empty place and not as a name.
    private void ShowPlaces(int taken)
    {
        for (var place = 0; place < topInviters.Length; place++)
        {
            var held = place < taken;
            topInviters[place].Style = held ? TextRole.Body : TextRole.Quiet;
            medals[place].Tint = held ? Palette.Medals[place] : Palette.Medals[place].Faded(0.35f);
        }
    }

    private async Task GenerateUniqueCodeSaveToDB()
    {
        // On the first opening the code is still empty, so both buttons stay off during the
        // request. On a later one the code from before keeps them usable, even if this request
        // fails.
        share.Interactable = copy.Interactable = existingUniqueCode.Length > 0;
        if (await FirebaseManager.Manager!.Codes.SaveReferralCodeToDatabase() is not { } standing)
        {
            Toast.Show("Your invite code did not load. Check your connection.");
            return;
        }

        // The label and the field are set together, before the buttons are switched on, so that a
        // click finds the code that is on screen.
        codeText.Text = existingUniqueCode = standing.Code;
        share.Interactable = copy.Interactable = true;
        DisplayReferralCount(standing.ReferralCount);
        Top3InvitersLeaderboard(standing.TopInviters);
    }

    private void Top3InvitersLeaderboard(List<string?> names)
    {
        for (var place = 0; place < topInviters.Length; place++)
        {
            // The count is tested first, so a short list is not read past its end. A list holding
            // just one null gives "Unknown", "None", "None", while an empty name is replaced by a
            // random bot name.
            topInviters[place].Text = place >= names.Count ? "None" : names[place] switch
            {
                null => "Unknown",
                "" => LeagueBotManager.instance!.GetRandomBotName(),
                var name => name,
            };
        }

        // The count may be larger than the podium, as it is only compared with each place: 1
        // lights the first place, and 5 lights all three.
        ShowPlaces(names.Count);
    }

    private void CopyCode()
    {
        App.Devices.Clipboard.Text = existingUniqueCode;
        Toast.Show("Code copied");
    }
}
