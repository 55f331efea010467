/*
 * Sets up a game with a fixed random seed in its own temporary folder and keeps it current until
 * Dispose.
 */
namespace Velmar.Engine.Tests;

/// <summary>A bare game in a temporary folder, current on the test's thread.</summary>
internal sealed class Rig : IDisposable
{
    private readonly App.Scope scope;

    public Rig()
    {
        App = new App(new Devices(new DataFolder(Folder), new Assets()), seed: 1);
        scope = App.Enter();
    }

    public App App { get; }
    /// <summary>
    /// Initializers run before the constructor's body, so the folder exists by the time DataFolder
    /// receives it.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("velmar-engine-").FullName;

    public T Add<T>(T node) where T : Node => App.Scenes.Add(node);

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            App.Step();
        }
    }

    public void Click(Widget widget)
    {
        App.Input.PointerDown(widget.Center);
        App.Input.PointerUp(widget.Center);
    }

    public void Dispose()
    {
        // The folder goes last, after the app that works in it has been disposed.
        scope.Dispose();
        App.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
