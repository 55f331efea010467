using System.Text.RegularExpressions;
using Velmar.Protocol;

namespace Velmar.DevTools;

/// <summary>Takes a headless player into the contest section, on a real server.</summary>
internal static class EarnShortcuts
{
    public const string Phone = "9000000001";

    extension(Player player)
    {
        /// <summary>A logged-in player who has just opened the section, without a contest account.</summary>
        public static Player AtEarn(PlayerOptions? options = null)
        {
            var visitor = Player.Showing(() => [], options);
            visitor.LogInQuietly();
            visitor.OpenEarn();
            return visitor;
        }

        /// <summary>A player who has signed up and taken the bonus. On their own server they are a tester.</summary>
        public static Player InEarn(
            PlayerOptions? options = null,
            string phone = Phone,
            string name = "Asha Verma",
            int rupees = 0,
            int winnings = 0)
        {
            var member = Player.AtEarn(options);
            if (member.Gateway.Login.Step != LoginStep.SignedIn)
            {
                member.Click("sign-up");
                member.FillSignUp(name, phone);
                member.Click("register");
                member.EnterTextedCode();
                member.CollectBonus();
            }

            member.Credit(rupees, winnings);
            member.Settle();
            if (member.TryClick("collect-bonus"))
            {
                member.Settle();
            }

            return member;
        }

        public FirebaseManager Gateway => player.Find<FirebaseManager>();

        public void OpenEarn()
        {
            player.App.Scenes.Load(SceneNames.Earn);
            player.WaitForScene(SceneNames.Earn);
            player.WaitUntil(() => player.Gateway.Login.Step != LoginStep.Starting);
            player.Settle();
        }

        public void FillSignUp(string name, string phone)
        {
            player.Type("name", name);
            player.Type("phone", phone);
            player.Type("email", Contact.EmailFromName(name));
            player.Click("privacy-policy");
            player.Click("user-agreement");
        }

        /// <summary>The digits in the SMS banner.</summary>
        public string TextedCode()
        {
            player.WaitUntil(() => SmsBanner.Current!.IsOpen);
            return Regex.Match(player.Widget<Label>("sms-text").Text, @"\d{4,}").Value;
        }

        public void EnterTextedCode()
        {
            player.Type("otp", player.TextedCode());
            player.Click("verify");
        }

        /// <summary>Ends the first visit by taking the sign-up bonus.</summary>
        public void CollectBonus()
        {
            player.WaitUntil(() => player.Gateway.Login.Step == LoginStep.SignedIn);
            player.Finish(player.Gateway.Codes.CollectSignupBonus);
            player.Settle();
        }

        /// <summary>Fills the wallet by the tester's right.</summary>
        public void Credit(int rupees = 0, int winnings = 0)
        {
            foreach (var (amount, asWinning) in new[] { (rupees, false), (winnings, true) }.Where(one => one.Item1 > 0))
            {
                player.Finish(() => player.Gateway.Send(new TesterCredit(Guid.NewGuid(), amount, asWinning)));
            }
        }

        private T Ask<T>(IRequest<T> request) => player.Finish(() => ServerConnection.Current.Send(request)).Value!;
    }
}
