/*
 * Asks the player to confirm a purchase and lets the caller await the reply. AskAsync opens the
 * panel and returns a task, which the two buttons complete through Answer.
 */
namespace Velmar.Game;

/// <summary>The store's own question before it sells anything.</summary>
internal sealed class StoreSheet : Panel<MessageLayout>
{
    private TaskCompletionSource<bool>? answer;

    public StoreSheet() : base(Layers.Message)
    {
        Layout.Done.Name = "confirm-purchase";
        Layout.Cancel.Name = "cancel-purchase";
        Layout.Extra.Active = true;
        Layout.Extra.Add(new Pill("Test store: no real money moves", Palette.Teal, Icons.Info).Centered());
        Layout.Title = "Confirm purchase";
        Layout.ShowPicture(Art.Brand.Coin);
        Layout.Done.Clicked += () => Answer(true);
        Layout.Cancel.Clicked += () => Answer(false);
    }

    /// <summary>Completes with whether the player confirmed.</summary>
    public Task<bool> AskAsync(ProductIAP pack, string price)
    {
        Layout.Message.Text = $"{Money.Plain(pack.value)} Velmar Gold for {price}";
        Layout.Done.Text = $"Pay {price}";
        // A task completes only once, so each question needs a new source.
        answer = new();
        Open();
        return answer.Task;
    }

    private void Answer(bool confirmed)
    {
        // Closed before the answer is set, because setting it may run the waiting purchase code at
        // once.
        OffPanel();
        answer?.TrySetResult(confirmed);
    }
}
