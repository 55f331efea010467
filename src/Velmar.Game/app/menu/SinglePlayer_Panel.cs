/*
 * Offers two doors that both end in PlayClick, with 0 or 1 as the mode. PlayClick stores the
 * choice, starts the single-player path on the splash panel and closes this one. It relies on a
 * PlayerManager and a SplashManager being present, since it uses both without a null check.
 */
namespace Velmar.Game;

/// <summary>The choice between the two kinds of single-play journey.</summary>
internal sealed class SinglePlayer_Panel : Panel
{
    private const float SecondsBeforeClose = 0.25f;
    private const float DialogWidth = 1160;
    private const string Goal = "Buy in your Portfolio, then roll. Whoever has more invested at the finish wins.";

    public SinglePlayer_Panel()
    {
        var investor =
            new Door(Art.Hub.Investor, "Investor", "Five years to grow a fortune, at your own pace.", Palette.Green)
            {
                Name = "investor",
                OnClick = () => PlayClick(0),
            };
        var trader =
            new Door(Art.Hub.Trader, "Trader", "One fast year, with every trade against the clock.", Palette.Pink)
            {
                Name = "trader",
                OnClick = () => PlayClick(1),
            };
        var dialog = new Dialog("How will you play?", DialogWidth, closable: true)
        {
            Content = new Column(Space.Medium)
            {
                new Row(Space.Large) { investor, trader }.Centered(),
                new Paragraph(TextRole.Quiet, Goal, Align.Center),
            },
        };
        dialog.Close.Clicked += CloseClick;
        DefaultControl = investor;
        Body.Add(dialog);
    }

    /// <summary>
    /// Closes after a quarter of a second, whereas PlayClick closes at once.
    /// </summary>
    public void CloseClick() => After(SecondsBeforeClose, OffPanel);

    /// <param name="mode">0 for the Investor, anything else for the Trader.</param>
    public void PlayClick(int mode)
    {
        // Drops a contest ID left from an earlier choice, so that it is not carried into this
        // journey.
        PlayerManager.Manager!.currentContestID = "";
        // SinglePlayerClick takes no argument, so the mode travels through this preference and
        // must be written before that call. PlayClick(0) stores InvestorModeName and PlayClick(1)
        // stores TraderModeName.
        App.Preferences.SetString(
            Constants.PreferenceKey.SinglePlayerMode,
            mode == 0 ? GameManager.InvestorModeName : GameManager.TraderModeName);
        SplashManager.Manager!.splash_Panel.SinglePlayerClick();
        OffPanel();
    }
}
