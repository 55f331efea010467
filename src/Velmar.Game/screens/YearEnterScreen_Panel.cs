namespace Velmar.Game;

/// <summary>The banner of a new year.</summary>
// TODO(#5)
internal sealed class YearEnterScreen_Panel : Panel
{
    public bool shown { get; set; }
    public Action? closeMethod { get; set; }

    public void ShowYear(int year) { }
}
