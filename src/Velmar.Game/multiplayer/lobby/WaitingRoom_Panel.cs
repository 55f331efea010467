/*
 * Turns a Lobby into the texts, buttons and rows of the waiting room, and the host's clicks into
 * events. WaitingRoomPanelOpen resets what belongs to one visit; Show then brings figures and
 * seats up to date, and can be called again with each newer Lobby. Nothing here changes the lobby
 * itself: Kicked and YearConfirmed leave that to their subscribers.
 */
namespace Velmar.Game;

/// <summary>Shows the lobby that this player is in, until the match starts.</summary>
internal sealed class WaitingRoom_Panel : Panel<WaitingRoomLayout>
{
    private const int RowsInColumn = 3;

    private string shownMembers = "";

    public WaitingRoom_Panel()
    {
        Layout.changeMatchDurationBtn.Clicked += () => Layout.YearChooser.Active ^= true;
        Layout.ConfirmYear.Clicked += () =>
        {
            Layout.YearChooser.Active = false;
            // The inverse of SelectYear: were FewestYears 1, index 2 would give 3 years.
            YearConfirmed?.Invoke(Layout.yearButtons.SelectedIndex + MatchSettings.FewestYears);
        };
    }

    /// <summary>Raised with the id of the member whose kick button was pressed.</summary>
    public event Action<string>? Kicked;

    public event Action<int>? YearConfirmed;

    /// <param name="codeCaption">The words before the lobby's code; without them no code is shown.</param>
    public void WaitingRoomPanelOpen(Lobby lobby, string? codeCaption)
    {
        Layout.waitingTitleText.Text = lobby.IsPrivate
            ? "Share the code with friends to play with them!"
            : "Connecting with the players around the world!";
        Layout.joinCodeParent.Active = codeCaption is not null;
        Layout.joinCodeText.Text = codeCaption + lobby.LobbyCode;
        Layout.YearChooser.Active = false;
        Layout.startGameButton.Interactable = true;
        // The tab is set here and not in Show, so a refresh does not undo a choice that the host
        // has yet to confirm.
        SelectYear(lobby.Settings().Years);
        // Cleared so that the next Show rebuilds the rows even when the members are the same as on
        // the last visit.
        shownMembers = "";
        Open();
    }

    public void Show(Lobby lobby, string ownId)
    {
        var settings = lobby.Settings();
        var hosting = lobby.HostId == ownId;
        var company = lobby.Players.Count > 1;
        Layout.numPlayers.Text = $"Players: {lobby.Players.Count}";
        Layout.matchDurationText.Text = LobbyRecords.Duration(settings.Years);
        Layout.Fee.Label.Text = $"Entry fee {settings.EntryFee} VG";
        Layout.Cards.Label.Text = $"{settings.CardCount} power cards";
        Layout.Cards.Active = settings.PowerCards;
        Layout.Bots.Active = settings.Bots;
        Layout.changeMatchDurationBtn.Active = hosting;
        Layout.startGameButton.Active = hosting && company;
        Layout.Status.Text = !hosting ? "Waiting for the host to start…" : company ? "" : "Waiting for players…";
        UpdatePlayersList(lobby, ownId);
    }

    private void SelectYear(int years) =>
        Layout.yearButtons.SelectedIndex = years - MatchSettings.FewestYears;

    /// <summary>
    /// Rebuilds the rows, and so decodes the pictures, only when the members or the host have changed.
    /// </summary>
    private void UpdatePlayersList(Lobby lobby, string ownId)
    {
        // The host's id comes last, so a handover counts as a change: players a and b give "a b a"
        // under a, and "a b b" under b.
        var members = string.Join(' ', lobby.Players.Select(player => player.Id).Append(lobby.HostId));
        if (members == shownMembers)
        {
            return;
        }

        shownMembers = members;
        // Range throws on a negative count, so a lobby may not hold more players than MaxPlayers.
        // Two players of five give three free seats, and the columns then hold three rows and two.
        List<Widget> seats =
        [
            .. lobby.Players.Select(Row),
            .. Enumerable.Range(0, lobby.MaxPlayers - lobby.Players.Count).Select(_ => WaitingRoomLayout.FreeSeat()),
        ];
        Layout.plyerListParent.Children.Replace(seats.Take(RowsInColumn));
        Layout.plyerListParent2.Children.Replace(seats.Skip(RowsInColumn));
        Layout.plyerListParent2.Active = seats.Count > RowsInColumn;

        // A null action means no kicking: that is every row for a guest, and the host's own row.
        // Kicked is read at the press, so later subscribers are reached too.
        PlayerData Row(LobbyPlayer player) => new(
            player,
            player.Id == lobby.HostId,
            lobby.HostId == ownId && player.Id != ownId ? () => Kicked?.Invoke(player.Id) : null);
    }
}
