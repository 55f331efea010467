/*
 * Holds one tab per milestone category and tells the panel when the selection changes. Tabs, dots
 * and categories share one order, and both Selected and ShowWaiting rely on it.
 */
using System.Text.Json;

namespace Velmar.Game;

/// <summary>The tabs of the milestone categories. A tab carries a dot while a reward waits on its page.</summary>
internal sealed class PanelSelector
{
    private readonly ToggleGroup group = new();
    private readonly List<UnclaimedDot> dots = [];

    public PanelSelector()
    {
        Tabs = [.. MilestoneCatalogue.Categories.Select(CreateTab)];
        // Selected before the handler is attached, so building the tabs doesn't raise Changed.
        group.SelectedIndex = 0;
        group.Selected += _ => Changed?.Invoke();
    }

    public event Action? Changed;

    public IReadOnlyList<Tab> Tabs { get; }
    public MilestoneCategory Selected => MilestoneCatalogue.Categories[group.SelectedIndex];

    public void FirstPageOpen() => group.SelectedIndex = 0;

    public void ShowWaiting(PlayerItems record)
    {
        // Pairs by position; CreateTab has added one dot per category in catalogue order.
        foreach (var (category, dot) in MilestoneCatalogue.Categories.Zip(dots))
        {
            dot.Active = category.Waiting(record).Any();
        }
    }

    private Tab CreateTab(MilestoneCategory category)
    {
        var tab = new Tab(category.Name, MilestoneBadges.Of(category.Kind)) { InSideBar = true };
        tab.Named(JsonNamingPolicy.KebabCaseLower.ConvertName($"{category.Kind}")).Icon.Square(Extent.ControlSmall);
        dots.Add(new UnclaimedDot().At(Anchor.Right));
        return group.Add(tab.With(dots[^1]));
    }
}
