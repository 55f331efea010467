namespace Velmar.Game.Tests;

public sealed class LoginRoadTests
{
    [Fact]
    public void A_new_guest_reaches_the_hub_and_finds_the_same_record_on_the_next_start()
    {
        using var player = Player.AtHub();
        var id = player.Backend.playFabId;
        player.Find<PlayerManager>().playerItems.Wins = 3;
        Assert.True(player.Finish(() => player.Backend.StorePlayerData(Constants.PlayerKey.PlayerItems)));
        player.Do(player.Find<PlayerManager>().DeletePlayerDataJson);

        player.Restart();
        player.WaitForScene(SceneNames.Welcome2);

        var record = player.Find<PlayerManager>().playerItems;
        Assert.Equal((id, PlayerLogin.UsualName), (player.Backend.playFabId, player.Backend.playerName));
        Assert.Equal((3, 1), (record.Wins, record.globalRank));
        Assert.True(record.portfolio.totalTurnLeft > 0);
    }
}
