namespace Velmar.Game;

/// <summary>A file by which one screen tells the single-play menu that something is due.</summary>
internal sealed record RewardMarker(string Path, bool DueAtFirst = false)
{
    /// <summary>Due once an account has been created with, or linked to, Google or Facebook.</summary>
    public static RewardMarker SignInReward { get; } = new("/SignInRewarded.txt");

    /// <summary>The offer to sign in: due on the first visit, and again after a five-year journey.</summary>
    public static RewardMarker SignInReminder { get; } = new("/SignInRewardReminder.txt", DueAtFirst: true);

    /// <summary>Due once the tutorial has been finished.</summary>
    public static RewardMarker TutorialReward { get; } = new("/TutorialRewarded.txt");

    public bool IsDue
    {
        get => App.Current.Data.TryReadText(Path) is { } text ? text == "1" : DueAtFirst;
        set => App.Current.Data.WriteLater(Path, value ? "1" : "0");
    }
}
