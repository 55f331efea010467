namespace Velmar.Game;

/// <summary>How every reward is paid: first the server's credit, then the mark in the record, stored at once.</summary>
internal static class RewardPayments
{
    /// <summary>The record as it is now. A menu may replace it at any time, so never keep it across an await.</summary>
    public static PlayerItems Record => PlayerManager.Manager!.playerItems;

    /// <summary>
    /// Credits gold under a key that the server honours once per account, so asking again after a lost answer is safe.
    /// A failure is told to the player.
    /// </summary>
    public static async Task<bool> PayGoldAsync(int gold, string key, string reason = "")
    {
        if (gold == 0 || await PlayFabManager.Manager!.AddVelmarGold(gold, showMessagePanel: false, reason, key))
        {
            return true;
        }

        ShowNotPaid();
        return false;
    }

    public static void ShowNotPaid() =>
        Toast.Show("Your reward could not be paid just now. It will wait for you.", ToastIcons.bugImage, forced: true);

    /// <summary>Saves the record on this computer at once, and sends it to the server.</summary>
    public static void StoreRecord() =>
        PlayFabManager.Manager!.UpdatePlayerData([Constants.PlayerKey.PlayerItems, Constants.BotKey.BotItems]);
}
