namespace Velmar.Game;

/// <summary>Tabs of which one is chosen: side by side, or one under the other as the options of a sheet.</summary>
internal class SelectionManager : Widget
{
    private readonly ToggleGroup group;

    public SelectionManager(params Tab[] options)
    {
        group = new ToggleGroup(options) { SelectedIndex = 0 };
        group.Selected += index => Selected?.Invoke(index);
        Add(options[0].InSideBar
            ? new Column(Space.Hair).With(options)
            : new Row(Space.Tiny).With([.. options.Select(option => option.Grow())]));
    }

    /// <summary>The player has chosen another tab.</summary>
    public event Action<int>? Selected;

    public int SelectedIndex => group.SelectedIndex;

    /// <summary>Marks a tab, without raising <see cref="Selected"/>.</summary>
    public void SelectTab(int index) => group.SelectedIndex = index;

    public void SelectFirstTab() => SelectTab(0);
}
