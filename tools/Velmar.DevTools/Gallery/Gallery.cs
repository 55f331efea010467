using System.Collections.Concurrent;

namespace Velmar.DevTools;

/// <summary>Leads a headless player to a group of screens, filled with believable data, and shoots each.</summary>
internal interface ITour
{
    void Walk(Gallery gallery);
}

/// <summary>Collects a picture of every screen, and what is wrong with each.</summary>
/// <param name="folder">Where the pictures go; without one the screens are drawn and checked but not kept.</param>
internal sealed class Gallery(string? folder, WindowSize size)
{
    private readonly ConcurrentDictionary<string, bool> shots = new();

    public ConcurrentQueue<string> Faults { get; } = new();
    public int Screens => shots.Count;

    /// <summary>Checks and saves the screen as it is now. Let it <see cref="Player.Settle"/> first.</summary>
    /// <param name="name">The file's name, such as "portfolio-equity".</param>
    public void Shoot(string name, Player player)
    {
        player.App.Viewport.Pixels = new Vector2(size.Width, size.Height);
        var faults = player.Get(() => ScreenCheck.FaultsOf(player).ToList());
        if (!shots.TryAdd(name, true))
        {
            faults.Add("two screens have this name");
        }

        faults.ForEach(fault => Faults.Enqueue($"{name}: {fault}"));
        if (folder is null)
        {
            player.App.Viewport.Capture().Dispose();
        }
        else
        {
            player.Screenshot(Path.Join(folder, $"{name}.png"));
        }
    }

    public void Walk(ITour tour)
    {
        try
        {
            tour.Walk(this);
        }
        catch (Exception error)
        {
            Faults.Enqueue($"{tour.GetType().Name}: {error}");
        }
    }
}
