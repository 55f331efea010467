namespace Velmar.Game;

/// <summary>The banner of a new year. Its close leads to the income, or at a journey's start to the game.</summary>
internal sealed class YearEnterScreen_Panel : JourneyPanel<YearBannerLayout>
{
    private const float CircleSeconds = 0.25f;

    public YearEnterScreen_Panel()
    {
        DefaultControl = Layout.Continue;
        Scrim.Fill = Palette.DeepScrim;
        Layout.Continue.Clicked += CloseClick;
    }

    /// <summary>Whether this year end's banner has been shown.</summary>
    public bool shown { get; set; }

    /// <summary>What follows the banner when no income does.</summary>
    public Action? closeMethod { get; set; }

    /// <param name="year">The years that are complete.</param>
    public void ShowYear(int year)
    {
        if (year == GameCalendar.InvestorYears || (!IsOnline && Game.traderMode && year > 0) || !Open())
        {
            return;
        }

        var length = Market.Mode.JourneyYears;
        Layout.Message.Text = $"YEAR {year + 1}";
        Layout.Progress.Text = $"of {length}";
        Layout.Ring.Value = (float)year / length;
        Layout.Ring.Scale = Vector2.Zero;
        Layout.Ring.ScaleTo(1, Motion.Slow, Ease.OutBack);
        Layout.Ring.AnimateTo((year + 1f) / length, 2 * Motion.Count);
    }

    public void CloseClick()
    {
        Body.IgnoresPointer = true;
        Layout.Ring.ScaleTo(0, CircleSeconds, Ease.In).Then(OffPanel);
    }

    public override void OffPanel()
    {
        if (!IsOpen || IsClosing)
        {
            return;
        }

        base.OffPanel();
        shown = true;
        if (Years < 1 && Record.showingEvents)
        {
            Ui.event_Panel.ShowPanel(longIntro: true);
        }

        if (Years is > 0 and < GameCalendar.InvestorYears)
        {
            Ui.yearEndBonusScreen.ShowPanel((int)Years);
        }
        else
        {
            closeMethod?.Invoke();
        }
    }

    protected override void OnEnabled() => Listen(GameManager.EndGame, OffCanvas);
}
