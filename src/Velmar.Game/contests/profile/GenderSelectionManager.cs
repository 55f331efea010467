namespace Velmar.Game;

/// <summary>A choice of three genders. It stores nothing: its owner reads <see cref="selectedOption"/>.</summary>
internal class GenderSelectionManager : Row
{
    private readonly ToggleGroup group = new();

    public GenderSelectionManager() : base(Space.Small)
    {
        foreach (var gender in Contact.Genders)
        {
            Add(group.Add(new Tab(gender) { Name = gender, Weight = 1, OnClick = () => SelectGender(gender) }));
        }
    }

    public string selectedOption { get; private set; } = "";

    public virtual void SelectGender(string gender) => Show(gender);

    /// <summary>Marks a gender as chosen; any other text marks none.</summary>
    public void Show(string gender)
    {
        selectedOption = gender;
        group.SelectedIndex = Contact.Genders.ToList().IndexOf(gender);
    }
}
