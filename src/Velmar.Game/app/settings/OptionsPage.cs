/*
 * Builds the first settings page once, in its constructor, out of tiles, icon buttons and small
 * text buttons. What leads to the maker's pages is wired here to a SocialMediaLinks node. Sound,
 * Account, Tutorial and Quit are public and have no handler yet, because what they do is up to the
 * owner of the page. The static helpers Option and Link give the tiles and the text buttons a
 * common look.
 */
namespace Velmar.Game;

/// <summary>The first page of the settings: where to go from here, and the maker's pages.</summary>
internal sealed class OptionsPage : Column
{
    public OptionsPage() : base(Space.Medium)
    {
        // The links object is itself a child of the page, so it joins the tree below together with
        // the buttons that call it.
        var links = new SocialMediaLinks();
        var bug = Option("report-bug", Icons.Bug, Palette.Orange, "Report a bug", "Tell us what broke");
        // The bug tile stays a local because its click is fully handled here, unlike the three
        // tiles beside it in the grid.
        bug.Clicked += links.GoToBugReport;
        (string Name, Sprite Icon, Action Open)[] pages =
        [
            ("website", Icons.GlobeHemisphereEast, links.GoWebsite),
            ("instagram", Icons.InstagramLogo, links.GoInsta),
            ("facebook", Icons.FacebookLogo, links.GoFB),
            ("twitter", Icons.XLogo, links.GoTwitter),
            ("reddit", Icons.RedditLogo, links.GoReddit),
            ("linkedin", Icons.LinkedinLogo, links.GoLinkedin),
            ("discord", Icons.DiscordLogo, links.GoDiscord),
            ("snapchat", Icons.SnapchatLogo, links.GoSnap),
        ];
        // Each entry of the table above becomes one icon button, in table order, so a further page
        // needs only another entry there.
        Children.Add(
        [
            links,
            new Grid(2, Space.Small) { Sound, Account, Tutorial, bug },
            new Row(Space.Small) { Justify = Align.Center }
                .With([.. pages.Select(page => new IconButton(page.Icon) { Name = page.Name, OnClick = page.Open })]),
            new Divider(),
            new Row(Space.Small)
            {
                Link("privacy", "Privacy policy", links.GoToPrivacyPolicy),
                Link("terms", "User agreement", links.GoToUserAgreement),
                new Label(TextRole.Caption, $"Version {Authenticator.AppVersion}") { TextAlign = Align.Center }.Grow(),
                Quit,
            },
        ]);
    }

    /// <summary>
    /// Property initializers run before the constructor body, so these controls exist by the time
    /// the layout places them. It is also why Option has to be static: an initializer cannot call
    /// an instance method.
    /// </summary>
    public Tile Sound { get; } = Option("sound-page", Icons.SpeakerHigh, Palette.Violet, "Sound", "Music and effects");
    public Tile Account { get; } = Option("account-page", Icons.User, Palette.Action, "Account", "Name and sign-in");
    public Tile Tutorial { get; } =
        Option("view-tutorial", Icons.GraduationCap, Palette.Teal, "Tutorial", "Learn the basics");
    public Button Quit { get; } = new(ButtonRole.Secondary, "Quit", Icons.Power) { Name = "quit", Compact = true };

    /// <summary>
    /// The action is attached at creation, so these buttons need no property of their own.
    /// </summary>
    private static Button Link(string name, string text, Action open) =>
        new(ButtonRole.Secondary, text) { Name = name, Compact = true, OnClick = open };

    private static Tile Option(string name, Sprite icon, Ink color, string title, string text) => new()
    {
        Name = name,
        Padding = Space.Medium,
        Children =
        {
            new Row(Space.Medium)
            {
                new IconBadge(icon, color),
                new Column { new Label(TextRole.Figure, title), new Label(TextRole.Small, text) }.Grow(),
            },
        },
    };
}
