/*
 * Lists fixed questions as tiles and opens or closes the answer under each one when its tile is
 * clicked. The static table of texts becomes one Entry per pair, in the same order, and that order
 * gives the index that a click hands to ToggleQuestionAndAnswer. Whether an answer is open is held
 * by its own Entry, so several can be open at once. OnOpened greets the player, closes the answers
 * and goes back to the top, so nothing is left from an earlier visit.
 */
namespace Velmar.Game;

/// <summary>The contest section's frequent questions. A click on one shows its answer, and another hides it.</summary>
internal sealed class MostAskedQuestionPanel : EarnPage
{
    /// <summary>
    /// The count of practice plays is filled in from TicketPrices once, when the class is
    /// initialised. The other figures are plain text and have to be edited by hand when the rules
    /// they describe change.
    /// </summary>
    private static readonly (string Question, string Answer)[] Entries =
    [
        ("Am I buying real shares?",
            "No. The companies are made up and the 100K is play money. Nothing here is investment advice."),
        ("Why do prices move?",
            "A price rises when buyers are more eager than sellers, and falls when it is the other way round. On the "
            + "board the tiles stand for that mood, and the news tilts it."),
        ("What is a multiplier?",
            "How strongly a product follows the market. On a +2% tile a 2x share gains 4%; on a -2% tile it loses 4%."),
        ("How is my score worked out?", "It is your cash plus your holdings. Of all your plays, the best one counts."),
        ("How do the tickets differ?",
            "Bronze costs the entry fee and gives one play. Silver costs one and a half times as much for two plays, "
            + "and Gold twice as much for four."),
        ("Can I play without paying?",
            $"Yes. A practice contest costs only Velmar Gold, gives {TicketPrices.PracticePlays} plays, and pays its "
            + "prizes in Velmar Gold."),
        ("Can I lose money?",
            "In a paid contest, yes: the ticket costs real money and you may not win it back. Never pay more "
            + "than you are happy to lose."),
        ("How do I withdraw my winnings?",
            "Verify your PAN, Aadhaar and bank account under KYC verification, then withdraw in the wallet."),
    ];

    private readonly Label userName = new(TextRole.Figure) { Name = "faq-greeting", Ellipsis = true };
    private readonly Entry[] entries = [.. Entries.Select((entry, index) => new Entry(entry, index))];
    private readonly ScrollList scrollRect;

    public MostAskedQuestionPanel() : base("Frequent questions")
    {
        var greeting = new Row(Space.Medium)
        {
            new Picture(Art.Mascot.Think) { Height = Extent.ArtSmall + Space.Large },
            new Column { userName, new Label(TextRole.Quiet, "What would you like to know?") }.Grow(),
        };
        Content = scrollRect = Scrolling(greeting, new Column(Space.Small).With(entries));
        // Each pass has its own index variable, so every handler toggles its own tile.
        foreach (var (index, entry) in entries.Index())
        {
            entry.Clicked += () => ToggleQuestionAndAnswer(index);
        }
    }

    public void ToggleQuestionAndAnswer(int index)
    {
        entries[index].ShowsAnswer = !entries[index].ShowsAnswer;
        // The answer has just changed the height of its tile, so the page is laid out again before
        // Reveal scrolls to it.
        App.Viewport.LayOut();
        scrollRect.Reveal(entries[index]);
    }

    /// <summary>
    /// Closes the answers, in spite of its name.
    /// </summary>
    public void SetAllQuestionOn() => Array.ForEach(entries, entry => entry.ShowsAnswer = false);

    protected override void OnOpened()
    {
        // A missing manager, a missing player and a null or empty name all end in "Hello there".
        userName.Text = $"Hello {(FirebaseManager.Manager?.myPlayer?.Name is { Length: > 0 } name ? name : "there")}";
        SetAllQuestionOn();
        scrollRect.ScrollToTop();
    }

    /// <summary>A question, and under it the answer while that is wanted.</summary>
    private sealed class Entry : Tile
    {
        private readonly Icon caret = new(Icons.CaretDown, Extent.IconSmall) { Tint = Palette.Quiet };
        private readonly Paragraph answer;

        public Entry((string Question, string Answer) texts, int index)
        {
            Name = $"question-{index}";
            Fill = Palette.CardFill;
            Padding = Space.Medium;
            answer = new Paragraph(TextRole.Small, texts.Answer) { Active = false };
            var question = new Row(Space.Small) { new Paragraph(TextRole.Strong, texts.Question).Grow(), caret };
            Add(new Column(Space.Tiny) { question, answer });
        }

        public bool ShowsAnswer
        {
            // The answer's Active flag is the only record of the state; the setter keeps the
            // highlight and the caret in step with it.
            get => answer.Active;
            set
            {
                answer.Active = value;
                Selected = value;
                caret.Sprite = value ? Icons.CaretUp : Icons.CaretDown;
            }
        }
    }
}
