/*
 * Lays out the introductory page on market events: a mascot beside a message, a row of three tips
 * and a button to go on. Message starts without text, and Event_Panel types Introduction into it
 * when it presents the page. Event_Panel also handles Next, by closing the panel and reopening it
 * shortly afterwards on the event itself.
 */
namespace Velmar.Game;

/// <summary>What market events are, told once, before an Investor's first briefing.</summary>
internal sealed class EventExplanation : Column
{
    /// <summary>
    /// Contains a colour tag, so it belongs in a label with Rich set, as Message has.
    /// </summary>
    public const string Introduction =
        "From now on the market listens to the <color=yellow>news</color>. Every quarter opens with an event that "
        + "changes how some investments behave until the next corner.";

    public EventExplanation() : base(Space.Large) => Children.Add(
    [
        new Row(Space.Huge)
        {
            new Picture(Art.Mascot.Explain) { Height = Extent.ArtLarge - Space.Huge },
            Message.Grow(),
        },
        new Row(Space.Medium, Align.Fill)
        {
            new Tip(
                Art.Market.Bull,
                "Read the mood",
                "Bullish news brings more green tiles, and bearish news more red ones."),
            new Tip(
                Art.Market.Meter,
                "Watch multipliers",
                "At 2x a holding moves twice as far as the tile, both up and down."),
            new Tip(
                Art.Market.Idea,
                "Act before you roll",
                "Buy what the news favours, and trim what it is likely to hurt."),
        }.Grow(),
        Next.Centered(),
    ]);

    public Label Message { get; } = new Paragraph(TextRole.Figure) { Rich = true, Bold = false };
    public Button Next { get; } = new(ButtonRole.Accent, "Show me the news") { Name = "show-news" };
}
