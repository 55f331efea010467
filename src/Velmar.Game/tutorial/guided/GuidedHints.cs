/*
 * Makes the cues that lead to the first purchase, each with a text, a mascot picture, a place for
 * the bubble and a control to point at. The cues are built from the state of the screens at the
 * moment of the call, so a caller asks again when that state changes.
 */
namespace Velmar.Game;

/// <summary>What the mascot advises on the way to the guided game's first purchase.</summary>
internal static class GuidedHints
{
    public static Cue WhatToBuy(UIManager screens) => new(
        "Try <color=yellow>Penny</color> shares. They swing the most, so you soon see the market at work, "
            + "but they are also the riskiest: start small!",
        Art.Mascot.Think,
        BubblePlace.OverCity)
    {
        Illustration = Art.Market.Equity,
        Target = screens.gamePlay_Panel.Layout.Purse.Portfolio,
    };

    /// <summary>Points at the next of the buttons that make a purchase.</summary>
    public static Cue NextButton(UIManager screens)
    {
        // The order screen is tested before the portfolio, so it wins when both are open.
        if (screens.buySell_Panel.IsOpen)
        {
            const string Order = "Choose how much to spend. <color=yellow>10%</color> of your cash is a sensible "
                + "start. Then press <color=green>BUY</color>.";
            var order = screens.buySell_Panel.Layout;
            var tenth = order.Amount.QuickButtons[(int)QuickStep.TenPercent];
            // The slider at its minimum means that no amount is chosen, so the cue points at the
            // 10% button. Once the slider has moved, or if that button is inactive, it points at
            // the confirm button.
            var isUntouched = order.Amount.Slider.Value == order.Amount.Slider.Min && tenth.Active;
            return new(Order, Art.Mascot.Point, BubblePlace.Aside) { Target = isUntouched ? tenth : order.Confirm };
        }

        if (screens.portfolio_Panel.IsOpen)
        {
            const string Market = "This is the market. A higher <color=yellow>multiplier</color> means bigger gains, "
                + "and bigger losses. Pick a share and press <color=green>Buy</color>.";
            var detail = screens.portfolio_Panel.Browser.Detail;
            return new(Market, Art.Mascot.Explain, BubblePlace.UnderList) { Target = detail.Buy };
        }

        const string Board = "Cash alone never grows. Open your <color=yellow>Portfolio</color> and buy a share.";
        var purse = screens.gamePlay_Panel.Layout.Purse;
        return new(Board, Art.Mascot.PointLeft, BubblePlace.OverCity) { Target = purse.Portfolio };
    }
}
