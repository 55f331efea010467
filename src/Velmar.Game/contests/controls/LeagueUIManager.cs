namespace Velmar.Game;

/// <summary>Banners that take turns in one place, each fading into the next.</summary>
internal sealed class LeagueUIManager : Widget
{
    private const float FadeSeconds = 0.5f;

    private readonly Widget[] panels;
    private int currentPanelIndex;

    public LeagueUIManager(params Widget[] panels)
    {
        this.panels = panels;
        Children.Add(panels);
        Array.ForEach(panels[1..], panel => panel.Alpha = 0);
    }

    /// <summary>The seconds for which a banner can be read.</summary>
    public float switchDuration { get; init; } = 3;

    protected override void OnEnabled() => Run(SwitchToNextPanel());

    private IEnumerable<Wait> SwitchToNextPanel()
    {
        while (true)
        {
            yield return Wait.Seconds(switchDuration);
            yield return Wait.For(panels[currentPanelIndex].FadeTo(0, FadeSeconds));
            currentPanelIndex = (currentPanelIndex + 1) % panels.Length;
            yield return Wait.For(panels[currentPanelIndex].FadeTo(1, FadeSeconds));
        }
    }
}
