/*
 * Fills a name, a value and a picture for one place, and leaves their layout to subclasses. Bind
 * writes the texts before it calls Show, so a subclass can replace them there. The picture comes
 * later from a separate request, and shownPlayer records whose picture is wanted.
 */
namespace Velmar.Game;

/// <summary>Shows whoever holds one place of a ranking, and fetches their picture.</summary>
internal abstract class PlayerRankView(int place, float pictureSize) : Box
{
    private string? shownPlayer;

    /// <summary>The place, counted from 0.</summary>
    public int Index => place;

    protected Ink Medal => place < Palette.Medals.Count ? Palette.Medals[place] : Palette.Quiet;
    protected Label nameTxt { get; } = new(TextRole.Strong) { Ellipsis = true };
    protected Label portfolioValueText { get; } = new(TextRole.Strong);
    protected AvatarPicture profilePic { get; } = new(pictureSize);

    /// <param name="player">Null when the place is not taken.</param>
    public void Bind(LeaderboardEntry? player)
    {
        nameTxt.Text = player?.DisplayName ?? "";
        portfolioValueText.Text = player is null ? "" : Money.ToKMB(player.StatValue);
        Show(player, isOwn: player?.PlayFabId == PlayFabManager.Manager!.playFabId);
        // Binding the same player again keeps the picture and sends no request. An untaken place
        // that stays untaken compares null with null and is skipped too.
        if (player?.PlayFabId != shownPlayer)
        {
            shownPlayer = player?.PlayFabId;
            profilePic.Encoded = "";
            this.Spawn(() => GetPlayerData(shownPlayer));
        }
    }

    protected abstract void Show(LeaderboardEntry? player, bool isOwn);

    private async Task GetPlayerData(string? playerId)
    {
        if (playerId is null)
        {
            return;
        }

        const string key = Constants.PlayerKey.AvtarImage;
        var data = await this.Await(PlayFabManager.Manager!.GetUserData(playerId, [key]));
        // Another player may have been bound during the wait, and a late answer must not put the
        // wrong face beside the name.
        if (playerId == shownPlayer)
        {
            profilePic.Encoded = data?.GetValueOrDefault(key) ?? "";
        }
    }
}
