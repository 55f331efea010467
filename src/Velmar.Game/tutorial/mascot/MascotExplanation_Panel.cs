/*
 * Shows two pages in one dialog by swapping the picture, the words and the buttons: mascotClick
 * sets the first page and bearBullClick the second. No page number is kept; whether Back is active
 * tells the pages apart. Opening closes the menu, records that the explanation was shown, and
 * starts at the first page.
 */
namespace Velmar.Game;

/// <summary>The mascot's one-off explanation of the bull/bear meter, in two pages.</summary>
internal sealed class MascotExplanation_Panel : Panel
{
    private readonly Picture picture = new Picture().Square(Extent.ArtLarge);
    private readonly Paragraph words = new(TextRole.Body) { Rich = true };
    private readonly Button next = new(ButtonRole.Primary) { Name = "explanation-next", Width = Extent.ArtLarge };
    private readonly Button back = new(ButtonRole.Quiet, "Back", Icons.ArrowLeft) { Name = "explanation-back" };

    public MascotExplanation_Panel()
    {
        var dialog = new Dialog("Bulls and bears", Extent.Dialog + Extent.Art, closable: true)
        {
            Content = new Row(Space.Huge, Align.Fill)
            {
                picture,
                new Column(Space.Medium) { words.Grow(), new Row { back, new Spacer(), next } }.Grow(),
            },
        };
        ClosesAtEndGame = true;
        DefaultControl = next;
        dialog.Close.Clicked += CloseClick;
        // Back is active on the second page alone, so Next closes there and turns the page on the
        // first. The cast makes both branches an Action.
        next.Clicked += () => (back.Active ? (Action)OffPanel : bearBullClick)();
        back.Clicked += mascotClick;
        Body.Add(dialog);
    }

    public override void ShowPanel()
    {
        if (Open())
        {
            var game = GameManager.Manager!;
            game.uiManager.menu_Panel.OffPanel();
            // Set and saved on opening rather than at the end, so a player who closes the first
            // page still counts as having seen the explanation.
            game.Record.bullBearIntroShow = true;
            game.stockMarketManager.SaveData();
            mascotClick();
        }
    }

    public void CloseClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
        OffPanel();
    }

    public void mascotClick()
    {
        picture.Sprite = Art.Mascot.Explain;
        next.Text = "Next";
        // Also marks the first page for the Next handler.
        back.Active = false;
        words.Text = "A market that keeps rising is a <color=green>bull market</color>. One that keeps falling is a "
            + "<color=red>bear market</color>. Wouldn't you like to know which one you are walking into?";
    }

    public void bearBullClick()
    {
        picture.Sprite = Art.Market.Meter;
        next.Text = "Got it";
        // Needed for more than going back: with Back inactive, Next would show this page again
        // instead of closing.
        back.Active = true;
        words.Text = $"Press {Markup.Inline(Icons.Gauge)} <color=yellow>Bull/Bear</color> beside the board, and the "
            + "meter reads the mood of the rest of the quarter. Your first look each year is free.";
    }
}
