/*
 * Runs the inflation step at a year's end and then hands over to the next screen. Offline,
 * ShowInflationWheel picks a segment, and the player's clicks lead through the pages to ShowAnim;
 * online, the match is asked to start the wheel and ShowInflationWheelMultiPlayer spins at once.
 * Both paths keep the outcome in selectedInfColor before the spin, and meet in ShowResult, which
 * applies it. CloseClick then hides the screen and lets the match or the journey go on.
 */
namespace Velmar.Game;

/// <summary>
/// The first screen of a year's end: the wheel sets the inflation, and then the journey goes on or ends.
/// </summary>
internal sealed class InflationWheelPanel : JourneyPanel<InflationLayout>
{
    /// <summary>The preference that is 0 from the wheel's opening until its result.</summary>
    public const string ShownKey = "InflationWheelShown";

    private const float OnlineResultSeconds = 1.5f;
    private const string SpinSound = "inflation wheel rotating";

    private InflationWheelColors selectedInfColor = Inflation.Segments[0];

    public InflationWheelPanel()
    {
        Layout.Begin.Clicked += ShowSpin;
        Layout.BackToSpin.Clicked += ShowSpin;
        Layout.InfoButton.Clicked += ShowInfo;
        Layout.SpinButton.Clicked += ShowAnim;
        Layout.Next.Clicked += LeaveResult;
    }

    /// <summary>
    /// The order of the cases matters: a contest at its full length goes to its leaderboard, and
    /// trader mode skips the wheel, before online play is looked at. Offline, the wheel opens only
    /// on a whole year: 2 passes, while 2.25 leaves a remainder of 0.25 and does nothing.
    /// </summary>
    public void ShowInflationWheel()
    {
        if (Market.Mode.Contest && Years >= GameCalendar.TraderYears)
        {
            Ui.LeagueContestLeaderboardPanel.ShowPanel();
        }
        else if (Game.traderMode)
        {
            CloseClick();
        }
        else if (IsOnline)
        {
            var rate = App.Random.Between((float)InflationRules.LowestRate, InflationRules.HighestRate);
            Match!.InflationWheelStart(App.Random.Next(Inflation.Segments.Count), (float)Money.Round(rate));
        }
        else if (Years % 1 == 0)
        {
            App.Preferences.SetInt(ShownKey, 0);
            Ui.yearEnterScreen.shown = false;
            selectedInfColor = App.Random.Pick(Inflation.Segments);
            Layout.Wheel.Lit = null;
            Open();
            if (Record.inflationIntroShow)
            {
                ShowSpin();
            }
            else
            {
                ShowIntro();
            }
        }
    }

    /// <summary>Online: spins onto the segment that the host chose.</summary>
    public void ShowInflationWheelMultiPlayer(int segment)
    {
        // An index outside the list lands on its nearest end, so -1 gives the first segment.
        selectedInfColor = Inflation.Segments[Math.Clamp(segment, 0, Inflation.Segments.Count - 1)];
        Open();
        ShowAnim();
    }

    public void ShowIntro() => Show(Layout.Intro, Layout.Begin);

    public void ShowInfo() => Show(Layout.Info, Layout.BackToSpin);

    public void ShowSpin()
    {
        // This reads the flag before it is set below, so the first visit, which comes straight
        // from the introduction, has no info button. Later visits have it.
        Layout.InfoButton.Active = Record.inflationIntroShow;
        if (!Record.inflationIntroShow)
        {
            Record.inflationIntroShow = true;
            Market.SaveData();
        }

        Show(Layout.Spin, Layout.SpinButton);
    }

    public void ShowAnim()
    {
        Show(Layout.Spinning, null);
        SoundManager.Manager.PlaySoundEffect(SpinSound);
        // The segment is settled before the wheel turns; the spin only leads to it and calls
        // ShowResult when done.
        Layout.Wheel.Spin(selectedInfColor, ShowResult);
    }

    public void CloseClick()
    {
        OffCanvas();
        if (IsOnline)
        {
            GoOnWithMatch(Match!);
        }
        else if (Game.IsJourneyOver && Game.traderMode)
        {
            Game.OneTraderYearOver();
        }
        else if (Game.IsJourneyOver)
        {
            Game.FiveYearsOver();
        }
    }

    protected override void OnEnabled() => Listen(GameManager.EndGame, () =>
    {
        // The spin and the delayed online close would otherwise still run, and move on a game that
        // has ended.
        Layout.Wheel.StopRoutines();
        SoundManager.Manager.StopSFX(SpinSound);
        CancelDelayedCalls();
        OffCanvas();
    });

    private static void GoOnWithMatch(MultiPlayerGameManager match)
    {
        // In a match of 5 years the income shows after years 1 to 4, but not at 0 or after the
        // last.
        if (Years > 0 && Years < match.matchDurationYears)
        {
            Ui.yearEndBonusScreen.ShowPanel((int)Years);
        }

        match.yearChecker();
        if (match.powerCards && match.freqOfPowerCards == MatchSettings.Yearly)
        {
            match.powerCardsNew();
        }
    }

    private void Show(Widget page, Pressable? next)
    {
        Layout.Show(page);
        DefaultControl = next;
    }

    private void ShowResult()
    {
        SoundManager.Manager.StopSFX(SpinSound);
        Layout.Wheel.Lit = selectedInfColor;
        // Online there is no button to press: the screen closes itself after OnlineResultSeconds.
        Layout.Next.Active = !IsOnline;
        Layout.Next.Text = Game.IsJourneyOver ? "See my report" : "See my portfolio";
        Show(Layout.Result, Layout.Next);
        if (IsOnline)
        {
            After(OnlineResultSeconds, CloseClick);
        }
        else
        {
            App.Preferences.SetInt(ShownKey, 1);
            // The graph's entry is made before InflationImpact changes the holdings below.
            Market.AddQuarterValueGraph(Years);
        }

        Layout.Changes.InflationImpact(selectedInfColor.rate);
        Ui.gamePlay_Panel.ShowData();
    }

    private void LeaveResult()
    {
        // While the journey lasts, the graph takes over, and CloseClick offline only hides this
        // screen.
        if (!Game.IsJourneyOver)
        {
            Ui.graph_Panel.SetInflationFlag(true);
            Ui.graph_Panel.ShowPanel();
        }

        CloseClick();
    }
}
