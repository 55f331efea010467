namespace Velmar.Rules;

/// <summary>How the board measures time: a lap is a year and a side is a quarter.</summary>
public static class GameCalendar
{
    public const int TilesPerYear = 56;
    public const int TilesPerQuarter = TilesPerYear / 4;

    /// <summary>A quarter, in years.</summary>
    public const float Quarter = 0.25f;
    public const int InvestorYears = 5;
    public const int TraderYears = 1;

    /// <summary>The years after which an Investor meets market events.</summary>
    public const int FirstYearOfEvents = 2;
}
