namespace Velmar.Game;

/// <summary>The first screen of online play, to which every lobby screen returns.</summary>
internal sealed class Multiplayer_Panel : Panel<MultiplayerMenuLayout>
{
    public Multiplayer_Panel()
    {
        Scrim.Active = false;
        Layout.Back.Clicked += OnlineMenus.BackToSplash;
    }

    /// <summary>The night city that hides the board until a match starts.</summary>
    public Layer multiplayerBg { get; } = new(Layers.Panel - 1)
    {
        IsOpen = false,
        Modal = true,
        Children = { new Picture(Art.Brand.Skyline) { Cover = true } },
    };

    public override void ShowPanel()
    {
        multiplayerBg.IsOpen = true;
        Open();
    }

    /// <summary>A click that leads to the public lobbies. Answers whether the device is online.</summary>
    public static bool PublicClick() => OnlineMenus.ClickOnline();

    public void PrivateClick()
    {
        if (OnlineMenus.ClickOnline())
        {
            OffCanvas();
            OnlineMenus.Screens.privateGame_Panel.ShowPanel();
        }
    }

    protected override void OnCreated() => Parent!.Add(multiplayerBg);
}
