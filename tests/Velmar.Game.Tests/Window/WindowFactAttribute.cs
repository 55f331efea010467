namespace Velmar.Game.Tests;

/// <summary>
/// A test that needs Xvfb and xdotool. It is skipped on a developer's machine that lacks them, never in CI.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var installed =
            new[] { "Xvfb", "xdotool" }.All(tool => folders.Any(folder => File.Exists(Path.Join(folder, tool))));
        if (!installed && Environment.GetEnvironmentVariable("CI") is null)
        {
            Skip = "Xvfb and xdotool are not installed.";
        }
    }
}
