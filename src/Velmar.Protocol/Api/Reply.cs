namespace Velmar.Protocol;

/// <summary>What came of a request: its answer, or the error.</summary>
public sealed record Reply<T>(T? Value, ApiError? Error)
{
    public bool Succeeded => Error is null;
}
