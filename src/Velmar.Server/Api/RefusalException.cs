namespace Velmar.Server;

/// <summary>Turns a request down. Thrown in a transaction, it also undoes what that has written.</summary>
internal sealed class RefusalException(ErrorCode code, string message) : Exception(message)
{
    public ApiError Error { get; } = new(code, message);

    public int StatusCode => Error.Code switch
    {
        ErrorCode.Unreachable => StatusCodes.Status502BadGateway,
        ErrorCode.InvalidRequest => StatusCodes.Status400BadRequest,
        ErrorCode.NotLoggedIn => StatusCodes.Status401Unauthorized,
        ErrorCode.Forbidden or ErrorCode.PhoneNotVerified => StatusCodes.Status403Forbidden,
        ErrorCode.NotFound => StatusCodes.Status404NotFound,
        ErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
        _ => StatusCodes.Status409Conflict,
    };
}
