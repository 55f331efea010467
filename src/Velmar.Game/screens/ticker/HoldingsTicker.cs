/*
 * Runs the player's holdings across a strip, from right to left, in an endless rotation.
 * AddFillerItems and Refresh keep the list of entries in step with the portfolio, while OnFrame
 * starts the next entry once there is room, moves the views under way and closes the strip when
 * nothing is left. Views come from a fixed pool: StartNextItem takes one and RemoveItem gives it
 * back. The entry's isShowing flag keeps it from being started again too soon.
 */
namespace Velmar.Game;

/// <summary>The strip along the top on which the player's holdings pass by. It is open while it has any.</summary>
internal class HoldingsTicker : Layer
{
    public const float StripHeight = Extent.ControlSmall;
    public const float ItemGap = 90;

    /// <summary>The seconds that an item takes to cross the strip: slow enough to be read.</summary>
    private const float itemDuration = 14;

    private const int PoolSize = 16;

    private readonly Box strip = new() { Fill = Palette.Night.Faded(0.92f), Height = StripHeight, Clips = true };
    /// <summary>
    /// All the views are made once and stay children of the strip, so no more than PoolSize can be
    /// under way. When the queue is empty, the next entry waits.
    /// </summary>
    private readonly Queue<TickerView> tickerItems = new(Enumerable.Range(0, PoolSize).Select(_ => new TickerView()));
    /// <summary>
    /// Ordered from oldest to newest; the spacing check in OnFrame reads the last one.
    /// </summary>
    private readonly List<TickerView> showingTickerItems = [];
    private readonly List<TickerClass> fillerItems = [];
    /// <summary>
    /// The index of the next entry to start. It may point past the end after a removal, which
    /// StartNextItem corrects.
    /// </summary>
    private int counter;

    public HoldingsTicker() : base(Layers.Screen)
    {
        IsOpen = false;
        IgnoresPointer = true;
        strip.Children.Add(tickerItems);
        Add(strip.With(new Divider().At(Engine.Anchor.BottomEdge)).At(Engine.Anchor.TopEdge));
    }

    /// <summary>
    /// When true, a move of exactly zero is shown with an arrow and a percentage instead of a quiet
    /// "0".
    /// </summary>
    protected virtual bool ReadsNoMoveAsGain => false;

    private static PlayerPortfolio Portfolio => StockMarketManager.Manager!.playerPortfolio;

    /// <summary>Takes every holding that the market has moved into the rotation.</summary>
    public void AddFillerItems()
    {
        foreach (var holding in Portfolio.assetHoldings)
        {
            if (Lists(holding) && !Rotates(holding.id))
            {
                fillerItems.Add(new TickerClass(holding.id, holding.name));
            }
        }

        // This can only open the strip. Closing is left to OnFrame, so that views under way can
        // finish.
        IsOpen |= fillerItems.Count > 0;
    }

    /// <summary>Drops a holding from the rotation. A view of it that is under way finishes its run.</summary>
    public void RemoveFillerItems(string id) => fillerItems.RemoveAll(entry => entry.id == id);

    public void ResetItems()
    {
        fillerItems.Clear();
        while (showingTickerItems.Count > 0)
        {
            RemoveItem(showingTickerItems[0]);
        }

        (counter, IsOpen) = (0, false);
    }

    /// <summary>Brings the rotation and the figures under way up to date.</summary>
    public void Refresh()
    {
        // A retry can take back a purchase, which sells nothing.
        fillerItems.RemoveAll(entry => Portfolio.CurrentValue(entry.id) == 0);
        AddFillerItems();
        // This also measures each view again, and its Length decides when the next one may start
        // and when it has left.
        showingTickerItems.ForEach(view => view.Refresh(Portfolio, ReadsNoMoveAsGain));
    }

    /// <summary>
    /// A holding needs a move other than zero. If it depends on the market, the player must also
    /// own some of it; otherwise an amount of zero is still listed.
    /// </summary>
    protected virtual bool Lists(PlayerPortfolio.AssetHoldings holding) =>
        holding.marketPercentage != 0 && (!holding.isMarketDependent || holding.holdings != 0);

    protected override void OnEnabled()
    {
        Listen(MarketSignals.Current.PortfolioBound, Refresh);
        Listen(MarketSignals.Current.HoldingSoldOut, RemoveFillerItems);
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
        {
            return;
        }

        // True for an empty strip too. With a length of 200, the next item starts once the last
        // has travelled more than 290.
        if (showingTickerItems is not [.., var last] || last.Travelled > last.Length + ItemGap)
        {
            StartNextItem();
        }

        var width = App.Viewport.Frame.Width;
        // Runs backwards because Move can take the view out of the list.
        for (var i = showingTickerItems.Count - 1; i >= 0; i--)
        {
            Move(showingTickerItems[i], width);
        }

        IsOpen = fillerItems.Count > 0 || showingTickerItems.Count > 0;
    }

    private bool Rotates(string id) => fillerItems.Exists(entry => entry.id == id);

    private void StartNextItem()
    {
        counter = counter < fillerItems.Count ? counter : 0;
        if (fillerItems.Count > 0 && !fillerItems[counter].isShowing && tickerItems.TryDequeue(out var view))
        {
            // The line is lit only if the new view follows closely. After a longer wait, the one
            // ahead keeps no divider.
            if (showingTickerItems is [.., var ahead] && ahead.Travelled < ahead.Length + ItemGap + Space.Small)
            {
                ahead.EnableLine();
            }

            view.Initialize(fillerItems[counter++]);
            view.Refresh(Portfolio, ReadsNoMoveAsGain);
            showingTickerItems.Add(view);
        }
    }

    private void Move(TickerView view, float width)
    {
        var wasOnStrip = view.Travelled < width;
        // The speed follows the strip's width: at a width of 1400, a view moves 100 a second and
        // its left edge reaches the left end after 14 seconds.
        view.Travelled += width / itemDuration * App.Delta;
        view.Offset = new Vector2(width - view.Travelled, 0);
        // The entry may run again once its view's left edge reaches the left end, though the view
        // itself goes on until its whole length has passed out.
        if (wasOnStrip && view.Travelled >= width)
        {
            view.tickerClass.isShowing = false;
        }

        if (view.Travelled > width + view.Length)
        {
            RemoveItem(view);
        }
    }

    private void RemoveItem(TickerView view)
    {
        view.Active = false;
        showingTickerItems.Remove(view);
        tickerItems.Enqueue(view);
    }
}
