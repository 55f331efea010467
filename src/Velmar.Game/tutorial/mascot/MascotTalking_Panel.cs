/*
 * Types out one message at a time, with the look and the button actions that the caller passes in
 * a MascotTalkingStyle. ShowPanel stores the style, sets up the bubble and starts the typewriter;
 * NextClick and LeftClick later call the actions of that stored style. During typing Next has no
 * caption, and pressing it or tapping the bubble completes the sentence, so going on takes a
 * further press. The figures come from the stock market manager, which must exist before ShowPanel
 * is called.
 */
namespace Velmar.Game;

/// <summary>The mascot's speech in the guided game and the tutorial scene: typed out, with Next and Back.</summary>
internal sealed class MascotTalking_Panel : Panel
{
    private const float SecondsPerCharacter = 0.04f;
    /// <summary>
    /// The order for a message that does not insist, which is neither modal nor behind a scrim. One
    /// that insists goes to the guide layer with both.
    /// </summary>
    private const int UnderPanels = Layers.Screen + 1;

    private readonly Typewriter typewriter = new();
    private readonly Spotlight arrow = new();
    private readonly Picture avatarImg = new Picture().Square(Extent.Control);
    private readonly Label cashBalanceTxt = new(TextRole.Figure);
    private readonly Label portfolioValueTxt = new(TextRole.Figure) { Color = Palette.Accent };
    private readonly Well figures;
    private readonly Row buttons;
    private MascotTalkingStyle? style;
    private string buttonText = "";

    public MascotTalking_Panel()
    {
        figures = new Well(Space.Small)
        {
            new Row(Space.Large)
            {
                avatarImg,
                new Stat("YOUR CASH", cashBalanceTxt).Grow(),
                new Stat("YOUR HOLDINGS", portfolioValueTxt).Grow(),
            },
        };
        buttons = new Row(Space.Small) { backBtn, new Spacer(), Aside, nextBtn };
        Bubble.Footer.With(figures, buttons);
        Body.With(arrow, Bubble, typewriter);
        DefaultControl = nextBtn;
        nextBtn.Clicked += NextClick;
        backBtn.Clicked += LeftClick;
        Bubble.Tap.Clicked += StopTypingAnim;
        // The caption is held back until typing ends, which shows that Next will now lead on. It
        // is read at that moment, so it belongs to the latest message.
        typewriter.Finished += () => nextBtn.Text = buttonText;
    }

    public SpeechBubble Bubble { get; } = new();

    public Button nextBtn { get; } =
        new(ButtonRole.Accent, icon: Icons.ArrowRight) { Name = "mascot-next", Compact = true, MinWidth = Extent.Art };

    public Button backBtn { get; } =
        new(ButtonRole.Quiet, "Back", Icons.ArrowLeft) { Name = "mascot-back", Compact = true };

    /// <summary>A button that one message may offer besides. The next message hides it again.</summary>
    public Button Aside { get; } =
        new(ButtonRole.Secondary, icon: Icons.Lightbulb) { Name = "mascot-aside", Compact = true };

    public bool typing => typewriter.isTyping;

    public void ShowPanel(string msg, string buttonName, MascotTalkingStyle talkingStyle)
    {
        (style, buttonText, nextBtn.Text, arrow.Target) = (talkingStyle, buttonName, "", talkingStyle.Target);
        (Order, Modal, Scrim.Active) = style.Insists ? (Layers.Guide, true, true) : (UnderPanels, false, false);
        (nextBtn.Active, backBtn.Active, Aside.Active) = (style.Next is not null, style.Back is not null, false);
        figures.Active = style.ShowsFigures;
        // The footer follows Next alone. The Back button and the figures lie inside it, so a style
        // without Next shows neither unless OfferAside turns the footer on.
        Bubble.Footer.Active = buttons.Active = nextBtn.Active;
        ShowFigures();
        Bubble.Show(new Cue(msg, style.Pose, style.Place) { Illustration = style.Illustration });
        Open();
        // Comes last, as it types into the message that the bubble has just been given. At 0.04
        // seconds a character, 50 characters take about 2 seconds.
        typewriter.TypeSentence(Bubble.Message, msg, time: SecondsPerCharacter);
    }

    /// <summary>
    /// Turns on the row and the footer too, since a message without Next has them hidden. Call it
    /// after ShowPanel, which hides the button again.
    /// </summary>
    public void OfferAside(string text) =>
        (Aside.Text, Aside.Active, buttons.Active, Bubble.Footer.Active) = (text, true, true, true);

    /// <summary>
    /// Can be called on its own to update the cash and holdings without typing the message again.
    /// </summary>
    public void ShowFigures()
    {
        var market = StockMarketManager.Manager!;
        avatarImg.Sprite = CharacterArt.Face(market.Record.currentPlayer);
        cashBalanceTxt.Text = Money.ToKMB(market.playerPortfolio.totalCash);
        portfolioValueTxt.Text = Money.ToKMB(market.playerPortfolio.PortfolioValue);
    }

    /// <summary>Completes the text while it is being typed, and goes on once it stands.</summary>
    public void NextClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        if (typing)
        {
            StopTypingAnim();
        }
        else if (!IsClosing)
        {
            // Not reached while the panel is closing, so a quick second press cannot run the same
            // step twice.
            style?.Next?.Invoke();
        }
    }

    public void LeftClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        // Unlike Next, Back acts at once, even in the middle of a sentence.
        style?.Back?.Invoke();
    }

    public void StopTypingAnim()
    {
        // A tap on the bubble can also come after the sentence is complete, and then nothing must
        // happen.
        if (typing)
        {
            typewriter.completeSentence();
        }
    }

    public override void OffPanel()
    {
        // Typing is stopped and the pointer cleared before the base class closes the panel, so
        // neither carries on during the closing.
        typewriter.Stop();
        arrow.Target = null;
        base.OffPanel();
    }

    // A panel over the speech often has a mascot of its own, and there is only one Mr V.
    protected override void OnFixedStep() => Bubble.Active = !IsOpen || !arrow.IsCovered(this);
}
