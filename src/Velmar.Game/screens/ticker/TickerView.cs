namespace Velmar.Game;

/// <summary>A holding's name and its latest move, on its way across the ticker.</summary>
internal sealed class TickerView : Row
{
    private readonly Label nameTxt = new(TextRole.Small) { Color = Palette.Text };
    private readonly Label percentageTxt = new(TextRole.SmallStrong) { Rich = true };

    /// <summary>It stands in the middle of the gap after the view.</summary>
    private readonly Box lineObj = new()
    {
        Width = Extent.Hairline,
        Height = Space.Medium,
        Fill = Palette.Quiet.Faded(0.4f),
        Offset = new Vector2((HoldingsTicker.ItemGap / 2) - Space.Tiny, 0),
    };

    public TickerView() : base(Space.Small)
    {
        Active = false;
        Anchor = Engine.Anchor.Left;
        Children.Add([nameTxt, percentageTxt, lineObj]);
    }

    public TickerClass tickerClass { get; private set; } = new("", "");

    /// <summary>How far the view has come from the strip's right end.</summary>
    public float Travelled { get; set; }

    /// <summary>The view's width, known even while nothing is being laid out.</summary>
    public float Length { get; private set; }

    public void Initialize(TickerClass entry)
    {
        tickerClass = entry;
        entry.isShowing = true;
        Travelled = 0;
        Active = true;
        nameTxt.Text = entry.assetName;
        lineObj.Alpha = 0;
    }

    /// <summary>Parts the view from the one that follows right behind it.</summary>
    public void EnableLine() => lineObj.Alpha = 1;

    public void Refresh(PlayerPortfolio portfolio, bool noMoveIsGain)
    {
        var value = portfolio.CurrentPercentage(tickerClass.id);
        var isFlat = value == 0 && !noMoveIsGain;
        percentageTxt.Color = isFlat ? Palette.Quiet : Trend.Fill(value);
        percentageTxt.Text =
            isFlat ? "0" : FormattableString.Invariant($"{Trend.Arrow(value)} {Math.Abs(value):00.00}%");
        Length = Measure(new Vector2(float.PositiveInfinity)).X;
    }
}
