namespace Velmar.Game;

/// <summary>The inflation wheel.</summary>
// TODO(#5)
internal sealed class InflationWheelPanel : Panel
{
    public void ShowInflationWheel() { }
}
