namespace Velmar.Rules;

/// <summary>The kind of game being played. The default is an Investor journey in single play.</summary>
/// <param name="Trader">A one-year journey against the clock.</param>
/// <param name="Multiplayer">An online match.</param>
/// <param name="Guided">The guided first game or a learn demo.</param>
/// <param name="Contest">A contest game.</param>
/// <param name="TutorialScene">The replayable tutorial, which has a board of its own and saves nothing.</param>
public readonly record struct PlayMode(
    bool Trader = false,
    bool Multiplayer = false,
    bool Guided = false,
    bool Contest = false,
    bool TutorialScene = false)
{
    /// <summary>One of the player's own two journeys, rather than a game on scratch journeys.</summary>
    public bool IsSavedJourney => !(Multiplayer || Guided || Contest || TutorialScene);

    /// <summary>The length of a single-play journey.</summary>
    public int JourneyYears => Trader ? GameCalendar.TraderYears : GameCalendar.InvestorYears;

    /// <summary>The count of turns left does not move.</summary>
    public bool PinsTurns => Guided || Contest;

    /// <summary>Trading at a stop is against the clock, which then rolls the die.</summary>
    public bool HasTradeTimer => Trader && !Multiplayer && !Guided;

    /// <summary>Whether the catalogues show what the current event does to their products.</summary>
    public bool ShowsEvents(PlayerItems record) =>
        record.showingEvents || record.surpriseEvents || Trader || Multiplayer || TutorialScene;
}
