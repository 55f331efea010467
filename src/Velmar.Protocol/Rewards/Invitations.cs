namespace Velmar.Protocol;

/// <summary>The server functions of the invitation scheme, in which a player's code is the player's id.</summary>
public static class InvitationFunctions
{
    public const string Initialize = "initializeReferralDataUpdated";
    public const string Progress = "ProgressUpdate";
    public const string EnterCode = "checkAndIncrementReferralCount";
}

/// <summary>Why a code was taken or refused.</summary>
public static class InvitationReasons
{
    public const string SUCCESS = "Success";
    public const string OWN = "OwnID";
    public const string INVALID = "InvalidCode";

    /// <summary>The code's owner is someone whom the caller invited.</summary>
    public const string ALREADYREF = "AlreadyReferred";

    /// <summary>The caller has entered a code before.</summary>
    public const string EXHAUSTED = "ReferralDone";
    public const string ERROR = "Error";
}

public sealed record InvitationCode(string? code);

public sealed record InvitationsReady(bool success);

/// <param name="count">The caller's successful invitations.</param>
public sealed record InvitationProgress(bool success, int count);

public sealed record InvitationOutcome(bool success, string reason);
