using Velmar.Rules;

namespace Velmar.Protocol;

/// <summary>Files a help request. The result is its id.</summary>
public sealed record SubmitHelpReport(Guid RequestId, string Email, string Phone, string Subject, string Description)
    : IEarnRequest<Outcome<string>>;

public sealed record ListHelpReports : IEarnRequest<List<HelpReportData>>;

public sealed record GetEventCounts : IEarnRequest<EventsData>;

public sealed record CountEvent(Event_Type Type, int Value) : IEarnRequest<EventsData>;

/// <summary>Has the server report a movement of money to the attribution service, whose key it holds.</summary>
public sealed record PostAttribution(string InstallId, string EventId, string Value, double? Revenue)
    : IEarnRequest<bool>;
