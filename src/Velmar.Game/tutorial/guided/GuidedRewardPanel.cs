/*
 * Reuses one celebration page for two states: Unwrap shows the shaking gift with the button
 * locked, and ShowGold replaces it with the coin and unlocks the button. The caller times the
 * change between them.
 */
namespace Velmar.Game;

/// <summary>The guided game's gift: it is unwrapped, and then becomes the page that ends the game.</summary>
internal sealed class GuidedRewardPanel : CelebrationPanel
{
    private const float Shakes = 7;
    private const float ShakeDegrees = 12;

    public GuidedRewardPanel() : base(Layers.Guide)
    {
        Layout.Done.Text = "Continue";
        Layout.Cancel.Active = false;
        Layout.Picture.Height = Extent.Art;
    }

    public void Unwrap(float seconds)
    {
        Show(Art.States.Gift, "You have earned a gift!", "Unwrapping…", isOpened: false);
        // The swing grows with t: at 0.25 it is -3 degrees, at 0.75 it is 9. At 1 the sine is back
        // at zero, so the gift ends upright.
        this.Animate(seconds, t => Layout.Picture.Rotation = ShakeDegrees * t * MathF.Sin(t * Shakes * MathF.Tau));
    }

    public void ShowGold(int gold)
    {
        const string Use = "A one-time welcome gift. Spend it on retries, hints and online matches.";
        Show(Art.Brand.Coin, $"{gold} Velmar Gold", Use, isOpened: true);
        Confetti.Burst();
    }

    private void Show(Sprite picture, string title, string message, bool isOpened)
    {
        Layout.ShowPicture(picture);
        Layout.Title = title;
        Layout.Message.Text = message;
        Layout.Done.Interactable = isOpened;
        Open();
    }
}
