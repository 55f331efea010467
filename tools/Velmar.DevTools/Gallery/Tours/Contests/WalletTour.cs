/*
 * Follows money through the contest wallet: deposits that succeed and fail, identity checks, a
 * withdrawal, the transaction history and a support request. Walk makes a new player for each
 * theme and hands it to a Visit, which runs four stages on it. The stages share that player's
 * account, so their order matters: the history shows the deposits and withdrawal made earlier, and
 * the checks come before the withdrawal. Pictures are named "wallet-", then the step, then the
 * theme.
 */
namespace Velmar.DevTools;

/// <summary>Deposits, identity checks, a withdrawal, the history and support, in both themes.</summary>
internal sealed class WalletTour : ITour
{
    public void Walk(Gallery gallery)
    {
        foreach (var dark in new[] { false, true })
        {
            // A new player per theme, because a visit changes the account: checks already passed
            // or a history already filled would spoil the second round's pictures.
            using var player = Player.InEarn(winnings: 480);
            player.Do(() => DarkModeManager.Manager!.ToggleDarkMode(dark));
            var visit = new Visit(gallery, player, dark ? "dark" : "light");
            visit.Deposits();
            visit.IdentityChecks();
            visit.History();
            visit.Support();
        }
    }

    private sealed class Visit(Gallery gallery, Player player, string theme)
    {
        /// <summary>
        /// Looked up again at each use rather than kept in a field, so the calls act on the
        /// controller found at that moment.
        /// </summary>
        private CashFlowController CashFlow => player.Find<CashFlowController>();

        public void Deposits()
        {
            player.Click("tab-wallet");
            Shoot("add-cash", "add-cash");
            // An amount of 0 is entered so that the pay button leads to the refusal picture rather
            // than to the pay sheet.
            player.Type("amount", "0");
            Shoot("add-cash-refused", "pay-with-phonepe");
            player.Click("back");
            player.StartDeposit(1250);
            Shoot("pay-sheet");
            Shoot("payment-success", "pay");
            player.Click("done");
            // This second deposit is declined, tried again by card, declined again and finally
            // paid through another method. The declines leave the failed row that History opens
            // later.
            player.StartDeposit(500);
            Shoot("payment-failed", "decline");
            Shoot("pay-page", "try-again", "pay-with-card");
            Shoot("upi-sheet", "decline", "try-again", "upi-googlepay");
            Click("pay", "done");
            // The loading screen is opened and closed by direct calls, so it stays up for as long
            // as the picture needs.
            player.Do(CashFlow.ShowLoadingScreen);
            Shoot("confirming");
            player.Do(CashFlow.CloseLoadingScreen);
        }

        public void IdentityChecks()
        {
            Shoot("kyc", "kyc");
            player.FillCheck(IdentityCheck.Pan);
            // Entered after FillCheck has filled the form, so the verify button is photographed
            // with this number; a sample is then chosen and verified instead.
            player.Type("pan", "NOONE0000X");
            Shoot("kyc-pan", "verify-pan");
            Click("sample-0", "verify-pan");
            player.FillCheck(IdentityCheck.Aadhaar);
            Shoot("kyc-aadhaar");
            Shoot("kyc-aadhaar-code", "send-otp");
            player.Type("otp", player.TextedCode());
            player.Click("verify-aadhaar");
            // Person 1 differs from the default person used for the earlier checks, which gives
            // the picture of names that don't match. PassCheck then goes through the same check
            // without that argument.
            player.FillCheck(IdentityCheck.BankAccount, person: 1);
            Shoot("kyc-bank");
            Shoot("kyc-names-differ", "verify-account");
            player.PassCheck(IdentityCheck.BankAccount);
            Shoot("kyc-done");
            Shoot("verified", "back");
            Shoot("withdraw", "withdraw", "withdraw-all");
            // Confirming matters beyond this stage: History opens this withdrawal under its
            // withdrawn filter.
            player.Click("confirm-withdrawal");
        }

        public void History()
        {
            // Must come before WinPrize, while the filter for winnings still has nothing to list.
            Shoot("history-empty", "transactions", "filter-won");
            Click("back");
            player.WinPrize(4500);
            Shoot("history", "transactions");
            Shoot("invoice", "filter-won", "transaction");
            Shoot("invoice-saved", "download");
            Shoot("deposit-details", "back", "filter-added", "transaction");
            Shoot("withdrawal-details", "back", "filter-withdrawn", "transaction");
            Click("back", "filter-all");
            // Rows are found by their data here, since several share the name "transaction". First
            // throws if no failed row is listed, so the filter is set back to all beforehand.
            player.Click(player.Widgets.OfType<TranscationDetailBox>()
                .First(row => row.data._TranscationType == TranscationType.TranscationFailed));
            Shoot("invoice-declined");
            Click("back", "back");
        }

        public void Support()
        {
            Shoot("requests-empty", "tab-profile", "help", "my-requests");
            Click("back");
            player.Type("subject", "Withdrawal is late");
            player.Type("description",
                "I asked for my winnings on Monday, and they have not reached my bank account yet.");
            Shoot("help");
            Shoot("requests", "submit", "help", "my-requests");
        }

        /// <summary>
        /// Settles after every click, so a chain such as "back", "filter-added", "transaction"
        /// finds each control on a screen that has come to rest.
        /// </summary>
        private void Click(params string[] controls)
        {
            foreach (var control in controls)
            {
                player.Click(control);
                player.Settle();
            }
        }

        /// <summary>
        /// Clicks the controls in order and takes one picture at the end. It waits for both the
        /// notification panel to close and the "notice" control to stop being clickable, as either
        /// could cover the page.
        /// </summary>
        private void Shoot(string name, params string[] controls)
        {
            Click(controls);
            player.Settle();
            player.WaitUntil(() => !NotificationWithImage_Panel.Panel!.IsOpen && !player.CanClick("notice"));
            gallery.Shoot($"wallet-{name}-{theme}", player);
        }
    }
}
