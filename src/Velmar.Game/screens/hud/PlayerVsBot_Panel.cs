/*
 * Introduces the computer as the rival, with the player's face and name on one side and the
 * computer's on the other. The computer's side is fixed in the constructor, while the player's is
 * read from the managers each time ShowPanel opens the card. Closing through OffPanel ends by
 * calling closeMethod, which the owner sets to carry on with the game.
 */
namespace Velmar.Game;

/// <summary>The card that pits the player against the computer once a challenge has been declined.</summary>
internal sealed class PlayerVsBot_Panel : Panel
{
    private readonly Picture playerImage = new();
    private readonly Label playerNameTxt = new(TextRole.Figure) { Ellipsis = true };

    public PlayerVsBot_Panel()
    {
        var start = new Button(ButtonRole.Accent, "Let's play") { Name = "versus-start", AnswersBack = true };
        ClosesAtEndGame = true;
        DefaultControl = start;
        start.Clicked += CloseClick;
        Body.Add(new Dialog("Your rival")
        {
            Content = new Column(Space.Large)
            {
                new Row(Space.Medium)
                {
                    Side(playerImage, playerNameTxt),
                    new Label(TextRole.Display, "VS") { Color = Palette.AccentFill },
                    Side(new(Art.Characters.AvatarOpponent), new(TextRole.Figure, HudStandings.OpponentName)),
                },
                new Paragraph(TextRole.Quiet, "Same market, same cash. Build the bigger portfolio.", Align.Center),
                start.Sized(Extent.ArtLarge).Centered(),
            },
        });
    }

    /// <summary>What follows the card. It is called with the year 0.</summary>
    public Action<int>? closeMethod { get; set; }

    public override void ShowPanel()
    {
        if (Open())
        {
            playerNameTxt.Text = PlayFabManager.Manager!.playerName;
            playerImage.Sprite = CharacterArt.Face(PlayerManager.Manager!.playerItems.currentPlayer);
        }
    }

    public void CloseClick() => CloseAudibly();

    public override void OffPanel()
    {
        // A call that finds the card shut or already closing is dropped, and closeMethod with it,
        // so what follows is not started twice by a repeated close.
        if (IsOpen && !IsClosing)
        {
            base.OffPanel();
            closeMethod?.Invoke(0);
        }
    }

    /// <summary>
    /// Both sides grow alike, which keeps VS between them however long the player's name is.
    /// </summary>
    private static Column Side(Picture face, Label name) =>
        new Column(Space.Small, Align.Center) { face.Square(Extent.Art), name }.Grow();
}
