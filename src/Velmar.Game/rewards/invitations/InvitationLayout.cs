/*
 * Lays out the invitation dialog: the player's code with its copy and share buttons beside the
 * entry field, and the ladder below both. The layout sets neither the code's text nor a click
 * handler; Referral_Panel does that through Code, Share and Progress.
 */
namespace Velmar.Game;

/// <summary>The player's own code beside the field for a friend's, over the inviter's ladder.</summary>
internal sealed class InvitationLayout : Dialog
{
    public InvitationLayout() : base("Invite friends", Extent.SheetWidth - Extent.ArtSmall, closable: true)
    {
        // The copy button gets this same instance to write to, so its answer appears in the line
        // that the column shows beneath the code.
        var copied = new TypedMessage();
        AddToHeader(new VGStatsDisplay());
        Content = new Column(Space.Medium)
        {
            new Row(Space.Medium, Align.Fill)
            {
                new Well().Grow().With(new Column(Space.Small)
                {
                    new Label(TextRole.Strong, "Your code"),
                    new Label(TextRole.Small, $"A friend who enters it gets {InvitationLadder.WelcomeGold} VG."),
                    new Row(Space.Small) { Code.Grow(), new CopyReferralCode(Code, copied), Share },
                    copied,
                }),
                new Well().Grow().With(Entry),
            },
            Progress,
        };
    }

    public Label Code { get; } = new(TextRole.Figure) { Name = "own-code", Color = Palette.Accent };
    public Button Share { get; } = new(ButtonRole.Accent, "Share", Icons.ShareNetwork) { Name = "share-code" };
    public InputCompletionSubmit Entry { get; } = new();
    public Referral_Panel_Updation Progress { get; } = new();
}
