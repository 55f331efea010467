using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>The resizable window: it shows a game, redrawing only when something changed, and feeds it input.</summary>
internal sealed class GameWindow : IDisposable
{
    private readonly WidgetSurface widgets;
    private readonly WindowInput input;
    private StageRenderer? stages;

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
        }

        input.Forward(app);
    }

    /// <summary>Shows a text until a key is pressed. It uses nothing of the game, which may be broken.</summary>
    public void ShowLastWords(string text)
    {
        const int fontSize = 20;
        widgets.RestoreRaylibState();
        Raylib.SetTargetFPS(10);
        while (!IsClosing && Raylib.GetKeyPressed() == 0)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawText(
                text.Replace(". ", ".\n\n") + "\n\nPress any key.", 2 * fontSize, 2 * fontSize, fontSize, Color.White);
            Raylib.EndDrawing();
        }
    }

    public void Dispose()
    {
        stages?.Dispose();
        widgets.Dispose();
        Raylib.CloseWindow();
    }

    private void Draw(App app, int width, int height)
    {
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
    }
}
