using Velmar.Server;

namespace Velmar.DevTools;

/// <summary>Takes a headless player, who is in the contest section, through the wallet.</summary>
internal static class WalletShortcuts
{
    extension(Player player)
    {
        public User Account => player.Gateway.myPlayer;

        public void FillDeposit(int rupees)
        {
            player.Click("tab-wallet");
            player.Click("add-cash");
            player.Settle();
            player.Type("amount", $"{rupees}");
        }

        /// <summary>Goes as far as the sheet or the page on which the deposit is paid.</summary>
        /// <param name="road">The name of its button on the add-cash screen.</param>
        public void StartDeposit(int rupees, string road = "pay-with-phonepe")
        {
            player.FillDeposit(rupees);
            player.Click(road);
            player.WaitUntil(() => player.CanClick("decline"));
            player.Settle();
        }

        /// <summary>Tells a step of the sandbox how to answer its next requests.</summary>
        public void Cue(string step, params string[] cues) =>
            player.AskSandbox(HttpMethod.Post, $"script/{step}?{string.Join('&', cues.Select(cue => $"cue={cue}"))}");

        /// <summary>From the hub of the identity checks, opens one and picks one of the sandbox's people.</summary>
        public void FillCheck(IdentityCheck check, int person = 0)
        {
            var name = $"{check}".ToLowerInvariant();
            player.Settle();
            player.Click(player.CanClick($"change-{name}") ? $"change-{name}" : $"check-{name}");
            player.Settle();
            player.Click($"sample-{person}");
            if (check == IdentityCheck.Aadhaar)
            {
                player.Type("captcha", player.AskSandbox(HttpMethod.Get, "identity/latest-captcha"));
            }
        }

        public void PassCheck(IdentityCheck check, int person = 0)
        {
            player.FillCheck(check, person);
            if (check == IdentityCheck.Aadhaar)
            {
                player.Click("send-otp");
                player.WaitToSee("Aadhaar check of");
                player.Type("otp", player.TextedCode());
            }

            player.Click(check == IdentityCheck.BankAccount ? "verify-account" : $"verify-{check}".ToLowerInvariant());
            player.Settle();
        }

        /// <summary>Has the player's own server pay a prize, as for a contest of ten players at ₹25.</summary>
        public void WinPrize(int rupees) => Task.Run(async () =>
        {
            var contest = new ContestData { MatchType = $"{MatchType.Gold_Gala}", EntryFee = 25, Slots = 10 };
            var id = TransactionIds.GenerateRandomTransactionId(TransactionIds.Length, new(rupees));
            await (await player.OwnServer.Started).Get<Ledger>().Change(player.Gateway.UserID, async account =>
            {
                account.User.AddWinning(rupees);
                await account.AddTranscationDetailsToUser(
                    new(rupees, $"{contest.MatchType} Won", TranscationType.ContestWon, id, contest));
                return true;
            });
        }).Wait();

        private string AskSandbox(HttpMethod method, string path) => player.Finish(async () =>
        {
            var server = ServerConnection.Current;
            using var request = new HttpRequestMessage(method, new Uri(await server.Address, $"/sandbox/{path}"));
            using var answer = await player.App.Track(server.Http.SendAsync(request));
            return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        });
    }
}
