/*
 * Collects and checks the numbers of a standing order. Show picks the rows for one kind of order
 * and resets the fields; Read then looks at that kind's fields alone and returns the marks, or
 * null with the bad fields flagged. Show must come first, because the mode it stores decides what
 * Read expects. The stop-loss field and its slider mirror each other by silent writes, so neither
 * sets off the other's handler.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>The marks of a standing order, as the player typed them.</summary>
internal readonly record struct OrderMarks(PriceEventType Kind, float Price = 0, int Quantity = 0, float Loss = 0);

/// <summary>The fields of a price alert, a limit order or a stop-loss.</summary>
internal sealed class PriceOrderForm : Column
{
    private const int TotalLoss = 100;

    private readonly Label currentPrice = new(TextRole.Display) { Name = "current-price" };
    private readonly TextField price = Field("marked-price");
    private readonly TextField limitOrderQuantity = Field("quantity");
    private readonly TextField stopLossPercentage = Field("stop-loss");
    private readonly Slider stopLossSlider = new() { Name = "stop-loss-slider", Max = TotalLoss };
    private readonly DetailRow priceRow;
    private readonly DetailRow quantityRow;
    private readonly Column lossRows;
    /// <summary>
    /// Read takes any mode besides StopLoss and PriceAlert for a limit order. Show also stores
    /// Instant here, but the form is then hidden and Read is not called.
    /// </summary>
    private OrderMode mode;

    public PriceOrderForm() : base(Space.Medium)
    {
        stopLossSlider.Changed += UpdateStopLossText;
        stopLossPercentage.Changed += StopLossLimiter100;
        // The rows are assigned while the list is being built, so that Show can later switch them
        // on and off.
        Children.Add(
        [
            new Well { new Stat("CURRENT PRICE (LAST MOVE)", currentPrice, Align.Center) },
            priceRow = new DetailRow("When the price reaches", price),
            quantityRow = new DetailRow("", limitOrderQuantity),
            lossRows = new Column(Space.Medium)
            {
                new DetailRow("Sell it all if one move loses over (%)", stopLossPercentage),
                stopLossSlider,
            },
            new NumpadKeyboard(price),
            new NumpadKeyboard(limitOrderQuantity),
            new NumpadKeyboard(stopLossPercentage),
        ]);
    }

    /// <summary>
    /// For a product that isn't traded in units, the caller passes the value of the holding as
    /// unitPrice.
    /// </summary>
    public void Show(OrderMode kind, bool isSale, double unitPrice, float lastMove)
    {
        mode = kind;
        currentPrice.Text = $"{Money.N2(unitPrice)} ({Money.Plain(lastMove)} %)";
        priceRow.Active = kind != OrderMode.StopLoss;
        lossRows.Active = kind == OrderMode.StopLoss;
        quantityRow.Active = kind == OrderMode.LimitOrder;
        quantityRow.Caption.Text = isSale ? "Units to sell" : "Units to buy";
        price.Text = "0";
        limitOrderQuantity.Text = "0";
        stopLossPercentage.Text = "00";
        // Clears the flags of an earlier failed Read, since the fields now hold fresh values.
        price.HasError = limitOrderQuantity.HasError = stopLossPercentage.HasError = false;
        stopLossSlider.Fill = isSale ? Palette.FallFill : Palette.RiseFill;
    }

    /// <summary>Reads the fields. If one holds no usable number it is marked, and the answer is null.</summary>
    public OrderMarks? Read() => mode switch
    {
        OrderMode.StopLoss => Mark(stopLossPercentage) is { } loss ? new(PriceEventType.StopLoss, Loss: loss) : null,
        OrderMode.PriceAlert => Mark(price) is { } mark ? new(PriceEventType.PriceAlert, mark) : null,
        _ => (Mark(price), Quantity()) is ({ } mark, { } units) ? new(PriceEventType.LimitOrder, mark, units) : null,
    };

    private static TextField Field(string name) => new()
    {
        Name = name,
        Width = Extent.ArtLarge,
        ContentType = ContentType.Number,
        TextAlign = Align.End,
        SelectsOnFocus = true,
    };

    /// <summary>
    /// Reads the same way under any system language: "1,250.5" gives 1250.5. Empty text, letters
    /// and exponents give null.
    /// </summary>
    private static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Sets the error flag both ways, so a corrected field loses its mark at the next Read.
    /// </summary>
    private static float? Mark(TextField field)
    {
        var mark = Parse(field.Text);
        field.HasError = mark is null || !PriceOrders.IsMark(mark.Value);
        return field.HasError ? null : mark;
    }

    /// <summary>
    /// Read calls this even if the price was refused, so one press flags both bad fields.
    /// </summary>
    private int? Quantity()
    {
        // Takes plain whole numbers: "12" passes, while "2.5", "1,000" and a number too large for
        // an int fail. "0" parses but is refused by the lower limit of 1.
        var isWhole = int.TryParse(limitOrderQuantity.Text, CultureInfo.InvariantCulture, out var units);
        limitOrderQuantity.HasError = !isWhole || units < 1;
        return limitOrderQuantity.HasError ? null : units;
    }

    /// <summary>
    /// Rounds down to whole per cents: a slider at 37.8 writes 37.
    /// </summary>
    private void UpdateStopLossText(double value) => stopLossPercentage.SetSilently(Money.Plain(Math.Floor(value)));

    private void StopLossLimiter100(string text)
    {
        // Text that is no number counts as 0, so emptying the field sends the slider to its start.
        var percent = Parse(text) ?? 0;
        stopLossSlider.SetSilently(percent);
        // Typing 150 rewrites the field as 100. Up to 100 the text stays as typed, so 12.5 keeps
        // its fraction although the slider would write whole numbers.
        if (percent > TotalLoss)
        {
            UpdateStopLossText(TotalLoss);
        }
    }
}
