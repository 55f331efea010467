namespace Velmar.Game;

/// <summary>
/// Every colour of the game, by role. The second value of each is for the contest section's light theme.
/// </summary>
internal static class Palette
{
    public static readonly Ink Backdrop = Ink.Hex("#0A1030", "#F1F4FC");
    public static readonly Ink Card = Ink.Hex("#16204D", "#FFFFFF");
    public static readonly Ink Raised = Ink.Hex("#22306B", "#E4EAFA");

    /// <summary>A recess in a card: a field, a track, a detail pane.</summary>
    public static readonly Ink Well = Ink.Hex("#0D1438", "#EAEEF9");

    public static readonly Ink Text = Ink.Hex("#FFFFFF", "#101743");
    public static readonly Ink Quiet = Ink.Hex("#9FB0DC", "#5A6896");
    public static readonly Ink Hairline = Ink.Hex("#24FFFFFF", "#1C101743");
    public static readonly Ink Shadow = Ink.Hex("#7002040F", "#26233A8A");
    public static readonly Ink Scrim = Ink.Hex("#C4050920", "#99101743");

    /// <summary>The scrim of a panel whose texts stand on no card of their own.</summary>
    public static readonly Ink DeepScrim = Ink.Hex("#F0050920");

    /// <summary>The accent as a text or a line, dark enough to be read on the light theme.</summary>
    public static readonly Ink Accent = Ink.Hex("#FFCE00", "#B07A00");

    public static readonly Ink Action = Ink.Hex("#3D7BFF", "#2A62E8");
    public static readonly Ink Rise = Ink.Hex("#43FF00", "#12913A");
    public static readonly Ink Fall = Ink.Hex("#FF0039", "#D90434");

    // These keep their colour in both themes, for use on art and on coloured fills.
    public static readonly Ink White = Ink.Hex("#FFFFFF");
    public static readonly Ink Night = Ink.Hex("#0A1030");
    public static readonly Ink Gold = Ink.Hex("#FFCE00");
    public static readonly Ink Silver = Ink.Hex("#C9D3EE");
    public static readonly Ink Bronze = Ink.Hex("#D98A4B");
    public static readonly Ink Orange = Ink.Hex("#FF8A3D");
    public static readonly Ink Violet = Ink.Hex("#9B7BFF");
    public static readonly Ink Teal = Ink.Hex("#2CC5C9");
    public static readonly Ink Pink = Ink.Hex("#FF6FAE");
    public static readonly Ink Green = Ink.Hex("#25C05A");

    public static readonly Brush CardFill = new(Ink.Hex("#192456", "#FFFFFF"), Ink.Hex("#121A44", "#FFFFFF"));
    public static readonly Brush RaisedFill = new(Ink.Hex("#293A80", "#EDF1FD"), Ink.Hex("#1F2C64", "#DFE6F9"));
    public static readonly Brush ActionFill = new(Ink.Hex("#5B92FF"), Ink.Hex("#2A5FE6"));
    public static readonly Brush AccentFill = new(Ink.Hex("#FFDF4D"), Ink.Hex("#FFB800"));
    public static readonly Brush RiseFill = new(Ink.Hex("#3FE070"), Ink.Hex("#19A845"));
    public static readonly Brush FallFill = new(Ink.Hex("#FF5577"), Ink.Hex("#D8143C"));

    /// <summary>The fill of a figure that is a gain.</summary>
    public static readonly Brush RiseText = new(Rise.Lighter(0.25f), Rise);

    /// <summary>The fill of a figure that is a loss.</summary>
    public static readonly Brush FallText = new(Fall.Lighter(0.3f), Fall);

    /// <summary>Colours that tell equals apart: chart lines, players, asset classes.</summary>
    public static readonly IReadOnlyList<Ink> Series = [Action, Gold, Teal, Pink, Violet, Orange, Green];

    /// <summary>The colours of the first three places.</summary>
    public static readonly IReadOnlyList<Ink> Medals = [Gold, Silver, Bronze];

    /// <summary>Rise for 0 and above, fall below.</summary>
    public static Ink BySign(double change) => change >= 0 ? Rise : Fall;
}
