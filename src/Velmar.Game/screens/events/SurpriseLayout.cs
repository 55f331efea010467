/*
 * Lays out a dialog with two stages, a warning and a result, whose widgets share the same places.
 * Show fills both stages at once from the event and the chosen card, and ShowStage then switches
 * between them through Active flags. SurpriseEvent_Panel calls them in that order, handles the two
 * buttons and plays PosePiggyBreak as an animation.
 */
namespace Velmar.Game;

/// <summary>A market shock: first as a warning with time to trade, then as what came of it.</summary>
internal sealed class SurpriseLayout : Dialog
{
    private const float ResultOpacity = 91f / 255;

    private readonly Picture sentimentImage = new() { Height = Extent.Art };
    private readonly Picture mascotReactImg = new() { Height = Extent.Art + Space.Huge };
    private readonly Label eventStatement = new Paragraph(TextRole.Body);
    private readonly Label magnitudeText = new(TextRole.Figure) { Rich = true, TextAlign = Align.Center };
    private readonly Label resultText = new Paragraph(TextRole.Body);
    private readonly Well resultBackground = new();
    private readonly Paragraph advice = new(TextRole.Small, align: Align.Center);

    public SurpriseLayout() : base("Surprise Event!", Extent.Dialog + Extent.ArtSmall) =>
        Content = new Column(Space.Medium)
        {
            new Row(Space.Large)
            {
                new Widget { sentimentImage, mascotReactImg, Piggy }.Sized(Extent.Art + Space.Huge),
                new Widget { eventStatement, resultText }.Grow(),
            },
            resultBackground.With(magnitudeText),
            advice,
            new Widget { Trade, Done }.Centered(),
        };

    public Picture Piggy { get; } = new(Art.Market.PiggyBank) { Height = Extent.Art, Alpha = 0 };
    public Button Trade { get; } = new(ButtonRole.Accent, "Open my portfolio", Icons.Timer) { Name = "surprise-trade" };
    public Button Done { get; } = new(ButtonRole.Primary, "Continue") { Name = "continue", AnswersBack = true };

    public void Show(Event surprise, QuarterCards.QuarterCard card, bool good)
    {
        // The sign, text colour and arrow follow IsNegative, while the mascot and background
        // follow the separate argument good.
        var (color, sign, arrow) = card.IsNegative ? ("<color=#FF0000>", "-", 0) : ("<color=#00FF00>", "+", 1);
        eventStatement.Text = surprise.statement;
        resultText.Text = card.situation;
        // A negative card of magnitude 10 reads "- 10%" in red with sprite 0, between white parts.
        // The label is rich, so the id is escaped to keep characters in it from being read as
        // tags.
        magnitudeText.Text = $"<color=#FFFFFF>{Markup.Escape(card.id)}<color=#FFFFFF> ("
            + $"{color}{sign} {card.magnitude}% {color} <sprite index={arrow}><color=#FFFFFF>)";
        sentimentImage.Sprite = surprise.sentiment == Sentiment.Bearish ? Art.Market.Bear : Art.Market.Bull;
        mascotReactImg.Sprite = good ? Art.Mascot.Cheer : Art.Mascot.Worried;
        resultBackground.Fill =
            new Brush((good ? Palette.Rise : Palette.Fall).Darker(0.5f).Faded(ResultOpacity), Palette.Well);
    }

    public void ShowStage(bool over)
    {
        sentimentImage.Active = eventStatement.Active = Trade.Active = !over;
        mascotReactImg.Active = resultText.Active = Done.Active = over;
        // The 30 seconds in this text repeat WindowSeconds in SurpriseEvent_Panel, so the two have
        // to change together.
        advice.Text = over ? "The price has moved." : "You have 30 seconds to buy or sell before the price moves.";
    }

    /// <summary>The piggy bank shakes and bursts, and the news comes out of it.</summary>
    public void PosePiggyBreak(float progress)
    {
        const float burstAt = 0.65f;
        const float shakeDegrees = 12;
        // Stays 0 up to progress 0.65 and then climbs to 1: at 0.825 it is 0.175 / 0.35 = 0.5.
        var burst = Math.Max(0, (progress - burstAt) / (1 - burstAt));
        // Four full swings of up to 12 degrees over the whole run; the last factor damps them to
        // nothing as the burst completes.
        Piggy.Rotation = shakeDegrees * MathF.Sin(progress * 4 * MathF.Tau) * (1 - burst);
        // Ends at 0, the value that Piggy is built with, so the bank is out of sight again without
        // being deactivated.
        Piggy.Alpha = 1 - burst;
        Piggy.Scale = new Vector2(1 + burst);
        // Burst is 0 during the shaking, so the picture starts to grow only when the bank bursts.
        sentimentImage.Scale = new Vector2(Ease.OutBack(burst));
    }
}
