using System.Collections.Concurrent;

namespace Velmar.Sandbox;

/// <summary>How a stand-in is to answer, whatever the truth is.</summary>
internal enum Cue
{
    Success,
    Pending,
    Failure,
    HttpError,
    Junk,
}

/// <summary>
/// Tells the stand-ins how to answer their next requests: POST "/script/phonepe-status?cue=Pending&amp;cue=Junk". Each
/// cue is used once, and only on a request that was properly signed; a post replaces the step's earlier cues.
/// </summary>
internal sealed class Script
{
    private readonly ConcurrentDictionary<string, ConcurrentQueue<Cue>> cues = new();

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapPost("/script/{step}", (string step, [FromQuery] Cue[] cue) => (cues[step] = new(cue)).Count);

    /// <summary>Answers with a fault if one is cued, and else lets the stand-in answer, with its cue if any.</summary>
    public IResult Play(string step, Func<Cue?, IResult> answer) => Next(step) switch
    {
        Cue.HttpError => Results.Text("Service Unavailable", statusCode: StatusCodes.Status503ServiceUnavailable),
        Cue.Junk => Results.Text("<html>{\"oops\": ", "text/html"),
        var cue => answer(cue),
    };

    private Cue? Next(string step) =>
        cues.TryGetValue(step, out var queue) && queue.TryDequeue(out var cue) ? cue : null;
}
