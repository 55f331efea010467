using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>What the window shows after a crash. It uses nothing of the game, which may be broken.</summary>
internal static class LastWords
{
    private const int FontSize = 20;
    private const int Margin = 2 * FontSize;
    private const int LetterWidth = 12;

    /// <summary>Shows a text, a sentence to a paragraph, until a key is pressed or the window closed.</summary>
    public static void Show(string text)
    {
        Raylib.SetTargetFPS(10);
        while (Raylib.IsWindowReady() && !Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0)
        {
            var letters = Math.Max(1, (Raylib.GetScreenWidth() - (2 * Margin)) / LetterWidth);
            var paragraphs = text.Replace(". ", ".\n").Split('\n').Append("Press any key.")
                .Select(sentence => string.Join('\n', sentence.Chunk(letters).Select(line => new string(line))));
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawText(string.Join("\n\n", paragraphs), Margin, Margin, FontSize, Color.White);
            Raylib.EndDrawing();
        }
    }
}
