using Raylib_cs;
using SkiaSharp;

namespace Velmar.Desktop;

/// <summary>The resizable window: it shows a game, redrawing only when something changed, and feeds it input.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int FramesToRest = App.StepsPerSecond;

    public static readonly SKSizeI IconSize = new(128, 128);

    private readonly WidgetSurface widgets;
    private readonly WindowInput input;
    private readonly SpareMemory spareMemory = new();
    private StageRenderer? stages;
    private Stage? shownStage;
    private long stillFrames;

    public GameWindow(WindowSize size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint
            | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, "Velmar Quenta");
        Raylib.SetWindowMinSize(Math.Min(size.Width, 640), Math.Min(size.Height, 360));
        Raylib.SetExitKey(KeyboardKey.Null);
        widgets = new WidgetSurface();
        input = new WindowInput();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public long FramesDrawn { get; private set; }

    /// <summary>Whether nothing has been drawn for a while, and the mouse has not moved either.</summary>
    public bool IsAtRest => stillFrames > FramesToRest;

    /// <summary>Shows the game as it is now, then hands it what the player did meanwhile.</summary>
    public void Present(App app)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var visible = width > 0 && height > 0 && !Raylib.IsWindowMinimized();
        if (visible)
        {
            app.Viewport.Pixels = new Vector2(width, height);
        }

        if (visible && app.Viewport.NeedsDrawing)
        {
            Draw(app, width, height);
        }
        else
        {
            Raylib.PollInputEvents();
            stillFrames = Raylib.GetMouseDelta() == Vector2.Zero ? stillFrames + 1 : 0;
        }

        input.Forward(app);
    }

    /// <summary>Gives the window a picture for the title bar and the task bar.</summary>
    public static void ShowIcon(SKImage picture)
    {
        using var png = picture.Encode();
        var icon = Raylib.LoadImageFromMemory(".png", png.ToArray());
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>Makes the window fit to draw in again after an error in the middle of a frame.</summary>
    public void AbandonFrame() => widgets.RestoreRaylibState();

    public void Dispose()
    {
        spareMemory.Dispose();
        stages?.Dispose();
        widgets.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>A board comes and goes with megabytes of meshes and pictures, and the screen is dark meanwhile.</summary>
    private void ForgetLastScene(App app)
    {
        using var scope = app.Enter();
        app.Shared<SpriteLibrary>().Clear();
        stages?.ReleaseMeshes();
        widgets.ReleasePictures();
        spareMemory.ReturnAll();
    }

    private void Draw(App app, int width, int height)
    {
        if (shownStage != app.Stage)
        {
            shownStage = app.Stage;
            ForgetLastScene(app);
        }

        Raylib.BeginDrawing();
        if (app.Stage is { } stage)
        {
            (stages ??= new StageRenderer()).Draw(stage, width, height);
        }
        else
        {
            Raylib.ClearBackground(Color.Black);
        }

        Rlgl.DrawRenderBatchActive();
        widgets.Draw(app.Viewport, width, height);
        Raylib.EndDrawing();
        FramesDrawn++;
        stillFrames = 0;
    }
}
