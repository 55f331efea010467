/*
 * Keeps notices in a NoticeSchedule until they fall due, then hands them to the banner it owns.
 * The methods that send a notice end in Schedule, which first clears a pending or shown one of the
 * same id. A loop started in OnCreated looks once a second and moves at most one due notice to the
 * banner, provided that MayDisturb allows it and the banner is free. A click on the banner comes
 * back to Follow, which leads contest notices to the contest section. The inbox in
 * notificationSaveData is separate: scheduling alone adds nothing to it.
 */
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Schedules local notifications and shows each as a banner once its time has come.</summary>
internal sealed class NotificationManager : Node
{
    private const string LargeIconFile = "LargeiconnotificationImage.jpg";
    private const string PictureFile = "notificationImage.jpg";
    private const string NamePlaceholder = "Marvik";
    private const int PerformanceTexts = 5;
    private const int PerformanceSoonest = 30;
    private const int PerformanceLatest = 59;

    private readonly NoticeBanner banner = new();
    /// <summary>
    /// Null until OnCreated has run, so nothing may be scheduled, cancelled or listed before then.
    /// </summary>
    private NoticeSchedule schedule = null!;

    public NotificationManager()
    {
        Add(banner);
        banner.Opened += Follow;
    }

    public static NotificationManager? Manager => App.Current.Find<NotificationManager>();

    public IReadOnlyList<LocalNotice> Pending => schedule.Pending;

    /// <summary>The inbox as it was last loaded.</summary>
    public NotificationSaveData notificationSaveData { get; private set; } = new();

    /// <summary>Notices wait while a game is played: a click on one would lead out of it.</summary>
    private bool MayDisturb =>
        App.Scenes.Active is not (SceneNames.Start or SceneNames.GamePlay or SceneNames.Tutorial);

    public void SendNotification(string title, string text, int minutes) =>
        SendPlain(LocalNotice.PlainId, title, text, minutes);

    public void SendNotificationForEarn(string title, string text, int minutes) =>
        SendPlain(LocalNotice.EarnId, title, text, minutes);

    /// <summary>Schedules a big-picture contest notice, with art named in <see cref="NoticePictures"/>.</summary>
    public void ShowExpandableNotification(string title, string message, string largeIcon, string picture, int minutes)
    {
        // Both names are checked before anything is written, because Write looks them up directly
        // and would throw on an unknown one.
        if (!NoticePictures.Has(largeIcon) || !NoticePictures.Has(picture))
        {
            App.Log.LogError("Image not found in Resources folder.");
            return;
        }

        // The two file names are fixed, so each call overwrites the images of the last. That fits
        // the shared EarnId: the notice that used the old images is replaced as well.
        NoticePictures.Write(largeIcon, LargeIconFile);
        NoticePictures.Write(picture, PictureFile);
        ExpandableNotification(title, message, LargeIconFile, PictureFile, minutes);
    }

    /// <summary>Schedules a big-picture notice of the contest section, with images from the player's files.</summary>
    public void ExpandableNotification(string title, string message, string largeIcon, string picture, int minutes) =>
        Schedule(new(LocalNotice.EarnId, title, message, In(minutes)) { LargeIcon = largeIcon, Picture = picture });

    public void PerformanceNotifcation(string playerName)
    {
        var texts = PlayerManager.Manager!.notices.Notify_Performance_Spotlight;
        // Draws from the first five texts at most. With three texts the index runs from 0 to 2.
        var text = texts[App.CosmeticRandom.Next(Math.Min(PerformanceTexts, texts.Length))]
            .Replace(NamePlaceholder, playerName, StringComparison.Ordinal);
        // The empty title makes the banner use its default one. The upper bound is exclusive,
        // hence the 1 added to get delays of 30 to 59 minutes.
        SendNotification("", text, App.CosmeticRandom.Next(PerformanceSoonest, PerformanceLatest + 1));
        SaveNotificationData(new() { Message = text, _NotifyType = NotifyType.Promotional, _IconType = IconType.Cup });
    }

    /// <summary>Appends an entry to the inbox.</summary>
    public void SaveNotificationData(NotificationBox entry)
    {
        // Loading replaces the whole inbox object, so the entry joins what is stored now, and a
        // reference taken earlier does not see it.
        LoadNotificationData();
        notificationSaveData.AllNotifcations.Add(entry);
        notificationSaveData.Save();
    }

    public void LoadNotificationData() => notificationSaveData = NotificationSaveData.Load();

    public void CancelNotification(int id)
    {
        schedule.Remove(id);
        if (banner.Notice?.Id == id)
        {
            banner.Hide();
        }
    }

    protected override void OnCreated()
    {
        schedule = new NoticeSchedule();
        Run(ShowWhatFallsDue());
    }

    protected override void OnSceneLoaded(string scene)
    {
        if (!MayDisturb)
        {
            // The notice left the schedule when it was shown, so hiding it here drops it for good.
            // One that is still pending just waits.
            banner.Hide();
        }
    }

    private DateTimeOffset In(int minutes) => App.Clock.GetUtcNow().AddMinutes(minutes);

    private void SendPlain(int id, string title, string text, int minutes)
    {
        Schedule(new(id, title, text, In(minutes)));
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
            "notification_receive", ("type", "Android"), ("Heading", title));
    }

    private void Schedule(LocalNotice notice)
    {
        // The schedule replaces a pending notice of this id by itself; cancelling is needed to
        // close a banner that still shows the old one.
        CancelNotification(notice.Id);
        schedule.Add(notice);
    }

    private IEnumerable<Wait> ShowWhatFallsDue()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // TakeDue removes what it returns, so it has to come last. Asked before the other two
            // conditions, it would lose a notice that cannot be shown yet.
            if (MayDisturb && banner.Notice is null && schedule.TakeDue(App.Clock.GetUtcNow()) is { } due)
            {
                banner.Show(due);
            }
        }
    }

    private void Follow(LocalNotice notice)
    {
        // Other notices, such as those with PlainId, lead nowhere; the banner has already closed
        // itself.
        if (notice.Id != LocalNotice.EarnId)
        {
            return;
        }

        if (App.Scenes.Active == SceneNames.Earn)
        {
            LeagueNotificationManager.Manager?.OpenNotificationPanel();
            return;
        }

        // The hub holds the gate of the contest section, and the login leads there by itself.
        DataManager.GoToEarn = true;
        if (App.Scenes.Active != SceneNames.Welcome)
        {
            FadeInOut.Fade.FadeIn(SceneNames.Welcome2);
        }
    }
}
