namespace Velmar.Game;

/// <summary>
/// The notices still to come. They are stored: one that falls due between two runs shows in the next.
/// </summary>
internal sealed class NoticeSchedule
{
    private const string File = "/scheduledNotices.json";

    private readonly JsonDataService files = new();
    private readonly List<LocalNotice> pending;

    public NoticeSchedule()
    {
        pending = files.TryLoad<List<LocalNotice>>(File) ?? [];
        pending.RemoveAll(notice => notice is not { Title: not null, Text: not null });
    }

    public IReadOnlyList<LocalNotice> Pending => pending;

    public void Add(LocalNotice notice)
    {
        pending.RemoveAll(other => other.Id == notice.Id);
        pending.Add(notice);
        files.SaveLater(File, pending);
    }

    public void Remove(int id)
    {
        if (pending.RemoveAll(notice => notice.Id == id) > 0)
        {
            files.SaveLater(File, pending);
        }
    }

    /// <summary>Takes out the notice that has been due the longest, if any is.</summary>
    public LocalNotice? TakeDue(DateTimeOffset now)
    {
        if (pending.MinBy(notice => notice.FireTime) is not { } first || first.FireTime > now)
        {
            return null;
        }

        Remove(first.Id);
        return first;
    }
}
