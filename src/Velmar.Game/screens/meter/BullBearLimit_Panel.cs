/*
 * Charges Velmar Gold for a further look at the meter. ShowPanel stores the price and writes it on
 * the button; pressing that button runs AllowBullBearFromGold, which compares the balance with the
 * stored price. Too little gold leads to a toast and the shop, enough gold to the charge and
 * straight on to the meter.
 */
namespace Velmar.Game;

/// <summary>Names the price of another look at the meter, and takes it.</summary>
internal sealed class BullBearLimit_Panel : Panel
{
    private readonly Button velmarGoldButton = new(ButtonRole.Accent, icon: Icons.Coins) { Name = "meter-pay" };

    public BullBearLimit_Panel()
    {
        var dialog = new Dialog("Another look?", Extent.DialogNarrow, closable: true)
        {
            Content = new Column(Space.Medium, Align.Center)
            {
                new Picture(Art.Market.Meter).Square(Extent.Art),
                new Paragraph(
                    TextRole.Body,
                    "You have had this year's free look. Each further one costs a little more.",
                    Align.Center),
                new Row(Space.Medium) { new VGStatsDisplay(), velmarGoldButton },
            },
        };
        dialog.Close.Clicked += CloseClick;
        velmarGoldButton.Clicked += AllowBullBearFromGold;
        ClosesAtEndGame = true;
        Body.Add(dialog);
    }

    public int requiredGold { get; private set; }

    private static UIManager Screens => GameManager.Manager!.uiManager;

    public void ShowPanel(int price)
    {
        // Price, label and analytics event change only if Open() returns true, so a refused
        // opening leaves the earlier price standing.
        if (Open())
        {
            requiredGold = price;
            velmarGoldButton.Text = $"Look for {Money.N0(price)} VG";
            AnalyticsManager.SendAnalytics("BullBearLimit");
        }
    }

    public void AllowBullBearFromGold()
    {
        var backend = PlayFabManager.Manager!;
        OffCanvas();
        // A balance equal to the price is enough: at a price of 30, a player with 29 is sent to
        // the shop and one with 30 goes on.
        if (backend.velmarGold < requiredGold)
        {
            Toast.Show("Not Enough Velmar Gold!", ToastIcons.VGImage);
            SoundManager.Manager.PlaySFX(Constants.SFX.GamePlayMenuClick);
            Screens.shop_Panel.ShowPanel();
            return;
        }

        this.Spawn(() => backend.SubVelmarGold(requiredGold, showMessagePanel: false));
        Screens.bearBull_Panel.ShowPanel();
        Screens.bearBull_Panel.FindClick();
    }

    public void CloseClick() => CloseAudibly();
}
