/*
 * Holds the host's chosen settings and keeps the dialog's controls equal to them. A control's
 * event makes a changed copy of the settings, and Show stores that copy and redraws the controls
 * from it. LobbyManager reads Settings when it creates a lobby, so the last choice outlives the
 * closing of the panel.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>Where a host chooses the settings of the lobby that is about to be created.</summary>
internal sealed class HostSettings_Panel : Panel<HostSettingsLayout>
{
    public HostSettings_Panel()
    {
        Layout.Players.Stepped += NumberOfPlayersChange;
        Layout.Years.Stepped += NumberOfYearsChange;
        Layout.Fee.Stepped += NumberOfEntryFeesChange;
        Layout.CardCount.Stepped += NumberOfPowerCardsChange;
        Layout.PowerCards.Changed += PowerCardsChange;
        Layout.Frequency.Selected += FrequencyChange;
        Layout.Bots.Changed += BotsChange;
    }

    /// <summary>The settings as last chosen. A quick match that finds no lobby creates one with them.</summary>
    public MatchSettings Settings { get; private set; } = new();

    public override void ShowPanel()
    {
        // Each opening starts from the defaults with yearly cards, dropping what was chosen
        // before.
        Show(new MatchSettings { CardFrequency = MatchSettings.Yearly });
        Open();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void NumberOfPlayersChange(bool up) => Show(Settings.StepPlayers(up));

    private void NumberOfYearsChange(bool up) => Show(Settings.StepYears(up));

    private void NumberOfEntryFeesChange(bool up) => Show(Settings.StepFee(up));

    private void NumberOfPowerCardsChange(bool up) => Show(Settings.StepCards(up));

    private void PowerCardsChange(bool on) => Show(Settings.SwitchCards(on));

    /// <summary>
    /// Stores the choice without Show: the tabs already display it and no other control depends on
    /// it.
    /// </summary>
    private void FrequencyChange(int frequency) => Settings = Settings with { CardFrequency = frequency };

    private void BotsChange(bool on) => Show(Settings with { Bots = on });

    private void Show(MatchSettings settings)
    {
        Settings = settings;
        // The second argument tells whether a step is still possible. A step that returns equal
        // settings has reached its limit, so that direction has nothing left to offer.
        Layout.Players.Show(Number(settings.Players), up => settings.StepPlayers(up) != settings);
        Layout.Years.Show(LobbyRecords.Duration(settings.Years), up => settings.StepYears(up) != settings);
        Layout.Fee.Show(Number(settings.EntryFee), up => settings.StepFee(up) != settings);
        Layout.CardCount.Show(Number(settings.CardCount), up => settings.StepCards(up) != settings);
        // Set silently, since a Changed event from here would lead back into Show.
        Layout.PowerCards.SetSilently(settings.PowerCards);
        Layout.Bots.SetSilently(settings.Bots);
        Layout.Frequency.SelectedIndex = settings.CardFrequency;
        // The frequency matters only when power cards are on, so both tabs are locked without
        // them.
        Layout.Quarterly.Interactable = Layout.Yearly.Interactable = settings.PowerCards;
    }
}
