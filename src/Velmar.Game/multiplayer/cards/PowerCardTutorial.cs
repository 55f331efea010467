/*
 * Leads through two pages with a single button. ShowPanel types the first page, on which two hands
 * point at the chat and cards buttons. Advance completes a text that is still being typed;
 * otherwise it brings up the second page with the sample cards after a delay, or closes the panel
 * from there. Whether tut3 is active tells the two pages apart: ShowPage sets it, and OnFrame and
 * Advance read it.
 */
namespace Velmar.Game;

/// <summary>The mascot's introduction to the power cards, shown once on a device.</summary>
internal sealed class PowerCardTutorial : Panel
{
    public const string ShownPreference = "PowerCardsTutorialShown";

    private const double ThirdScreenDelay = 1.9;

    private const string WhereTheyAre =
        "This match has <color=yellow>Power Cards</color>! Your hand waits behind the cards button, and the chat "
        + "beside it lets you talk to your rivals.";

    private const string HowTheyWork =
        "Pick a card, read what it does and choose its target. <color=yellow>More stars</color> make it stronger. "
        + "Each card is played once, and everybody sees who played it.";

    private static readonly PowerCard[] Samples =
        [new(PowerCardType.Rally, 0), new(PowerCardType.CashGrab, 1), new(PowerCardType.Freeze, 2)];

    private readonly Typewriter typewriter = new();
    private readonly Paragraph message = new(TextRole.Body) { Rich = true };
    private readonly Button next = new(ButtonRole.Primary) { Name = "next", Anchor = Engine.Anchor.Right };
    private readonly Row tut3 = new(Space.Medium) { Justify = Align.Center };
    private readonly Picture chatPointer = Pointer();
    private readonly Picture cardsPointer = Pointer();

    public PowerCardTutorial() : base(Layers.Guide)
    {
        Scrim.Fill = Palette.Scrim.Faded(0.5f);
        tut3.Children.Add(Samples.Select(Face));
        var speech = new Row(Space.Large)
        {
            new Picture(Art.Mascot.Explain) { Height = Extent.Art },
            new Column(Space.Medium) { message, next }.Grow(),
        };
        Body.Add(new Dialog { Content = new Column(Space.Large) { tut3, speech } });
        Children.Add([chatPointer, cardsPointer, typewriter]);
        next.Clicked += Advance;
        DefaultControl = next;
    }

    public override void ShowPanel()
    {
        // Stored when the tutorial opens, not when it is finished, so leaving halfway still counts
        // as shown.
        App.Preferences.SetInt(ShownPreference, 1);
        Open();
        ShowPage(WhereTheyAre, last: false);
    }

    public override void OffCanvas()
    {
        // The second page may still be waiting for its delay; without this it would be set up on a
        // closed panel.
        CancelDelayedCalls();
        base.OffCanvas();
    }

    protected override void OnFrame()
    {
        // Only the first page has pointers. Without the test on tut3, PointAt would switch them on
        // again after ShowPage had hidden them. They are placed anew each frame, so they follow
        // the buttons when these move.
        if (IsOpen && !tut3.Active)
        {
            PointAt(chatPointer, App.Find<MatchChatButton>());
            PointAt(cardsPointer, App.Find<PowerCardButton>());
        }
    }

    private static Picture Pointer() =>
        new Picture(Art.Mascot.Hand) { IgnoresPointer = true }.Square(Extent.Control).Centered().With(new Pulsing());

    private static PowerCardFace Face(PowerCard card)
    {
        var face = new PowerCardFace();
        face.Show(card);
        return face;
    }

    /// <summary>
    /// A control that is missing or not shown hides its pointer, so the control is never null where
    /// its centre is read.
    /// </summary>
    private static void PointAt(Picture pointer, Widget? control)
    {
        pointer.Active = control is { IsShown: true };
        if (pointer.Active)
        {
            pointer.Offset = pointer.OffsetTo(control!.Center + new Vector2(Space.Small, Space.Huge));
        }
    }

    private void ShowPage(string text, bool last)
    {
        tut3.Active = last;
        next.Text = last ? "Got it" : "Next";
        next.Interactable = true;
        chatPointer.Active = cardsPointer.Active = !last;
        typewriter.TypeSentence(message, text, isTut: true);
    }

    private void Advance()
    {
        // Tested first, so a click during typing only completes the sentence, whichever page is
        // open.
        if (typewriter.isTyping)
        {
            typewriter.completeSentence();
        }
        else if (tut3.Active)
        {
            CompleteTut();
        }
        else
        {
            Tutorial3rdScreen();
        }
    }

    private void Tutorial3rdScreen()
    {
        // Stays off during the delay, so that a second click cannot schedule the page again.
        // ShowPage switches it back on.
        next.Interactable = false;
        After(ThirdScreenDelay, () => ShowPage(HowTheyWork, last: true));
    }

    private void CompleteTut() => OffPanel();
}
