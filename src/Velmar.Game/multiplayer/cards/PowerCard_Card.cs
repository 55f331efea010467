/*
 * Draws one slot of the hand, which PowerCard_Panel sets through Show to be hidden when empty,
 * pressable when playable, or faded under a label once played.
 */
namespace Velmar.Game;

/// <summary>One slot of the hand. Its card lifts under the pointer, and fades once it has been played.</summary>
internal sealed class PowerCard_Card : Pressable
{
    private const float PlayedOpacity = 0.3f;

    private readonly PowerCardFace cardFrame = new();
    private readonly Pill played = new("Played", Palette.Text) { Anchor = Engine.Anchor.Center, Fill = Palette.Night };

    public PowerCard_Card() => Children.Add([cardFrame, played]);

    public void Show(PowerCard? card, bool playable)
    {
        Active = card is not null;
        Interactable = playable;
        played.Active = !playable;
        cardFrame.Alpha = playable ? 1 : PlayedOpacity;
        if (card is { } dealt)
        {
            cardFrame.Show(dealt);
        }
    }

    protected override void Draw(Painter painter)
    {
        // Only the inner frame moves, because the panel animates this widget's own Offset for the
        // fan. The lift grows with Hover.
        cardFrame.Offset = new Vector2(0, Interactable ? -Space.Small * Hover : 0);
        if (ShowsFocus)
        {
            painter.FocusRing(Area, Corner.Medium);
        }
    }
}
