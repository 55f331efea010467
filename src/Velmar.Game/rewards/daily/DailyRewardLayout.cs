/*
 * Lays out one step for each day of the reward ladder, with a progress bar and two buttons below.
 * The dialog only builds the widgets; its owner ticks the days, fills the bar and decides when the
 * buttons appear.
 */
namespace Velmar.Game;

/// <summary>The seven days of the daily reward over their progress bar.</summary>
internal sealed class DailyRewardLayout : Dialog
{
    private const float FullWidth = 1560;

    public DailyRewardLayout() : base("Daily Reward", FullWidth) => Content = new Column(Space.Large)
    {
        new Paragraph(TextRole.Quiet, "Come back every day. Miss one, and the week starts again.", Align.Center),
        new Row(Space.Small, Align.Fill).With([.. Days]),
        Progress,
        new Row(Space.Medium) { Height = Extent.Control, Justify = Align.Center, Children = { Later, Claim } },
    };

    /// <summary>
    /// Built in the ladder's order, so a day's Index must match its place in that list for its step
    /// to be found.
    /// </summary>
    public IReadOnlyList<RewardStep> Days { get; } = [.. DailyRewardLadder.Days.Select(CreateDay)];
    public ProgressBar Progress { get; } = new();

    public Button Claim { get; } = new(ButtonRole.Accent, "Claim")
    {
        Name = "claim",
        MinWidth = Extent.ArtLarge,
        Children = { new PopUpAnim() },
    };

    /// <summary>The way out when a claim has failed.</summary>
    public Button Later { get; } = new(ButtonRole.Secondary, "Later") { Name = "later", AnswersBack = true };

    /// <summary>
    /// Index counts from 0, so index 0 reads "Day 1". Gold decides the picture, text and colour;
    /// cash is shown only when the day pays no gold.
    /// </summary>
    private static RewardStep CreateDay(DailyReward day) => new(
        $"Day {day.Index + 1}",
        day.Gold > 0 ? Art.States.Gift : Art.Brand.Cash,
        new Label(TextRole.Figure, day.Gold > 0 ? $"{day.Gold} VG" : Money.N0(day.Cash))
        {
            Color = day.Gold > 0 ? Palette.Accent : Palette.Text,
        },
        Extent.ArtSmall);
}
