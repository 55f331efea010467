/*
 * Draws a quarter card and turns it over. Back and face lie in one sheet, and only one of them is
 * active at a time. HideCard returns the card to its face-down state, DisplayCard turns it with an
 * animation and ShowCard reveals it at once; the last two get their contents from Fill. Draw adds
 * the hover lift and the glow around whatever is showing.
 */
namespace Velmar.Game;

/// <summary>One quarter card: face down until it is turned, then its product, its move and its story.</summary>
internal sealed class QuarterCardView : Pressable
{
    public const float CardWidth = 340;
    public const float CardHeight = 476;
    public const float FlipSeconds = 0.4f;

    private const float HoverLift = 18;

    private readonly Picture back = new(Art.Market.CardBack);
    private readonly Card face = new() { Active = false, Solid = false, EdgeWidth = Extent.Line, Shadow = Ink.None };
    private readonly Picture cardMainIcon = new() { Weight = 1, MinHeight = Extent.ControlLarge };
    private readonly Label assetNameTxt = new Paragraph(TextRole.Strong, align: Align.Center);
    private readonly Label assetImpactTxt = new(TextRole.Figure) { Rich = true, TextAlign = Align.Center };
    private readonly Label assetSituationTxt = new Paragraph(TextRole.Caption, align: Align.Center);
    private readonly Widget sheet;

    public QuarterCardView()
    {
        Width = CardWidth;
        Height = CardHeight;
        assetSituationTxt.MaxHeight = Extent.Art;
        face.Add(new Column(Space.Tiny) { assetNameTxt, cardMainIcon, assetImpactTxt, assetSituationTxt });
        Add(sheet = new Widget { back, face });
    }

    public QuarterCards.QuarterCard? quarterCard { get; private set; }

    /// <summary>Whether this is the card that was drawn; it glows.</summary>
    public bool Selected { get; set => SetLook(ref field, value); }

    public void HideCard()
    {
        // Stopped first, so that a turn still under way doesn't go on changing the scale after the
        // reset.
        sheet.StopTweens();
        quarterCard = null;
        Selected = false;
        Interactable = true;
        back.Active = true;
        face.Active = false;
        sheet.Scale = Vector2.One;
    }

    /// <summary>Turns the card over. In the event phase its story is kept for the result.</summary>
    public void DisplayCard(QuarterCards.QuarterCard card, bool eventPhase)
    {
        // In the event phase the heading is the card's id and the story is left out; otherwise
        // they are the asset's name and its situation.
        Fill(card, eventPhase ? card.id : card.assetName, eventPhase ? "" : card.situation);
        // The sheet narrows to no width in 0.2 seconds, the sides are swapped while nothing can be
        // seen, and it widens again in another 0.2.
        sheet.ScaleTo(Vector2.UnitY, FlipSeconds / 2, Ease.In).Then(() =>
        {
            back.Active = false;
            face.Active = true;
            sheet.ScaleTo(1, FlipSeconds / 2);
        });
    }

    /// <summary>Shows a card's face at once, as the result card does.</summary>
    public void ShowCard(QuarterCards.QuarterCard card)
    {
        Fill(card, card.id, "");
        back.Active = false;
        face.Active = true;
        Selected = true;
        // A result card is only looked at; HideCard makes it interactive again.
        Interactable = false;
    }

    protected override void Draw(Painter painter)
    {
        // Only the sheet is lifted, by up to 18, while the control's own area stays put.
        sheet.Offset = new Vector2(0, -HoverLift * Hover);
        // Shrinks the shadow along with the turning sheet. At half scale the inflation is 340 *
        // (0.5 - 1) / 2 = -85 on each side, which leaves a width of 170.
        var shown = SkiaSharp.SKRect.Inflate(Area, Size.X * (sheet.Scale.X - 1) / 2, 0).Shifted(0, sheet.Offset.Y);
        // The drawn card glows at a fixed 0.8; others follow the pointer up to 0.6, and at zero
        // the plain shadow is used.
        var glow = Selected ? 0.8f : 0.6f * Hover;
        painter.Shadow(shown, Corner.Medium, Space.Large, glow > 0 ? Palette.Gold.Faded(glow) : Palette.Shadow);
        if (ShowsFocus)
        {
            painter.FocusRing(Area, Corner.Medium);
        }
    }

    /// <summary>
    /// Sets contents and colours only; which side is visible is left to the caller.
    /// </summary>
    private void Fill(QuarterCards.QuarterCard card, string heading, string story)
    {
        var (sign, arrow, ink) = card.IsNegative ? ("-", 0, Palette.Fall) : ("+", 1, Palette.Rise);
        quarterCard = card;
        face.Fill = new Brush(Palette.Card.Mix(ink, 0.2f), Palette.Well);
        face.Edge = ink.Faded(0.8f);
        cardMainIcon.Sprite = card.IsNegative ? Art.Market.CardFalling : Art.Market.CardRising;
        assetNameTxt.Text = heading;
        assetSituationTxt.Text = story;
        // An empty story is taken out of the column instead of leaving a blank label.
        assetSituationTxt.Active = story.Length > 0;
        assetImpactTxt.Color = card.IsNegative ? Palette.FallText : ink;
        assetSituationTxt.Color = Palette.Text;
        // The sign is written separately, so the magnitude loses its own: a negative card of -5
        // reads "- 5%" with sprite 0.
        var move = $"{sign} {Math.Abs(card.magnitude)}%  <sprite index={arrow}>";
        assetImpactTxt.Text = $"<color=#FFCE00>(</color>{move}<color=#FFCE00>)</color>";
    }
}
