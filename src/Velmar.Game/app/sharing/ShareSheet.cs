using SkiaSharp;

namespace Velmar.Game;

/// <summary>Sharing on a desktop: it copies the text and link for pasting anywhere, and saves the picture.</summary>
internal sealed class ShareSheet : Panel<ShareLayout>
{
    /// <summary>How an invitation or a shared result ends.</summary>
    public const string Pitch =
        "Velmar Quenta is a strategy-based game that explains the Stock Market in an interactive way. "
        + "Come and play with me now!";

    private string shared = "";
    private string fileName = "";

    public ShareSheet() : base(Layers.Message)
    {
        Layout.Close.Clicked += OffPanel;
        Layout.Copy.Clicked += Copy;
        Layout.Save.Clicked += () => this.Spawn(SaveAsync);
    }

    /// <summary>Raised each time the player has copied the text or saved the picture.</summary>
    private event Action? Shared;

    public static ShareSheet Current => App.Current.Find<ShareSheet>()!;

    public void ShowPanel(
        string subject,
        string text,
        string link = "",
        SKImage? picture = null,
        Action? onShared = null,
        string pictureName = "share")
    {
        if (!Open())
        {
            return;
        }

        shared = $"{text}\n{link}".Trim();
        fileName = pictureName;
        Shared = onShared;
        Layout.Title = subject;
        Layout.Text.Text = shared;
        Layout.Preview.Image = picture;
        Layout.Preview.Active = Layout.Save.Active = picture is not null;
    }

    private void Copy()
    {
        App.Devices.Clipboard.Text = shared;
        Toast.Show("Copied. Paste it wherever you like.", ToastIcons.tickImage, forced: true);
        Shared?.Invoke();
    }

    private async Task SaveAsync()
    {
        if (await this.Await(PhotoGallery.SaveAsync(Layout.Preview.Image!, fileName)) is { } path)
        {
            Toast.Show($"Saved to {path}", ToastIcons.tickImage, forced: true);
            Shared?.Invoke();
        }
        else
        {
            Toast.Show("The picture could not be saved.", ToastIcons.bugImage, forced: true);
        }
    }
}
