namespace Velmar.Game;

/// <summary>What the inbox filters by.</summary>
internal enum NotifyType
{
    Functional,
    Promotional,
}

/// <summary>The icon of an inbox row.</summary>
internal enum IconType
{
    Cup,
    Shield,
    Cash,
    People,
}

/// <summary>Where a click on an inbox row leads. Stored by number.</summary>
internal enum NotificationType
{
    ContestResult,
    ProfileUpdate,
    TransactionFailure,
    WithdrawalRequest,
    WithdrawalProcessed,
    UnableJoin,
    DepositingCash,
    MidjourneyNudge,
    YetToDeposit,
    NetWinningsGreater,
    NetWinningsLesser,
    NewContest,
    LastCall,
    Rebuy,
    PerformanceSpotlight,
}

/// <summary>One entry of the contest section's inbox.</summary>
internal sealed class NotificationBox
{
    public NotifyType _NotifyType = NotifyType.Functional;
    public IconType _IconType = IconType.Cup;
    public string Message = "";

    /// <summary>The local time of saving as "yyyy-MM-dd HH:mm:ss", or empty when the writer did not stamp it.</summary>
    public string dateTime = "";

    public NotificationType type = NotificationType.ContestResult;
}
