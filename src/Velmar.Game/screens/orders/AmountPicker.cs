/*
 * Keeps an order ticket and the controls that edit it in step. Slider, field and quick buttons
 * pass their input to the ticket, and the display is then drawn from what the ticket holds rather
 * than from the input itself. ShowAmount redraws everything, the field included; ShowPreview
 * leaves the field alone, as typing requires. Show supplies the ticket and the portfolio and must
 * run before any input arrives.
 */
namespace Velmar.Game;

/// <summary>Sets an order's amount by slider, keyboard or quick buttons, and previews what it leaves.</summary>
internal sealed class AmountPicker : Column
{
    /// <summary>
    /// Show pairs these entries with QuickButtons by position. Share is just the text on the
    /// button; the amount beside it comes from the ticket.
    /// </summary>
    private static readonly (QuickStep Step, string Name, string Share)[] Steps =
    [
        (QuickStep.OnePercent, "one-percent", "1%"),
        (QuickStep.TenPercent, "ten-percent", "10%"),
        (QuickStep.Everything, "everything", "100%"),
    ];

    private readonly Label amount = new(TextRole.Display) { Name = "order-amount" };
    private readonly Label units = new(TextRole.Small) { Name = "order-units" };
    private readonly Label minimum = new(TextRole.Caption);
    private readonly Label maximum = new(TextRole.Caption);
    private readonly Label cashAfter = new(TextRole.Figure) { Name = "cash-after" };
    private readonly Label holdingsAfter = new(TextRole.Figure) { Color = Palette.RiseText };
    /// <summary>
    /// Null until Show has run, as is the portfolio; the input handlers use the ticket without a
    /// check.
    /// </summary>
    private OrderTicket ticket = null!;
    private PlayerPortfolio portfolio = null!;

    public AmountPicker() : base(Space.Small)
    {
        QuickButtons = [.. Steps.Select(quick =>
            new Button(ButtonRole.Secondary) { Name = quick.Name, Compact = true, OnClick = () => Add(quick.Step) })];
        Slider.Changed += OnSliderValueChanged;
        Slider.Released += () => SoundManager.Manager.StopSFX(Constants.SFX.Amount_Scroll);
        Field.Changed += OnInputAmountChanged;
        // Leaving the field replaces the typed text with the ticket's amount in its short form.
        // Text that was no number never reached the ticket, so the last good amount comes back.
        Field.EditEnded += _ => ShowAmount();
        Children.Add(
        [
            new Row(Space.Medium)
            {
                new Column { amount, units }.Grow(),
                new Stat("TYPE AN AMOUNT", Field.Sized(Extent.ArtLarge), Align.End),
            },
            new Column { Slider, new Row { minimum.Grow(), maximum } },
            new Row(Space.Small) { Children = { QuickButtons.Select(button => button.Grow()) } },
            new Well(Space.Small)
            {
                new Row
                {
                    new Stat("CASH AFTER", cashAfter, Align.Center).Grow(),
                    new Stat("HOLDINGS AFTER", holdingsAfter, Align.Center).Grow(),
                },
            },
            new NumpadKeyboard(Field),
        ]);
    }

    public Slider Slider { get; } = new() { Name = "amount-slider" };

    public TextField Field { get; } = new()
    {
        Name = "amount",
        ContentType = ContentType.Number,
        TextAlign = Align.End,
        SelectsOnFocus = true,
    };

    /// <summary>The buttons of <see cref="QuickStep"/>, in its order.</summary>
    public IReadOnlyList<Button> QuickButtons { get; }

    public void Show(OrderTicket order, PlayerPortfolio owner)
    {
        (ticket, portfolio) = (order, owner);
        Slider.Min = order.SliderMinimum;
        Slider.Max = order.SliderMaximum;
        Slider.Fill = order.IsSale ? Palette.FallFill : Palette.RiseFill;
        // When both ends of the range are equal there is nothing to choose, so field and slider
        // are locked. The quick buttons follow Offers instead.
        Field.Interactable = Slider.Interactable = order.SliderMaximum > order.SliderMinimum;
        minimum.Text = Money.ToKMB(order.Minimum);
        maximum.Text = Money.ToKMB(order.Maximum);
        foreach (var (button, (step, _, share)) in QuickButtons.Zip(Steps))
        {
            button.Active = order.Offers(step);
            button.Text = $"<color=white>{share}</color>  +{Money.N0(order.Label(step))}";
            // The share is coloured by a tag inside the text, which needs rich text; the colour
            // set below applies to the rest of the label.
            button.Label.Rich = true;
            button.Label.Color = order.IsSale ? Palette.FallText.Top : Palette.Rise;
        }

        ShowAmount();
    }

    /// <summary>Presses a quick button.</summary>
    public void Add(QuickStep step)
    {
        ticket.Add(step);
        ShowAmount();
    }

    public void SetAmount(double wanted)
    {
        ticket.SetAmount(wanted);
        ShowAmount();
    }

    private void OnSliderValueChanged(double value)
    {
        ticket.Slide(value);
        ShowAmount();
    }

    private void OnInputAmountChanged(string text)
    {
        // Half-typed or empty text that does not parse leaves ticket and preview as they were. On
        // success just the preview is redrawn, because ShowAmount would overwrite the field under
        // the player's fingers.
        if (Money.TryParse(text, out var typed))
        {
            ticket.SetAmount(typed);
            ShowPreview();
        }
    }

    private void ShowAmount()
    {
        Field.SetSilently(Money.ToKMB(ticket.Amount));
        ShowPreview();
    }

    private void ShowPreview()
    {
        var noun = ticket.Units == 1 ? "unit" : "units";
        // Written silently because the slider's Changed handler would pass the value back to the
        // ticket.
        Slider.SetSilently(ticket.SliderValue);
        amount.Text = Money.ToKMB(ticket.Amount);
        // Orders in units name the count and unit price; the others say which way the money goes.
        // Interest and penalty are added only when above 0, so a plain order ends after the first
        // part.
        units.Text = (ticket.InUnits ? $"{Money.N0(ticket.Units)} {noun} at {Money.ToKMB(ticket.UnitPrice)}"
                : ticket.IsSale ? "to take out"
                : "to invest")
            + (ticket.Interest > 0 ? $", with {Money.ToKMB(ticket.Interest)} of interest" : "")
            + (ticket.Penalty > 0 ? $", less {Money.ToKMB(ticket.Penalty)} for leaving early" : "");
        cashAfter.Text = Money.ToKMB(portfolio.totalCash + ticket.CashChange);
        // The sum is held at 0 from below: holdings of 500 with a change of -500.4 show as 0, not
        // as -0.4.
        holdingsAfter.Text = Money.ToKMB(Math.Max(0, portfolio.PortfolioValue + ticket.ValueChange));
    }
}
