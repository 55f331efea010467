/*
 * Builds the hub's picture: logo, greeting and three doors in a centred column, with share and
 * quit in the top right corner. It attaches no click handlers of its own; welcome2Buttons does
 * that and fills in the greeting. The property initializers run before the constructor body, so
 * the widgets exist when they are added.
 */
namespace Velmar.Game;

/// <summary>The logo over the three doors of the game.</summary>
internal sealed class HubLayout : Widget
{
    public HubLayout()
    {
        Add(new Column(Space.Huge, Align.Center)
        {
            new Picture(Art.Brand.Logo) { Height = Extent.ArtSmall + Space.Huge },
            Greeting,
            new Row(Space.Huge) { Play, Learn, Earn },
        }.Centered());
        Add(new Row(Space.Small) { Share, Quit }.At(Engine.Anchor.TopRight, Space.Huge));
        Add(TesterTool.HiddenSpot());
    }

    /// <summary>
    /// Has no text until welcome2Buttons sets it in OnCreated.
    /// </summary>
    public Label Greeting { get; } = new(TextRole.Figure);
    public IconButton Share { get; } = new(Icons.ShareNetwork) { Name = "share" };
    public IconButton Quit { get; } = new(Icons.Power) { Name = "quit" };

    public Door Play { get; } =
        new(Art.Hub.Play, "PLAY", "Roll the die and build a portfolio, alone or online.", Palette.Action)
        {
            Name = "play",
        };

    public Door Learn { get; } =
        new(Art.Hub.Learn, "LEARN", "Short lessons on how a market really moves.", Palette.Violet) { Name = "learn" };

    public Door Earn { get; } =
        new(Art.Hub.Earn, "EARN", "Enter contests and climb to the prizes.", Palette.Orange) { Name = "earn" };
}
