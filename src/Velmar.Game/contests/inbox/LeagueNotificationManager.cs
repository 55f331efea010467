/*
 * Picks a text for each contest event and passes it on in up to two ways: as a delayed reminder
 * through NotificationManager, and as an entry of the inbox page it owns. The two ways have
 * separate gates, so one can go out without the other. Events share these gates, which makes the
 * order of calls matter: whichever comes first takes the pass. On start it hangs the bell among
 * the home tools and raises the notices that suit the account.
 */
namespace Velmar.Game;

/// <summary>Turns what happens in the contest section into reminders for later and entries of the inbox.</summary>
internal sealed class LeagueNotificationManager : Node
{
    /// <summary>
    /// Pick draws only from this many texts at the head of a list.
    /// </summary>
    private const int TextsPerList = 5;
    private const int LargeWinnings = 10_000;

    // Each names a notice's icon; its banner has the same name with "01" after it.
    private const string CrownPictures = Constants.PreferenceKey.dovevuzaror;
    private const string NewsPictures = Constants.PreferenceKey.update;
    private const string WinPictures = Constants.PreferenceKey.winContest;
    private const string LossPictures = Constants.PreferenceKey.looseContest;

    private static readonly string[] Notify_Last_Call =
    [
        "Last call! A contest closes within the hour.",
        "One hour left to put your name on the board.",
        "The closing bell is near. Is there time for one more game?",
        "A contest is about to end, and its places are still open.",
        "The clock is running down. Take your shot at the top.",
    ];

    private readonly NoticeGates gates = new(App.Current);

    public LeagueNotificationManager() => Add(Panel);

    public static LeagueNotificationManager? Manager => App.Current.Find<LeagueNotificationManager>();

    public InboxPage Panel { get; } = new();

    private static NoticeTexts Texts => PlayerManager.Manager!.notices;

    public void OpenNotificationPanel() => Panel.ShowPanel();

    public void NewContestNotifcation()
    {
        var text = Pick(Texts.Notify_New_Contest);
        RemindOnceADay(text, Minutes(1440, 2880), CrownPictures);
        if (gates.ShouldUseNotifcationIn24Hours())
        {
            Save(text, NotifyType.Promotional, IconType.People, NotificationType.NewContest);
        }
    }

    public void CashDepoistNotifcation()
    {
        var text = Pick(Texts.Notify_Depositing_Cash);
        RemindOnceADay(text, Minutes(50, 90), NewsPictures);
        // MidJourneyNotifcation shares this gate. OnStart calls this method first, so when both
        // apply, the deposit notice takes the pass and the nudge adds no entry.
        if (gates.ShouldUseNotifcationIn4Hours())
        {
            Save(text, NotifyType.Functional, IconType.Cash, NotificationType.DepositingCash);
        }
    }

    public void MidJourneyNotifcation()
    {
        var text = Pick(Texts.Notify_MidJourney_Nudge);
        RemindOnceADay(text, Minutes(360, 720), NewsPictures);
        if (gates.ShouldUseNotifcationIn4Hours())
        {
            Save(text, NotifyType.Promotional, IconType.People, NotificationType.MidjourneyNudge);
        }
    }

    /// <param name="InGame">The player is here to read it; otherwise they are reminded later.</param>
    public void ContestResultNotifcation(bool InGame)
    {
        var text = Pick(Texts.Notify_Contest_Result);
        if (InGame)
        {
            Save(text, NotifyType.Functional, IconType.Cup, NotificationType.ContestResult);
        }
        else
        {
            // Goes round the daily gate, so a result is scheduled even if another notice has used
            // the day's pass, and it leaves that pass untouched.
            Remind(text, Minutes(720, 2880), WinPictures);
        }
    }

    public void CashWithdrawalRequestNotifcation()
    {
        var text = Pick(Texts.Notify_Cash_Withdrawal_Request);
        RemindOnceADay(text, Minutes(30, 60), NewsPictures);
        // No gate here: each withdrawal request gets its own entry, even when the reminder is held
        // back.
        Save(text, NotifyType.Functional, IconType.Cash, NotificationType.WithdrawalRequest);
    }

