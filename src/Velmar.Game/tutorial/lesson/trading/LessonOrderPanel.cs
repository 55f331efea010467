/*
 * Takes an order for one product and executes it at the desk that the derived class supplies.
 * ShowPanel opens a ticket and keeps it, the preset buttons set its amount in the layout, and
 * ConfirmClick executes that same ticket. A completed trade refreshes the game panel and then
 * calls OnTraded, where the derived class decides what follows. The ticket is null until ShowPanel
 * has run.
 */
namespace Velmar.Game;

/// <summary>The order dialog as the tutorial scene has it: instant orders only, and nothing noted or stored.</summary>
internal abstract class LessonOrderPanel : Panel<OrderLayout>
{
    private static readonly double[] Purchases = [1_000, 5_000, 10_000];

    private readonly Spotlight cursor = new();
    private readonly Row customButtons = new(Space.Small);
    private OrderTicket ticket = null!;

    protected LessonOrderPanel()
    {
        Body.Add(cursor);
        DefaultControl = Layout.Confirm;
        Layout.ModeSelector.Active = false;
        // Goes in ahead of the last two children: with five of them the row lands at index 3.
        // There must be at least two.
        Layout.Amount.Children.Insert(Layout.Amount.Children.Count - 2, customButtons);
        Layout.Close.Clicked += CloseClick;
        Layout.Confirm.Clicked += ConfirmClick;
    }

    protected static TutorialManager Lesson => TutorialManager.Manager!;

    /// <summary>Quotes and executes the panel's orders.</summary>
    protected abstract TradeDesk Desk { get; }

    public virtual void ShowPanel(Product product, bool sell)
    {
        Layout.Show(ticket = Desk.Open(product, sell), Lesson.Portfolio);
        var isGuided = product.assetType == AssetType.Equity;
        customButtons.Active = isGuided;
        cursor.Target = isGuided ? Layout.Confirm : null;
        // The first quick button serves only to reach the container, which gives way to the
        // presets for equity.
        Layout.Amount.QuickButtons[0].Parent!.Active = !isGuided;
        customButtons.Children.Replace(Presets().Select((preset, index) => new Button(ButtonRole.Secondary, preset.Text)
        {
            Name = $"preset-{index}",
            Compact = true,
            Weight = 1,
            OnClick = () => Layout.Amount.SetAmount(preset.Amount),
        }));
        Open();
    }

    protected abstract void OnTraded(bool sold);

    /// <summary>
    /// A sale with a minimum of 50 and a maximum of 400 offers 50, 200 and 400; a purchase offers
    /// the same three amounts for any product.
    /// </summary>
    private IEnumerable<(string Text, double Amount)> Presets() => ticket.IsSale
        ? [("One unit", ticket.Minimum), ("Half", ticket.Maximum / 2), ("All", ticket.Maximum)]
        : Purchases.Select(amount => ($"Up to {Money.N0(amount)}", amount));

    private void CloseClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
        OffPanel();
    }

    private void ConfirmClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.Selling_Asset);
        var result = Desk.Execute(ticket);
        if (result == TradeResult.PriceChanged)
        {
            // Reopening fetches a new ticket, so the next confirmation uses the new quote. The
            // notice comes afterwards because an overriding ShowPanel may write its own.
            ShowPanel(ticket.Product, ticket.IsSale);
            Layout.Notice = OrderLayout.MarketMoved;
            return;
        }

        OffPanel();
        if (result == TradeResult.Done)
        {
            Lesson.gamePlay_Panel.ShowData();
            OnTraded(ticket.IsSale);
        }
    }
}
