namespace Velmar.Game;

/// <summary>A row of the <see cref="RoomList_Panel"/>.</summary>
internal sealed class RoomView : Tile
{
    private readonly Label indexTxt = new(TextRole.Strong);

    public RoomView(string name, string players)
    {
        Add(new Row(Space.Medium) { indexTxt, new Label(TextRole.Body, name).Grow(), new Label(TextRole.Quiet, players) });
        Clicked += JoinGame;
    }

    public void SetIndex() => indexTxt.Text = $"{Parent!.Children.IndexOf(this) + 1}";

    private static void JoinGame()
    {
        OnlineMenus.Click();
        LoaderAnimation.loading.StartLoaderAnimation("Joining Room...");
    }
}
