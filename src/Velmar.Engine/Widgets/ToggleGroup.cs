namespace Velmar.Engine;

/// <summary>Checkables of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Checkable> members = [];

    public ToggleGroup(params IEnumerable<Checkable> toggles)
    {
        foreach (var toggle in toggles)
        {
            Add(toggle);
        }
    }

    /// <summary>Raised with the index of the member that was switched on.</summary>
    public event Action<int>? Selected;

    /// <summary>The index of the member that is on, or -1. Setting it raises no event on that member.</summary>
    public int SelectedIndex
    {
        get => members.FindIndex(member => member.IsOn);
        set
        {
            for (var i = 0; i < members.Count; i++)
            {
                members[i].SetSilently(i == value);
            }
        }
    }

    public T Add<T>(T toggle) where T : Checkable
    {
        members.Add(toggle);
        toggle.Group = this;
        toggle.Changed += on =>
        {
            if (on)
            {
                Selected?.Invoke(members.IndexOf(toggle));
            }
        };
        return toggle;
    }

    internal void SwitchOffOthers(Checkable chosen)
    {
        foreach (var member in members.Where(member => member != chosen))
        {
            member.IsOn = false;
        }
    }
}
