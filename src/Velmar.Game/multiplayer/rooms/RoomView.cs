/*
 * Shows a room's name and players in a clickable row; a click only starts the loader.
 */
namespace Velmar.Game;

/// <summary>A row of the <see cref="RoomList_Panel"/>.</summary>
internal sealed class RoomView : Tile
{
    private readonly Label indexTxt = new(TextRole.Strong);

    public RoomView(string name, string players)
    {
        var nameTxt = new Label(TextRole.Body, name);
        var playersTxt = new Label(TextRole.Quiet, players);
        Add(new Row(Space.Medium) { indexTxt, nameTxt.Grow(), playersTxt });
        Clicked += JoinGame;
    }

    /// <summary>
    /// The row must already have a parent, or this throws. The position counts from 0, so the first
    /// child shows 1.
    /// </summary>
    public void SetIndex() => indexTxt.Text = $"{Parent!.Children.IndexOf(this) + 1}";

    private static void JoinGame()
    {
        OnlineMenus.Click();
        LoaderAnimation.loading.StartLoaderAnimation("Joining Room...");
    }
}
