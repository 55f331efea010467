/*
 * Lays out the main menu in three groups: a bar at the top edge, the figure and doors in the
 * centre, and a card of rewards at the bottom. Most parts are properties built by their
 * initializers, which the constructor only places; VideoOffer is assigned in the constructor
 * because it wraps Video. Clicks are handled elsewhere: Authenticator, for one, listens to Online.
 */
namespace Velmar.Game;

/// <summary>The player's card and tools along the top, their character beside the two doors, rewards below.</summary>
internal sealed class MenuLayout : Widget
{
    private const float FigureHeight = 480;

    public MenuLayout()
    {
        Padding = Insets.Symmetric(Space.Vast, Space.Large + Space.Tiny);
        // Filled here because a property initializer cannot refer to other instance members such
        // as Avatar and PlayerName.
        Profile.Add(new Row(Space.Small) { Avatar, new Column { PlayerName, PlayerId } });
        // The Spacer takes up the free width, which pushes the stats and the settings button to
        // the far end.
        Add(new Row(Space.Medium) { Home, Profile, new Spacer(), new VGStatsDisplay(), Settings }
            .At(Engine.Anchor.TopEdge));
        Add(new Row(Space.Huge)
        {
            new Column(Space.Small, Align.Center) { Figure, Character }.Sized(Extent.ArtLarge + Space.Vast),
            SinglePlayer,
            Online,
        }.Centered());
        // Has to be assigned before the rewards row below, which takes it as a child.
        VideoOffer = Labelled(Video, "Video, then a match");
        var rewards = new Row(Space.Huge)
        {
            Labelled(RewardsMenu.MilestonesButton(), "Milestones"),
            Labelled(RewardsMenu.InviteButton(), "Invite friends"),
            Labelled(RewardsMenu.ShopButton(), "Shop"),
            VideoOffer,
        };
        Add(new Card { Padding = Insets.Symmetric(Space.Large, Space.Small) }.With(rewards).At(Engine.Anchor.Bottom));
    }

    public IconButton Home { get; } = new(Icons.House) { Name = "home" };
    public IconButton Settings { get; } = new(Icons.Gear) { Name = "settings" };
    public IconButton Video { get; } = new(Icons.Play) { Name = "video-match" };
    /// <summary>
    /// The button together with its caption, so the whole offer can be reached as one widget.
    /// </summary>
    public Widget VideoOffer { get; }
    public AvatarPicture Avatar { get; } = new(Extent.Control);
    public Label PlayerName { get; } = new(TextRole.Strong);
    public Label PlayerId { get; } = new(TextRole.Caption);
    public Picture Figure { get; } = new(Art.Characters.Figure0) { Height = FigureHeight };
    public Button Character { get; } = new(ButtonRole.Secondary, "Character", Icons.TShirt) { Name = "character" };

    public Tile Profile { get; } = new()
    {
        Name = "profile",
        Radius = Corner.Full,
        Padding = new Insets(Space.Tiny, Space.Tiny, Space.Large, Space.Tiny),
    };

    public Door SinglePlayer { get; } =
        new(Art.Hub.Play, "Single player", "Outgrow the computer as an Investor or a Trader.", Palette.Action)
        {
            Name = "single-player",
        };

    /// <summary>
    /// Authenticator makes this door non-interactable while it waits for the server's version.
    /// </summary>
    public Door Online { get; } =
        new(Art.Hub.Online, "Multiplayer", "Take on friends and rivals, with power cards.", Palette.Teal)
        {
            Name = "multiplayer",
        };

    /// <summary>
    /// Pressing the caption calls the button's own Press, so a handler needs to be attached to the
    /// button only, not to the wrapper as well.
    /// </summary>
    private static Pressable Labelled(IconButton button, string text) => new Pressable { OnClick = button.Press }
        .With(new Row(Space.Small) { button, new Label(TextRole.Strong, text) });
}
