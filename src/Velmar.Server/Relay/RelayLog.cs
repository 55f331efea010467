using Microsoft.AspNetCore.SignalR;

namespace Velmar.Server;

/// <summary>
/// Notes what went wrong in the relay's calls. A refusal is a stranger's doing, so it takes one line of warning, not an
/// error with its stack, which anyone could fill the log with.
/// </summary>
internal sealed class RelayLog(ILogger<RelayLog> log) : IHubFilter
{
    /// <summary>The framework's own note of every failed call, which this one takes the place of.</summary>
    public const string FrameworkCategory = "Microsoft.AspNetCore.SignalR.Internal.DefaultHubDispatcher";

    // The packets go through here, so a call that is already over costs nothing more.
    public ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        var call = next(invocation);
        return call.IsCompletedSuccessfully ? call : Watch(call, invocation);
    }

    private async ValueTask<object?> Watch(ValueTask<object?> call, HubInvocationContext invocation)
    {
        try
        {
            return await call;
        }
        catch (HubException refusal)
        {
            log.LogWarning(
                "The relay refused {Call} to player {Player}: {Reason}",
                invocation.HubMethodName,
                invocation.Context.UserIdentifier,
                refusal.Message);
            throw;
        }
        catch (Exception error)
        {
            log.LogError(error, "The relay failed in {Call}.", invocation.HubMethodName);
            throw;
        }
    }
}
