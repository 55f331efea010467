/*
 * Asks the chat panel each frame for its unread count and updates the badge only when the capped
 * number changes.
 */
namespace Velmar.Game;

/// <summary>Opens the match's chat, and counts the lines not yet read.</summary>
internal sealed class MatchChatButton : IconButton
{
    private const int MostCounted = 9;

    private readonly Pill badge = new("", Palette.White)
    {
        Active = false,
        Anchor = Engine.Anchor.TopRight,
        Offset = new Vector2(Space.Small, -Space.Small),
        Fill = Palette.FallFill,
    };

    private int shown;

    public MatchChatButton() : base(Icons.ChatCircleDots)
    {
        Name = "chat";
        Add(badge);
        Clicked += () => App.Find<MatchChat_Panel>()?.ShowPanel();
    }

    protected override void OnFrame()
    {
        // Without a chat panel the count is 0, which hides the badge. Twelve unread lines show as
        // 9.
        var unread = Math.Min(App.Find<MatchChat_Panel>()?.Unread ?? 0, MostCounted);
        if (unread != shown)
        {
            shown = unread;
            badge.Active = unread > 0;
            badge.Label.Text = $"{unread}";
        }
    }
}