    /// <summary>
    /// Reminds only, and leaves no entry in the inbox. The caller gives the delay in minutes.
    /// </summary>
    public void ContestEnding_Notifcation(int time) => RemindOnceADay(Pick(Notify_Last_Call), time, LossPictures);

    public void ReBuy_Notifcation(int time)
    {
        var text = Pick(Texts.Notify_Rebuy_Opportunity);
        RemindOnceADay(text, time, NewsPictures);
        // The one-hour gate is shared with the net winnings and KYC notices.
        if (gates.ShouldUseNotifcationInOneHours())
        {
            Save(text, NotifyType.Promotional, IconType.People, NotificationType.Rebuy);
        }
    }

    /// <summary>Adds up the winnings from the second on, and remarks on the sum on Sundays.</summary>
    public void Net_Winning_Notifcation(float value)
    {
        const string Key = Constants.PreferenceKey.NetWin;
        var isFirst = !App.Preferences.HasKey(Key);
        // The first call stores 0 and drops its value. Later values lose their fraction, so 99.9
        // adds 99. The addition is done in long and then held within int: 2,147,483,600 plus 100
        // gives 2,147,483,647 instead of wrapping to a negative sum.
        var sum = isFirst ? 0 : int.CreateSaturating(App.Preferences.GetInt(Key) + (long)value);
        App.Preferences.SetInt(Key, sum);
        // The sum is already stored, so it grows on other days too. Exactly 10,000 fits neither
        // the greater nor the lesser texts and gets no remark.
        if (isFirst || sum == LargeWinnings || App.Clock.GetLocalNow().DayOfWeek != DayOfWeek.Sunday)
        {
            return;
        }

        var (text, pictures, type) = sum > LargeWinnings
            ? (Pick(Texts.Notify_Net_Winnings_Greater), WinPictures, NotificationType.NetWinningsGreater)
            : (Pick(Texts.Notify_Net_Winnings_Less), LossPictures, NotificationType.NetWinningsLesser);
        Remind(text, Minutes(60, 72), pictures);
        if (gates.ShouldUseNotifcationInOneHours())
        {
            Save(text, NotifyType.Promotional, IconType.People, type);
        }
    }

    public void KYC_Complete_Notifcation()
    {
        if (gates.ShouldUseNotifcationInOneHours())
        {
            var text = Pick(Texts.Notify_KYC_Complete);
            Save(text, NotifyType.Functional, IconType.Shield, NotificationType.ProfileUpdate);
        }
    }

    protected override void OnStart()
    {
        // FirebaseManager, HomeController and PlayerManager must exist before this node starts.
        var gateway = FirebaseManager.Manager!;
        HomeController.instance!.Tools.Add(Panel.Bell);
        // Runs first and takes the day's reminder pass if it is still free, so the two calls below
        // normally add inbox entries only.
        NewContestNotifcation();
        if (gateway.myPlayer.TotalBalance > 0)
        {
            CashDepoistNotifcation();
        }

        if (gateway.MyContestJoined.Count > 0)
        {
            MidJourneyNotifcation();
        }
    }

    private static void Remind(string text, int minutes, string pictures)
    {
        // An empty text silences the notice; Save keeps the same rule.
        if (text.Length > 0)
        {
            NotificationManager.Manager?.ShowExpandableNotification("", text, pictures, pictures + "01", minutes);
        }
    }

    /// <summary>
    /// The list needs at least one text, since Next(0) gives 0 and an empty array has no such
    /// element. Three texts draw from 0 to 2, eight from 0 to 4.
    /// </summary>
    private string Pick(string[] texts) => texts[App.CosmeticRandom.Next(Math.Min(TextsPerList, texts.Length))];

    /// <summary>
    /// The upper bound is left out: Minutes(30, 60) gives 30 to 59.
    /// </summary>
    private int Minutes(int soonest, int before) => App.CosmeticRandom.Next(soonest, before);

    private void RemindOnceADay(string text, int minutes, string pictures)
    {
        if (gates.ShouldUseNotifcation())
        {
            Remind(text, minutes, pictures);
        }
    }

    private void Save(string text, NotifyType kind, IconType icon, NotificationType link)
    {
        if (text.Length > 0)
        {
            Panel.SaveNotificationData(new() { Message = text, _NotifyType = kind, _IconType = icon, type = link });
        }
    }
}
