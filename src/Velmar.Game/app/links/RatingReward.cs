namespace Velmar.Game;

/// <summary>The gold that thanks a player for rating the game.</summary>
internal static class RatingReward
{
    public const int Gold = 2;

    /// <summary>Pays it, and tells the player whether that worked.</summary>
    public static async Task<bool> Pay(Node screen)
    {
        if (!await screen.Await(PlayFabManager.Manager!.AddVelmarGold(Gold, showMessagePanel: false, prompt: "")))
        {
            RewardPayments.ShowNotPaid();
            return false;
        }

        screen.App.Find<Message_Panel>()?.ShowPanel(
            $"Thank you for giving your feedback ! {Gold} Velmar Gold has been added as a reward",
            BoxType.MessageBox,
            "Done");
        return true;
    }
}
