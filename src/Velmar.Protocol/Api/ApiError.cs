namespace Velmar.Protocol;

/// <summary>Why a request was not carried out, in words that a player can be shown.</summary>
public sealed record ApiError(ErrorCode Code, string Message);

/// <summary>The reasons for a refusal that a caller may act on. Only ever add to the end.</summary>
public enum ErrorCode
{
    /// <summary>No answer came, so the request may or may not have been carried out.</summary>
    Unreachable,
    InvalidRequest,
    NotLoggedIn,
    Forbidden,
    NotFound,

    /// <summary>The request is sound, but the present state does not allow it.</summary>
    Conflict,
    InsufficientFunds,
    TooManyRequests,

    /// <summary>The contest section's token is missing, or is no longer honoured.</summary>
    PhoneNotVerified,

    /// <summary>The identity to be linked belongs to another player.</summary>
    LinkedAccountAlreadyClaimed,
}
