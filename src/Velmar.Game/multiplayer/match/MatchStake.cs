namespace Velmar.Game;

/// <summary>This player's entry fee and prize. Each moves once, and there is no prize without a paid fee.</summary>
internal sealed class MatchStake : Node
{
    private Task<bool> feePaid = Task.FromResult(false);

    /// <summary>The prize of each rank position.</summary>
    public IReadOnlyList<float> wagerRewardsList { get; private set; } = Wager.Prizes(seats: 0, fee: 0);

    public void Pay(int seats, int fee)
    {
        wagerRewardsList = Wager.Prizes(seats, fee);
        feePaid = PlayFabManager.Manager!.SubVelmarGold(fee, showMessagePanel: false);
        this.Spawn(async () =>
        {
            if (!await this.Await(feePaid))
            {
                Toast.Show("Your entry fee could not be paid, so you play for no prize.", ToastIcons.VGImage);
            }
        });
    }

    public int OwnPrize(int rank) =>
        feePaid is { IsCompletedSuccessfully: true, Result: false } ? 0 : (int)wagerRewardsList[rank];

    /// <summary>A match may have ended because the server went away. The prize then waits until it is back.</summary>
    public void Collect(int rank) => this.Spawn(async () =>
    {
        if (await this.Await(feePaid) && OwnPrize(rank) is > 0 and var prize)
        {
            Toast.Show($"Multiplayer Wager Reward - {prize} Velmar Gold!", ToastIcons.multiplayerImage);
            PlayFabManager.Manager!.GrantVelmarGold(prize);
        }
    });
}
