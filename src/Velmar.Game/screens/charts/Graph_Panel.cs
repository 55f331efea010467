/*
 * Feeds the journey dialog from the portfolio's recorded values. Each tab handler collects its own
 * data, and SetData or MakeGraph then shows either a chart or a message saying why there is none.
 * When the panel was opened from the inflation wheel, the portfolio chart also marks the last
 * change, and closing leads on to the new year. SetInflationFlag must be called before ShowPanel,
 * which reads the flag; OffPanel clears it.
 */
namespace Velmar.Game;

/// <summary>The charts of the journey. Opened from the inflation wheel, it leads on to the new year.</summary>
internal sealed class Graph_Panel : JourneyPanel<GraphLayout>
{
    /// <summary>
    /// With nine points the message reads "9 of 10 so far". The minimum also guarantees the two
    /// last values that SetData and the inflation band read.
    /// </summary>
    private const int PointsNeeded = 10;

    private readonly ToggleGroup tabs;
    private bool openedFromInflationWheel;

    public Graph_Panel()
    {
        ClosesAtEndGame = true;
        DefaultControl = Layout.Continue;
        tabs = new ToggleGroup(Layout.PortfolioTab, Layout.CashTab, Layout.PieTab);
        Layout.PortfolioTab.Changed += OnPortfolioToogleChange;
        Layout.CashTab.Changed += OnCashbalanceToogleChange;
        Layout.PieTab.Changed += OnPieChartToogleChange;
        Layout.Close.Clicked += CloseClick;
        Layout.Continue.Clicked += CloseClick;
    }

    public override void ShowPanel()
    {
        if (Open())
        {
            tabs.SelectedIndex = 0;
            Layout.Total.Text = Money.ToKMB(Portfolio.TotalScore);
            Layout.Continue.Active = openedFromInflationWheel;
            // Called directly so that fresh values are drawn without relying on the tab to report
            // a change.
            OnPortfolioToogleChange(true);
        }
    }

    public void SetInflationFlag(bool fromWheel) => openedFromInflationWheel = fromWheel;

    public void CloseClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
        if (openedFromInflationWheel && !IsOnline)
        {
            // Has to come before OffPanel, which clears the flag tested above.
            Ui.yearEnterScreen.ShowYear((int)Years);
        }

        OffPanel();
    }

    public override void OffPanel()
    {
        base.OffPanel();
        openedFromInflationWheel = false;
    }

    private void OnPortfolioToogleChange(bool selected)
    {
        List<double> values = [.. Portfolio.portfolioGraphValues.Select(point => point.portfolioValue)];
        var endsOnInflation = openedFromInflationWheel && Ui.inflationWheel.Layout.Changes.HadEffect;
        // The order matters: SetData goes through Layout.Show, which clears the band and the
        // inflation figure, so these are set only afterwards. It returns false for a short series,
        // which keeps the reads from the end within the list.
        if (selected && SetData(values, "Please play 10 turns to show graph!") && endsOnInflation)
        {
            SetChangeDueToInflation(values[^2], values[^1]);
        }
    }

    private void OnCashbalanceToogleChange(bool selected)
    {
        if (selected)
        {
            SetData(
                [.. Portfolio.cashBalanceGraphValues.Select(point => point.cashBalanceValue)],
                "Please buy or sell any asset 10 times to show graph!");
        }
    }

    private void OnPieChartToogleChange(bool selected)
    {
        if (selected)
        {
            MakeGraph();
        }
    }

    private void MakeGraph()
    {
        var slices = PieChartValue.Of(Portfolio);
        Layout.Message.ShowEmpty(Art.Market.Funds, "Please Allocate your assets");
        Layout.Show(slices.Count > 0 ? Layout.Pie : Layout.Message);
        Layout.Pie.Show(slices);
        // Comes after Pie.Show, which writes its own shorter total into the same label.
        Layout.Pie.Total.Text = Money.N2(Portfolio.TotalScore);
    }

    /// <summary>Draws a series, and says whether it was long enough to be drawn.</summary>
    private bool SetData(List<double> valueList, string tooShort)
    {
        if (valueList.Count < PointsNeeded)
        {
            Layout.Message.ShowEmpty(Art.Market.Equity, tooShort, $"{valueList.Count} of {PointsNeeded} so far");
            Layout.Show(Layout.Message);
            return false;
        }

        Layout.Show(Layout.Line);
        // Coloured by the last step alone, not by the rise or fall over the whole series.
        var color = Palette.BySign(valueList[^1] - valueList[^2]);
        Layout.Line.Show(
            [new ChartLine(color, [.. valueList.Select((value, k) => ((float)k, value))])],
            valueList.Select((_, k) => ((float)k, $"{k + 1}")),
            Motion.Count);
        return true;
    }

    private void SetChangeDueToInflation(double before, double after)
    {
        // The larger amount is passed first whichever way the value moved, and the sign is
        // dropped. The direction is shown by the arrow and the colour instead.
        var share = Math.Abs(Money.ChangeInPercent(Math.Max(before, after), Math.Min(before, after)));
        Layout.InflationRate.Text = $"{Trend.Arrow(after - before)}{Money.Plain(share)}%";
        Layout.InflationRate.Color = Trend.Fill(after - before);
        Layout.Inflation.Active = true;
        Layout.Line.Band = (before, after, Palette.BySign(after - before));
    }
}
