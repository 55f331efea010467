using System.Globalization;

namespace Velmar.Game;

/// <summary>Whole rupees, typed large on a line.</summary>
internal sealed class AmountField : TextInput
{
    public AmountField() : base(TextRole.Display)
    {
        Name = "amount";
        ContentType = ContentType.Number;
        Placeholder = "0";
        Height = Extent.ControlLarge;
        CaretColor = Palette.Accent;
        SelectsOnFocus = true;
    }

    /// <summary>0 while the field holds no whole number, such as 80.5 or 1,5. It may be grouped: 1,000 or 1,00,000.</summary>
    public int Rupees
    {
        get => TypedRupees.TryParse(Text, out var rupees) ? rupees : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether the field holds a number, but one with paise, such as 80.5.</summary>
    public bool HoldsPaise => TypedRupees.HasPaise(Text);

    /// <summary>The field behind its rupee sign, under a caption.</summary>
    public Column Captioned(string caption) => new()
    {
        new Label(TextRole.Small, caption),
        new Row(Space.Tiny) { new Label(TextRole.Title, "₹") { Color = Palette.Quiet }, this.Grow() },
    };

    protected override void Draw(Painter painter)
    {
        var ink = HasFocus ? Palette.Action : Palette.Quiet.Faded(0.35f + (0.35f * Hover));
        painter.Box(Area with { Top = Size.Y - Extent.Line }, Corner.Full, ink);
        base.Draw(painter);
    }
}
