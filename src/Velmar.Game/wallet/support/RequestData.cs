/*
 * Draws one request's subject and description once, in the constructor, and keeps no reference to
 * it, so MyRequestController builds new cards at each load.
 */
namespace Velmar.Game;

/// <summary>One support request in the player's list.</summary>
internal sealed class RequestData : Card
{
    public RequestData(HelpReportData request) => Add(new Row(Space.Medium, Align.Start)
    {
        new IconBadge(Icons.ChatCircleDots, Palette.Violet, Extent.ControlSmall),
        new Column(Space.Hair)
        {
            new Paragraph(TextRole.Strong, $"Subject: {request.Subject}"),
            new Paragraph(TextRole.Small, request.Description),
        }.Grow(),
    });
}
