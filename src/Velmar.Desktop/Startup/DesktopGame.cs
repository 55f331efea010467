using System.Diagnostics;
using System.Reflection;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Velmar.Desktop;

/// <summary>The game in a real window, with real devices.</summary>
internal sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan FarewellPatience = TimeSpan.FromSeconds(3);
    private static readonly Assembly[] Holders = [typeof(GameApp).Assembly, typeof(DesktopGame).Assembly];

    private readonly RaylibAudio? audio;
    private readonly EmbeddedServer server;
    private readonly ILogger log;
    private bool startNoted;

    public DesktopGame(GameOptions options, ILogger log)
    {
        this.log = log;
        var data = new DataFolder(options.Data);
        var assets = new Assets(Holders);

        // Reading the first picture takes a while, whichever it is. This one spares the first frame that wait.
        var icon = Task.Run(() => SpriteLibrary.Render(new Assets(Holders), Art.Brand.Emblem, GameWindow.IconSize));
        server = new(EmbeddedServer.FolderBeside(options.Data), TimeProvider.System, log);
        var address = options.Server is { } remote ? Task.FromResult(remote) : server.AddressFor(data);
        audio = RaylibAudio.TryOpen(assets);
        App = new App(
            new Devices(data, assets)
            {
                Log = log,
                Audio = audio ?? (IAudio)new SilentAudio(),
                Clipboard = new SystemClipboard(),
                Browser = new SystemBrowser(log),
            },
            options.Seed);

        // The window has to open on this thread, and takes about as long as the game does to get ready.
        var ready = Task.Run(() =>
        {
            GameApp.Prepare(App, SettingsFiles.Read(data, log), options.Launch);
            App.Provide(new ServerConnection(App, () => address));
            GameApp.Start(App);
            RehearseFirstFrame(options.Size);
        });
        Window = new GameWindow(options.Size);
        using var emblem = icon.GetAwaiter().GetResult();
        GameWindow.ShowIcon(emblem);
        ready.GetAwaiter().GetResult();
    }

    public App App { get; }
    public GameWindow Window { get; }

    /// <summary>Plays until the window is closed, and returns the process's exit code.</summary>
    public static int Play(GameOptions options)
    {
        if (!Display.IsAvailable)
        {
            Console.Error.WriteLine("Velmar Quenta needs a display, and none could be opened.");
            return 1;
        }

        var log = new FileLog(options.Data);
        AppDomain.CurrentDomain.UnhandledException += (_, failure) =>
            ReportCrash(log, (Exception)failure.ExceptionObject);
        DesktopGame? game = null;
        try
        {
            game = new DesktopGame(options, log);
            game.RunUntilClosed();
            game.Dispose();
            return 0;
        }
        catch (Exception error)
        {
            var notice = ReportCrash(log, error);
            game?.App.Data.Flush();
            game?.Window.AbandonFrame();
            LastWords.Show(notice);
            return 1;
        }
    }

    /// <summary>Steps and draws until the condition holds or the game is closed.</summary>
    public void RunUntil(Func<bool> done)
    {
        var pacer = new FramePacer();
        while (!Window.IsClosing && !App.QuitRequested && !done())
        {
            for (var due = pacer.WaitForSteps(Window.IsAtRest); due > 0; due--)
            {
                App.Step();
            }

            audio?.Update();
            Window.Present(App);
            if (!startNoted && Window.FramesDrawn > 0)
            {
                NoteStart();
            }
        }
    }

    public void Dispose()
    {
        App.Dispose();
        audio?.Dispose();
        Window.Dispose();
        server.Dispose();
    }

    private static string ReportCrash(FileLog log, Exception error)
    {
        log.LogCritical(error, "The game stopped.");
        var notice = $"Velmar Quenta ran into an error and has to close. The details are in {log.Path}";
        Console.Error.WriteLine(notice);
        return notice;
    }

    /// <summary>Draws it on nothing, which leaves its texts shaped, its art rendered and their code compiled.</summary>
    private void RehearseFirstFrame(WindowSize size)
    {
        using var nowhere = new SKNoDrawCanvas(size.Width, size.Height);
        App.Viewport.Pixels = new Vector2(size.Width, size.Height);
        App.Step();
        App.Viewport.Draw(nowhere);
        App.Viewport.Invalidate();
    }

    /// <summary>How long the player looked at an empty window, for anyone who finds that the game starts slowly.</summary>
    private void NoteStart()
    {
        startNoted = true;
        using var process = Process.GetCurrentProcess();
        log.LogInformation(
            "The first frame was drawn {Milliseconds:0} ms after the start.",
            (DateTime.Now - process.StartTime).TotalMilliseconds);
    }

    private void RunUntilClosed()
    {
        RunUntil(() => false);

        // The last save is already on its way to the server; give it a moment to arrive.
        App.AnnounceQuit();
        var deadline = DateTime.UtcNow + FarewellPatience;
        while (App.IsWaiting && DateTime.UtcNow < deadline)
        {
            App.WaitForWork(TimeSpan.FromSeconds(App.Delta));
            App.Deliver();
        }
    }
}
